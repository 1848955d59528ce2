/*
 * Builds the bundle menu on a canvas: the buttons are made first and wired to the manager, which
 * then receives them with the golden star sprite and the star count label. Tests read the outcome
 * through the three properties.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

/// <summary>"BundleScene" as the game sets it up: eleven bundle buttons, each with its star and a visible ad badge.</summary>
internal sealed class BundleMenuScene
{
    public const int LevelCount = 11;

    public BundleMenuScene(World w)
    {
        var canvas = Ui.Canvas(w);
        var menu = canvas.AddComponent<LevelBundleManager>();
        Manager = menu;

        Levels = MenuButtons.Build(w, canvas, LevelCount, static _ => false, static _ => true);
        for (var level = 0; level < LevelCount; level++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy each
            // button would pass 11.
            var number = level;
            Levels[level].levelButton!.AddListener(() => menu.UnlockedLevelRewards(number));
        }

        StarCount = Ui.Rect(w, "Stars", canvas, new Vector2(200, 80)).AddComponent<Label>();
        menu.levelObjects = Levels;
        menu.goldenStar = MenuButtons.GoldenStar;
        menu.totalStarsText = StarCount;
    }

    public LevelBundleManager Manager { get; }

    public LevelObject[] Levels { get; }

    public Label StarCount { get; }
}
