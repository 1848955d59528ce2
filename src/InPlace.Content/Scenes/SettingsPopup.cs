using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Credits;
using InPlace.Content.Interface;
using InPlace.Content.Reports;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The main menu's settings: the sound switch, the language, five stars to say how much the
/// player likes the game with the way to its store page, and a fold-out about
/// the game, and a button that saves a problem report. The close button
/// comes a few seconds after the popup opens.
/// </summary>
internal static class SettingsPopup
{
    private const int StarSize = 120;

    /// <summary>Lays the popup over <paramref name="parent"/>, closed, and wires it to <paramref name="setting"/>.</summary>
    /// <param name="yourData">The page the "Your data" button opens over the popup.</param>
    public static void Build(SceneObject parent, Setting setting, string storePageUrl, YourData yourData)
    {
        setting.storePageUrl = storePageUrl;
        var (root, card) = UiKit.Dialog(parent, "Settings", new Vector2(900, 1420), "settings.title");
        setting.settingPanel = root;

        var close = UiKit.IconButton(card, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, setting.CloseSetting);
        close.IsCancel = true;
        close.SceneObject.SetActive(false);
        setting.closeButton = close.SceneObject;

        UiKit.Label(card, "Sound", "settings.sound", 58, Palette.Ink, UiKit.Center, new Vector2(360, 90), new Vector2(-200, 430), bold: true, align: TextAlign.Left);
        setting.ImageOn = UiKit.IconButton(card, "Sound On", Icon.Sound, UiKit.Center, 150, new Vector2(230, 430), Palette.Mint, setting.ToggleSoundOff).SceneObject;
        setting.ImageOff = UiKit.IconButton(card, "Sound Off", Icon.Mute, UiKit.Center, 150, new Vector2(230, 430), Palette.Darker(Palette.Paper, 0.35f), setting.ToggleSoundOn).SceneObject;
        setting.ImageOff.SetActive(false);

        // The button names the language in itself, so a player who cannot read the one on screen still finds theirs.
        UiKit.Label(card, "Language", "settings.language", 58, Palette.Ink, UiKit.Center, new Vector2(360, 90), new Vector2(-200, 290), bold: true, align: TextAlign.Left);
        UiKit.TextButton(card, "Language Button", "language.name", UiKit.Center, new Vector2(330, 110), new Vector2(165, 290), ButtonFace(Palette.Teal), setting.NextLanguage);

        UiKit.Label(card, "Enjoy", "settings.enjoy", 50, Palette.Ink, UiKit.Center, new Vector2(820, 80), new Vector2(0, 180), bold: true);
        Stars(card);
        UiKit.TextButton(card, "Rate", "settings.rate", UiKit.Center, new Vector2(420, 150), new Vector2(0, -150), Palette.Teal, setting.RateUS);

        About(root, card);
        UiKit.TextButton(card, "Your Data Button", "settings.your_data", UiKit.Center, new Vector2(340, 120), new Vector2(190, -350), ButtonFace(Palette.Violet), yourData.Open);
        UiKit.TextButton(card, "Report", "settings.report", UiKit.Center, new Vector2(560, 110), new Vector2(0, -520), Palette.Ink, () => ProblemReports.SaveFrom(parent.World));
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

    /// <summary>A popup over the settings under its own button: the game, its version, who made it and what it ships with.</summary>
    private static void About(SceneObject root, SceneObject card)
    {
        var about = card.AddComponent<SubMenuManager>();
        UiKit.TextButton(card, "About", "settings.about", UiKit.Center, new Vector2(340, 120), new Vector2(-190, -350), ButtonFace(Palette.Azure), about.ToggleSubMenu);

        var (popup, sheet) = UiKit.Dialog(root, "About Popup", new Vector2(980, 1160), "settings.about");
        UiKit.IconButton(sheet, "Close", Icon.Close, UiKit.TopRight, 110, new Vector2(-74, -80), Palette.Salmon, about.ToggleSubMenu).IsCancel = true;
        var y = 400f;
        Line(sheet, "Name", string.Empty, 64, ref y, 90, bold: true).Text = GameVersion.Name;
        Line(sheet, "Version", string.Empty, 30, ref y, 70).Show(AboutText.Version, GameVersion.Text);
        Line(sheet, "Made", AboutText.Made, 34, ref y, 130);
        y -= 20;
        Line(sheet, "Built With", "about.built_with", 40, ref y, 70, bold: true);
        foreach (var (library, n) in AboutText.Libraries.Select((l, n) => (l, n)))
        {
            Line(sheet, $"Library {n + 1}", library, 34, ref y, 60);
        }

        var font = Line(sheet, "Font", "about.font.raylib", 34, ref y, 60);
        popup.AddComponent<FontCreditLine>().label = font;
        popup.SetActive(false);
        about.subMenu = popup;
    }

    /// <summary>A line of the About, left to right across the sheet, going down by <paramref name="height"/>.</summary>
    private static Label Line(SceneObject sheet, string name, string key, float size, ref float y, float height, bool bold = false)
    {
        var label = UiKit.Label(sheet, name, key, size, Palette.Ink, UiKit.Center, new Vector2(880, height), new Vector2(0, y - (height / 2f)), bold);
        y -= height;
        return label;
    }

    /// <summary>White captions need a face this dark to be read (4.5:1).</summary>
    internal static Color ButtonFace(Color hue) => Palette.Darker(hue, 0.4f);
}
