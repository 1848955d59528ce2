using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Content.Reports;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The main menu's settings: the sound switch, five stars to say how much the
/// player likes the game with the way to its store page, and a fold-out about
/// the game, and a button that saves a problem report. The close button
/// comes a few seconds after the popup opens.
/// </summary>
internal static class SettingsPopup
{
    private const int StarSize = 120;

    /// <summary>Lays the popup over <paramref name="parent"/>, closed, and wires it to <paramref name="setting"/>.</summary>
    public static void Build(SceneObject parent, Setting setting, string storePageUrl)
    {
        setting.storePageUrl = storePageUrl;
        var (root, card) = UiKit.Dialog(parent, "Settings", new Vector2(900, 1280), "Settings");
        setting.settingPanel = root;

        var close = UiKit.IconButton(card, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, setting.CloseSetting);
        close.IsCancel = true;
        close.SceneObject.SetActive(false);
        setting.closeButton = close.SceneObject;

        UiKit.Label(card, "Sound", "Sound", 58, Palette.Ink, UiKit.Center, new Vector2(360, 90), new Vector2(-200, 360), bold: true, align: TextAlign.Left);
        setting.ImageOn = UiKit.IconButton(card, "Sound On", Icon.Sound, UiKit.Center, 150, new Vector2(230, 360), Palette.Mint, setting.ToggleSoundOff).SceneObject;
        setting.ImageOff = UiKit.IconButton(card, "Sound Off", Icon.Mute, UiKit.Center, 150, new Vector2(230, 360), Palette.Darker(Palette.Paper, 0.35f), setting.ToggleSoundOn).SceneObject;
        setting.ImageOff.SetActive(false);

        UiKit.Label(card, "Enjoy", "Do you enjoy InPlace?", 50, Palette.Ink, UiKit.Center, new Vector2(820, 80), new Vector2(0, 180), bold: true);
        Stars(card);
        UiKit.TextButton(card, "Rate", "Rate us", UiKit.Center, new Vector2(420, 150), new Vector2(0, -150), Palette.Teal, setting.RateUS);

        About(card);
        UiKit.TextButton(card, "Report", "Report a problem", UiKit.Center, new Vector2(560, 110), new Vector2(0, -520), Palette.Ink, () => ProblemReports.SaveFrom(parent.World));
        root.SetActive(false);
    }

    /// <summary>Five pale stars; pressing one lights it and those before it.</summary>
    private static void Stars(SceneObject card)
    {
        var row = UiKit.Group(card, "Stars", UiKit.Center, new Vector2(5 * (StarSize + 20), StarSize), new Vector2(0, 40));
        var lights = row.AddComponent<ButtonController>();
        Action[] presses = [lights.OnButton1Click, lights.OnButton2Click, lights.OnButton3Click, lights.OnButton4Click, lights.OnButton5Click];
        var lit = new SceneObject[presses.Length];
        for (var n = 0; n < presses.Length; n++)
        {
            var face = UiKit.Image(row, $"Star {n + 1}", new Vector2(0, 0.5f), new Vector2(StarSize), new Vector2(((StarSize + 20) * n) + ((StarSize + 20) / 2f), 0), InterfaceArt.Star(StarSize, golden: false));
            UiKit.Clickable(face, presses[n]);
            var gold = UiKit.Image(face.SceneObject, "Lit", UiKit.Center, new Vector2(StarSize), Vector2.Zero, InterfaceArt.Star(StarSize, golden: true));
            gold.RaycastTarget = false;
            gold.SceneObject.SetActive(false);
            lit[n] = gold.SceneObject;
        }

        (lights.ui1, lights.ui2, lights.ui3, lights.ui4, lights.ui5) = (lit[0], lit[1], lit[2], lit[3], lit[4]);
    }

    /// <summary>A small fold-out under its own button: who made the game.</summary>
    private static void About(SceneObject card)
    {
        var about = card.AddComponent<SubMenuManager>();
        UiKit.TextButton(card, "About", "About", UiKit.Center, new Vector2(300, 110), new Vector2(0, -330), Palette.Azure, about.ToggleSubMenu);
        var text = UiKit.Image(card, "About Text", UiKit.Center, new Vector2(780, 150), new Vector2(0, -490), InterfaceArt.Rounded(780, 150, Palette.Paper, 30));
        text.RaycastTarget = false;
        UiKit.Label(text.SceneObject, "Text", "InPlace: short puzzles of putting\neverything in its place.", 38, Palette.Ink, UiKit.Center, new Vector2(740, 130));
        text.SceneObject.SetActive(false);
        about.subMenu = text.SceneObject;
    }
}
