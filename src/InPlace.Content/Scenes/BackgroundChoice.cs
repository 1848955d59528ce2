/*
 * Builds the main menu's two backdrops and the dialog that switches between them, leaving the
 * objects the menu works with on its LevelMenuManager. Backgrounds has to run before Popup on the
 * same menu, because Popup reads the BG and BG1 that Backgrounds sets. Each backdrop shares its
 * sprite with its thumbnail, so the player picks from the very art that fills the screen. Presses
 * go back to the menu through ChoseBG, ApplySelectedBG and HidenChangeBGPopup.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Content.Scenes;

/// <summary>The main menu's two backgrounds and the popup that chooses between them.</summary>
internal static class BackgroundChoice
{
    private static readonly Sprite Warm = InterfaceArt.Backdrop(Color.FromHex("#ffe8c9"), Color.FromHex("#ffd1b3"));
    private static readonly Sprite Fresh = InterfaceArt.Backdrop(Color.FromHex("#d8f3ea"), Color.FromHex("#c4def5"));

    /// <summary>Both backgrounds behind the whole menu, the first shown.</summary>
    public static void Backgrounds(World world, LevelMenuManager menu)
    {
        var canvas = UiKit.Canvas(world, "Backgrounds", order: -100);
        menu.BG = Background(canvas, "BG", Warm);
        menu.BG1 = Background(canvas, "BG1", Fresh);
        menu.BG1.SetActive(false);
    }

    /// <summary>The popup, closed, with its apply button hidden until a background is chosen.</summary>
    public static void Popup(SceneObject parent, LevelMenuManager menu)
    {
        var (root, card) = UiKit.Dialog(parent, "ChangeBG", new Vector2(920, 1180), "backgrounds.title");
        UiKit.IconButton(card, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, menu.HidenChangeBGPopup).IsCancel = true;
        // The number given to ChoseBG must match the object passed before it: 0 goes with BG, 1
        // with BG1. Centres at -190 and 190 with frames 360 wide leave a gap of 20 between the
        // two.
        Choice(card, "Background 1", "backgrounds.warm", Warm, -190, menu.BG!, () => menu.ChoseBG(0));
        Choice(card, "Background 2", "backgrounds.fresh", Fresh, 190, menu.BG1!, () => menu.ChoseBG(1));

        var apply = UiKit.TextButton(card, "Apply", "backgrounds.apply", UiKit.Bottom, new Vector2(420, 150), new Vector2(0, 130), Palette.Mint, menu.ApplySelectedBG);
        apply.SceneObject.SetActive(false);
        root.SetActive(false);
        (menu.ChangeBG, menu.selectButton) = (root, apply);
    }

    private static SceneObject Background(SceneObject canvas, string name, Sprite art)
    {
        var image = UiKit.Fill(canvas, name).AddComponent<Image>();
        image.Sprite = art;
        image.RaycastTarget = false;
        return image.SceneObject;
    }

    /// <summary>A framed thumbnail of one background that previews it when pressed; its frame lights up while it is the one shown.</summary>
    private static void Choice(SceneObject card, string name, string caption, Sprite art, float x, SceneObject background, Action choose)
    {
        var size = new Vector2(360, 616);
        var plate = UiKit.Image(card, $"{name} Frame", UiKit.Center, size, new Vector2(x, 20), Plate(Palette.Darker(Palette.Paper, 0.1f)));
        plate.RaycastTarget = false;
        var chosen = UiKit.Image(plate.SceneObject, "Chosen", UiKit.Center, size, Vector2.Zero, Plate(Palette.Teal));
        chosen.RaycastTarget = false;
        var mirror = plate.SceneObject.AddComponent<ActiveMirror>();
        (mirror.source, mirror.target) = (background, chosen.SceneObject);
        // Sets the first state from the background's own flag: Backgrounds switches BG1 off, so
        // the fresh choice starts unlit.
        chosen.SceneObject.SetActive(background.ActiveSelf);

        // At 316 by 568 the thumbnail leaves a rim of 22 at the sides and 24 above and below,
        // where the frame's colour shows.
        UiKit.Clickable(UiKit.Image(plate.SceneObject, name, UiKit.Center, size - new Vector2(44, 48), Vector2.Zero, art), choose);
        // The frame's lower edge is at 20 - 308 = -288 and the caption's upper edge at -326 + 35 =
        // -291, so they just clear each other.
        UiKit.Label(card, $"{name} Caption", caption, 50, Palette.Ink, UiKit.Center, new Vector2(340, 70), new Vector2(x, -326), bold: true);
    }

    /// <summary>
    /// The size repeats the one in Choice, so change both together.
    /// </summary>
    private static Sprite Plate(Color color) => InterfaceArt.Rounded(360, 616, color, 34);
}
