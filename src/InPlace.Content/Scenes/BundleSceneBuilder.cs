/*
 * Lays out the festival menu on one canvas: header, basket, titles, level carousel, note and ad
 * card. Control and LevelBundleManager are added to that canvas first, because the buttons made
 * afterwards bind to their methods. The carousel's callback makes one button per bundle level and
 * keeps its record under the level's index, and the finished array then goes to the menu.
 */
using System.Globalization;
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Content.Scenes;

/// <summary>"BundleScene": the spring festival's levels in their carousel, each opened once by an ad, and the way home.</summary>
internal static class BundleSceneBuilder
{
    private static readonly Color[] CardColors = [Palette.Salmon, Palette.Azure, Palette.Violet, Color.FromHex("#ee8fb5")];

    /// <summary>
    /// The face's size is written twice, as the element's size and as the size the art is drawn at;
    /// keep the two equal.
    /// </summary>
    private static readonly LevelButtonStyle Style = new(new Vector2(320, 420), c => InterfaceArt.FestivalCard(320, 420, c), 160, 100);

    public static void Build(World world)
    {
        SceneParts.Camera(world, Palette.Paper);
        SceneParts.Backdrop(world, Color.FromHex("#e3f6d8"), Color.FromHex("#fbe3f0"));
        var canvas = UiKit.Canvas(world, "Bundle Menu", order: 0);
        var control = canvas.AddComponent<Control>();
        var menu = canvas.AddComponent<LevelBundleManager>();

        UiKit.IconButton(canvas, "Back", Icon.Back, UiKit.TopLeft, 140, new Vector2(100, -110), Palette.Teal, control.BackToHome).IsCancel = true;
        menu.totalStarsText = UiKit.StarCounter(canvas, UiKit.TopRight, new Vector2(-180, -110));
        // Drawn at the same size as the pale star LevelButtons.Add puts on each button, so
        // swapping one for the other keeps the fit.
        menu.goldenStar = InterfaceArt.Star((int)Style.StarSize, golden: true);

        UiKit.Image(canvas, "Basket", UiKit.Center, new Vector2(300, 240), new Vector2(0, 620), InterfaceArt.Basket(300, 240)).RaycastTarget = false;
        UiKit.Label(canvas, "Title", "bundle.name", 112, Palette.Ink, UiKit.Center, new Vector2(1040, 150), new Vector2(0, 430), bold: true);
        UiKit.Label(canvas, "Subtitle", "bundle.subtitle", 52, Palette.SalmonText, UiKit.Center, new Vector2(1000, 70), new Vector2(0, 330));

        var records = new LevelObject[LevelRanges.BundleCount];
        CarouselStrip.Build<SwipeMenuBundle>(canvas, "Bundle Levels", new Vector2(1040, 780), new Vector2(0, -110), Style.Face, rise: 56, spacing: 400, LevelRanges.BundleCount, (element, k) =>
        {
            element.Name = $"Bundle {k}";
            var number = (k + 1).ToString(CultureInfo.InvariantCulture);
            // Levels count from 0 but show from 1, so k = 0 reads "1". The four colours repeat, so
            // k = 4 is salmon again. The press passes k, not the number shown.
            records[k] = LevelButtons.Add(element, Style, number, CardColors[k % CardColors.Length], locked: false, badged: true, () => menu.UnlockedLevelRewards(k));
        }).maxScale = 1.2f;
        menu.levelObjects = records;

        UiKit.Label(canvas, "Note", "bundle.note", 40, Palette.InkNote, UiKit.Center, new Vector2(1000, 60), new Vector2(0, -560));
        NativeAdCard.Build(canvas, NativeAdKeys.BundleMenu, new Vector2(0, -700));
    }
}
