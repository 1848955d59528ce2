using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>How one menu draws its level buttons.</summary>
/// <param name="Face">The face's size; the element is as big.</param>
/// <param name="Art">The face in a colour, at that size.</param>
internal sealed record LevelButtonStyle(Vector2 Face, Func<Color, Sprite> Art, float NumberSize, float StarSize);

/// <summary>The level buttons of both menus, each with the record its menu keeps of it.</summary>
internal static class LevelButtons
{
    private static readonly Color LockedColor = Color.FromHex("#e4ddd3");

    /// <summary>
    /// Makes a carousel element the button of one level: a face with its number,
    /// a pale star under it that the menu turns golden, and, as asked, the
    /// padlock of a level still locked or the badge of one that opens with an ad.
    /// </summary>
    public static LevelObject Add(SceneObject element, LevelButtonStyle style, string number, Color color, bool locked, bool badged, Action onClick)
    {
        var face = element.AddComponent<Image>();
        var button = UiKit.Clickable(face, onClick);
        UiKit.PlainLabel(element, "Number", number, style.NumberSize, Palette.White, UiKit.Center, style.Face - new Vector2(16, 16), new Vector2(0, 4), bold: true);

        var star = UiKit.Image(element, "Star", UiKit.Bottom, new Vector2(style.StarSize), new Vector2(0, -(style.StarSize * 0.5f) - 6), InterfaceArt.Star((int)style.StarSize, golden: false));
        var record = element.AddComponent<LevelObject>();
        record.levelButton = button;
        record.stars = star;

        var open = style.Art(UiKit.UnderWhiteText(color));
        face.Sprite = open;
        if (badged)
        {
            var badge = UiKit.Image(element, "Ad Badge", UiKit.TopRight, new Vector2(124, 64), new Vector2(-14, -6), sprite: null);
            badge.SceneObject.AddComponent<AdBadgeWord>().badge = badge;
            record.rewardImage = badge.SceneObject;
        }

        if (locked)
        {
            Lock(element, style, button, face, open);
        }

        return record;
    }

    /// <summary>Starts the button locked, and lets its look follow the menu opening it.</summary>
    private static void Lock(SceneObject element, LevelButtonStyle style, Button button, Image face, Sprite open)
    {
        var padlock = UiKit.Image(element, "Padlock", UiKit.TopRight, new Vector2(84), new Vector2(-12, -12), InterfaceArt.RoundButton(84, Palette.Ink, Icon.Lock));
        padlock.RaycastTarget = false;
        button.Interactable = false;
        var look = element.AddComponent<LockedLook>();
        (look.button, look.face, look.openFace, look.lockedFace, look.padlock) = (button, face, open, style.Art(UiKit.UnderWhiteText(LockedColor)), padlock.SceneObject);
        face.Sprite = look.lockedFace;
    }
}
