using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Game.UI;

namespace InPlace.Content.Scenes;

/// <summary>
/// The rate-the-game prompt of "GameScene": it opens over a solved level's
/// end panel when <see cref="RatePanel"/> allows. "Rate" goes to the store
/// page; "Not now" closes it for the rest of the run.
/// </summary>
internal static class RatePrompt
{
    /// <summary>Above the end panels (200), below the ads.</summary>
    public const int Order = 250;

    public static RatePanel Build(World world, string storePageUrl)
    {
        var canvas = UiKit.Canvas(world, "Rate Prompt", Order);
        var (root, card) = UiKit.Dialog(canvas, "Panel", new Vector2(860, 720), "rate.title");
        // Drawn like the end panel's stars, the middle one raised.
        var stars = UiKit.Group(card, "Stars", UiKit.Center, new Vector2(760, 150), new Vector2(0, 95));
        for (var i = 0; i < 5; i++)
        {
            var size = i == 2 ? 130 : 112;
            UiKit.Image(stars, $"Star {i}", UiKit.Center, new Vector2(size), new Vector2((i - 2) * 140, i == 2 ? 12 : 0), InterfaceArt.Star(size, golden: true)).RaycastTarget = false;
        }

        UiKit.Label(card, "Ask", "rate.ask", 44, Palette.Ink, UiKit.Center, new Vector2(760, 90), new Vector2(0, -30));

        var panel = canvas.AddComponent<RatePanel>();
        panel.showPanel = root;
        panel.storePageUrl = storePageUrl;
        UiKit.TextButton(card, "Rate", "rate.rate", UiKit.Bottom, new Vector2(340, 150), new Vector2(190, 120), Palette.Mint, panel.RateClick);
        UiKit.TextButton(card, "Later", "rate.later", UiKit.Bottom, new Vector2(340, 150), new Vector2(-190, 120), Palette.Salmon, panel.NotNow).IsCancel = true;
        root.SetActive(false);
        return panel;
    }
}
