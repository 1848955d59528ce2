using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The start-up object: a canvas of its own that outlives every scene, with
/// the loading bar, the age panel and the no-internet popup on it. Nothing
/// that belongs to one screen goes here, since it all stays for the run.
/// </summary>
internal static class StartupPanels
{
    public static SceneLoading Build(World world, int order)
    {
        var root = UiKit.Canvas(world, "Scene Loading", order);
        var loading = root.AddComponent<SceneLoading>();

        var bar = UiKit.Group(root, "Loading Bar", UiKit.Center, new Vector2(780, 160), new Vector2(0, -560));
        UiKit.Label(bar, "Text", "startup.loading", 48, Palette.Ink, UiKit.Top, new Vector2(780, 70), new Vector2(0, -35), bold: true);
        loading.loadingImage = UiKit.ProgressBar(bar, "Track", UiKit.Bottom, new Vector2(780, 70), new Vector2(0, 35), Palette.Teal);
        loading.loadingBar = bar;

        (loading.PanelAge, loading.ButtonAccept) = AgePanel(root, loading);
        loading.NoInternetPopUp = NoInternetPopup(root, loading);
        Notice(root);
        return loading;
    }

    /// <summary>Asked once, before the first menu; its button comes a little later, so the text is read.</summary>
    private static (SceneObject Panel, SceneObject Accept) AgePanel(SceneObject parent, SceneLoading loading)
    {
        var (panel, card) = UiKit.Dialog(parent, "PanelAge", new Vector2(900, 800), "age.title");
        UiKit.Label(card, "Text", "age.text", 44, Palette.Ink, UiKit.Center, new Vector2(820, 240), new Vector2(0, 50));
        var acceptButton = UiKit.TextButton(card, "ButtonAccept", "age.accept", UiKit.Bottom, new Vector2(460, 160), new Vector2(0, 140), Palette.Teal, loading.ClosePanelAge);
        acceptButton.IsDefault = true;
        var accept = acceptButton.SceneObject;
        accept.SetActive(false);
        panel.SetActive(false);
        return (panel, accept);
    }

    /// <summary>
    /// Shown over every screen when the network goes, in the banner's strip
    /// at the bottom: offline no banner comes, and nothing a player needs
    /// lies there. It takes the presses that land on it, its cross puts it
    /// away until the network changes again (or something that needs it is
    /// pressed), and it goes by itself when the network is back.
    /// </summary>
    private static SceneObject NoInternetPopup(SceneObject parent, SceneLoading loading)
    {
        var popup = UiKit.Fill(parent, "No Internet");
        var card = UiKit.Image(popup, "Card", UiKit.Bottom, NoInternetCard, new Vector2(0, (NoInternetCard.Y / 2f) + 4f), InterfaceArt.Card((int)NoInternetCard.X, (int)NoInternetCard.Y, Palette.White));
        UiKit.Label(card.SceneObject, "Title", "offline.title", 48, Palette.Ink, new Vector2(0, 0.5f), new Vector2(760, 60), new Vector2(420, 28), bold: true, align: Engine.Rendering.TextAlign.Left);
        UiKit.Label(card.SceneObject, "Text", "offline.text", 30, Palette.Ink, new Vector2(0, 0.5f), new Vector2(760, 44), new Vector2(420, -30), align: Engine.Rendering.TextAlign.Left);
        UiKit.IconButton(card.SceneObject, "Close", Icon.Close, new Vector2(1, 0.5f), 112, new Vector2(-86, 0), Palette.Salmon, loading.HidenNoInternetPopUp);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>The sound icon M shows for a moment, on or off, in the upper middle of any screen; it takes no presses.</summary>
    public static void SoundSigns(SceneObject parent, SoundKey key)
    {
        SceneObject Sign(string name, Icon icon, Engine.Rendering.Color color)
        {
            var sign = UiKit.Image(parent, name, UiKit.Center, new Vector2(220), new Vector2(0, 300), InterfaceArt.RoundButton(220, color, icon));
            sign.RaycastTarget = false;
            sign.SceneObject.SetActive(false);
            return sign.SceneObject;
        }

        key.signOn = Sign("Sound On Sign", Icon.Sound, Palette.Mint);
        key.signOff = Sign("Sound Off Sign", Icon.Mute, Palette.Darker(Palette.Paper, 0.35f));
    }

    /// <summary>A dark pill just under the level's instruction, above where pieces lie; it takes no presses, so play goes on under it.</summary>
    private static void Notice(SceneObject parent)
    {
        var holder = UiKit.Fill(parent, "Notice");
        var notice = holder.AddComponent<ShortNotice>();
        var card = UiKit.Image(holder, "Card", UiKit.Center, new Vector2(960, 120), new Vector2(0, 560), InterfaceArt.Rounded(960, 120, Palette.Ink.WithAlpha(0.94f), 65));
        card.RaycastTarget = false;
        notice.card = card.SceneObject;
        notice.text = UiKit.Label(card.SceneObject, "Text", string.Empty, 34, Palette.White, UiKit.Center, new Vector2(900, 100));
        card.SceneObject.SetActive(false);
    }

    /// <summary>The banner's strip, a little inset: 1080 canvas pixels wide, 168 tall.</summary>
    private static readonly Vector2 NoInternetCard = new(1056, 156);
}
