/*
 * Lays out the main menu in code and wires it to the components that run it. One canvas carries
 * both LevelMenuManager and Setting; buttons call their methods, and the builders called from here
 * hang more parts on the same canvas. Each component is added before the buttons and popups that
 * need it.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// "MainScene": the game's emblem and name, the level carousel with the star
/// count, the way to the spring festival, and the background choice.
/// </summary>
internal sealed class MainSceneBuilder(BuildSettings settings, string exportFolder)
{
    public void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        var canvas = UiKit.Canvas(world, "Menu", order: 0);
        var menu = canvas.AddComponent<LevelMenuManager>();
        BackgroundChoice.Backgrounds(world, menu);

        UiKit.IconButton(canvas, "Backgrounds", Icon.Picture, UiKit.TopLeft, 140, new Vector2(100, -110), Palette.Azure, menu.ShowChangeBGPopup);
        var setting = canvas.AddComponent<Setting>();
        UiKit.IconButton(canvas, "Settings", Icon.Settings, UiKit.TopLeft, 140, new Vector2(260, -110), Palette.Violet, setting.ShowPopupSetting);
        menu.totalStarsText = UiKit.StarCounter(canvas, UiKit.TopRight, new Vector2(-180, -110));

        UiKit.Image(canvas, "Emblem", UiKit.Center, new Vector2(250), new Vector2(0, 640), InterfaceArt.Emblem(250)).RaycastTarget = false;
        UiKit.PlainLabel(canvas, "Title", Game.GameVersion.Name, 150, Palette.Ink, UiKit.Center, new Vector2(1000, 180), new Vector2(0, 440), bold: true);
        UiKit.Label(canvas, "Tagline", "game.tagline", 50, Palette.SalmonText, UiKit.Center, new Vector2(1000, 70), new Vector2(0, 335));

        LevelCarousel.Build(canvas, new Vector2(0, -20), menu);
        UiKit.Label(canvas, "Swipe", "menu.swipe", 40, Palette.InkNote, UiKit.Center, new Vector2(1000, 60), new Vector2(0, -365));

        var bundle = UiKit.TextButton(canvas, "Bundle", "bundle.name", UiKit.Center, new Vector2(680, 180), new Vector2(0, -525), Palette.Violet, menu.LoadBundle);
        // The egg spans 295 to 425 from the middle while the button ends at 340, so it covers the
        // last 45 of the button. Taking no presses, it leaves that end of the button working.
        UiKit.Image(bundle.SceneObject, "Egg Left", UiKit.Center, new Vector2(130), new Vector2(-360, 24), InterfaceArt.Egg(130, Palette.Salmon)).RaycastTarget = false;
        UiKit.Image(bundle.SceneObject, "Egg Right", UiKit.Center, new Vector2(130), new Vector2(360, 24), InterfaceArt.Egg(130, Palette.Azure)).RaycastTarget = false;

        // The eggs lie over the button's ends: a longer name than the English shrinks between them, not under them.
        var caption = UiKit.Rect(bundle.SceneObject.GetComponentInChildren<Engine.UI.Label>()!.SceneObject);
        // The eggs' inner edges lie at 360 - 65 = 295 on either side, which leaves 590 free; 580
        // keeps 5 clear at each end. Bigger or closer eggs need a smaller width here.
        caption.SizeDelta = caption.SizeDelta with { X = 580 };

        NativeAdCard.Build(canvas, NativeAdKeys.MainMenu, new Vector2(0, -705));
        BackgroundChoice.Popup(canvas, menu);
        // Comes before the settings popup, whose "Your data" button needs this component's Open
        // method.
        var yourData = YourDataPage.Build(canvas, exportFolder);
        SettingsPopup.Build(canvas, setting, settings.StorePageUrl, yourData);

        // Over the settings popup it opens from.
        yourData.page!.Transform.SetAsLastSibling();
    }
}
