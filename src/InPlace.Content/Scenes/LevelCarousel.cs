using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Interface;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.Shell.Carousels;

namespace InPlace.Content.Scenes;

/// <summary>
/// The main menu's carousel: a button per level of "GameScene" in index order,
/// normal levels numbered from 1, then a "Bonus levels" divider where index 65
/// holds no level, then the reward levels numbered from 1 again, each with its
/// ad badge.
/// </summary>
internal static class LevelCarousel
{
    private static readonly Color[] NormalColors = [Palette.Teal, Palette.Salmon, Palette.Azure, Palette.Mint];

    private static readonly LevelButtonStyle Style = new(new Vector2(200, 200), c => InterfaceArt.Button(200, 200, c), 100, 84);

    public static ScaleCenterElement Build(SceneObject parent, Vector2 offset, LevelMenuManager menu)
    {
        var records = new LevelObject[LevelRanges.GameLevelCount];
        var carousel = CarouselStrip.Build<ScaleCenterElement>(parent, "Levels", new Vector2(1040, 600), offset, Style.Face, rise: 46, spacing: 250, LevelRanges.GameLevelCount, (element, k) =>
        {
            records[k] = k switch
            {
                LevelRanges.Divider => BonusDivider(element),
                < LevelRanges.Divider => Normal(element, k, menu),
                _ => Reward(element, k, menu),
            };
        });
        carousel.maxScale = 1.2f;
        menu.levelObjects = records;
        menu.goldenStar = InterfaceArt.Star((int)Style.StarSize, golden: true);
        return carousel;
    }

    private static LevelObject Normal(SceneObject element, int level, LevelMenuManager menu)
    {
        element.Name = $"Level {level}";
        return LevelButtons.Add(element, Style, Number(level + 1), NormalColors[level % NormalColors.Length], locked: level > 0, badged: false, () => menu.OnClickLevel(level));
    }

    private static LevelObject Reward(SceneObject element, int level, LevelMenuManager menu)
    {
        element.Name = $"Level {level}";
        return LevelButtons.Add(element, Style, Number(level - LevelRanges.Divider), Palette.Violet, locked: false, badged: true, () => menu.UnlockedLevelRewards(level));
    }

    /// <summary>
    /// The sign between the normal and the reward levels. It keeps a record
    /// with a star of its own, already golden, so a stray 65 among the stored
    /// completions has somewhere harmless to land.
    /// </summary>
    private static LevelObject BonusDivider(SceneObject element)
    {
        element.Name = "Bonus levels";
        var sign = UiKit.Image(element, "Sign", UiKit.Center, new Vector2(190, 250), new Vector2(0, -20), InterfaceArt.Card(190, 250, Palette.Lighter(Palette.Violet, 0.55f)));
        sign.RaycastTarget = false;
        UiKit.Label(sign.SceneObject, "Text", "menu.bonus_levels", 46, Palette.Darker(Palette.Violet, 0.35f), UiKit.Center, new Vector2(180, 130), new Vector2(0, -20), bold: true);
        var star = UiKit.Image(sign.SceneObject, "Star", UiKit.Top, new Vector2(90), new Vector2(0, -10), InterfaceArt.Star(90, golden: true));
        star.RaycastTarget = false;
        var record = element.AddComponent<LevelObject>();
        record.stars = star;
        return record;
    }

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
