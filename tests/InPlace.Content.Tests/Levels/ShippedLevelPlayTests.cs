/*
 * Plays each shipped level file in a headless game and checks that finishing it has the right
 * effects. An Autoplayer replaces the pointer source, and the game is stepped until the level's
 * PlayName turns up among the solved ones or the player stops playing. The end panel is sampled
 * inside that stepping condition, because a later step could already have closed it. Afterwards
 * the test reads the completion record that belongs to the level's set.
 */
using InPlace.Content.Autoplay;
using InPlace.Engine.Logging;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Each shipped level played from start to end panel by the autoplayer, in the
/// whole game run headless, through nothing but the pointer.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedLevelPlayTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void The_autoplayer_solves_the_level_and_its_completion_is_recorded(string file)
    {
        var level = new ShippedLevel(file);
        var options = level.IsBundle
            ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
            : new GameOptions { DataDirectory = "", StartLevel = level.Index };
        using var run = new GameRun(options);
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;

        // The autoplayer counts a level solved while its end panel is still up, before it presses Next.
        var panelWasOpen = false;
        // The condition also records the panel's state at the first step on which the level counts
        // as solved. The limit is 60 * 60 * 3 = 10,800.
        run.Host.StepUntil(
            () =>
            {
                if (player.Solved.Contains(level.PlayName))
                {
                    panelWasOpen = PanelOpen(run, level);
                    return true;
                }

                return player.Outcome != AutoplayOutcome.Playing;
            },
            60 * 60 * 3);

        // Warnings and errors only enrich the failure message; they do not fail the test
        // themselves.
        var problems = string.Join(Environment.NewLine, run.Host.Log.Entries.Where(e => e.Level != LogLevel.Info));
        Assert.True(player.Solved.Contains(level.PlayName), $"{file} was not solved: {player.Outcome} '{player.Message}'{Environment.NewLine}{problems}");
        // Being solved first proves the run began on this level and did not reach it through
        // another.
        Assert.Equal(level.PlayName, player.Solved[0]);
        Assert.True(panelWasOpen, $"{file}: the autoplayer moved on without the end panel open");
        var record = level.IsBundle ? StoreKeys.BundleCompletes : LevelRanges.IsReward(level.Index) ? StoreKeys.RewardCompletes : StoreKeys.NormalCompletes;
        Assert.Contains(level.Index, run.World.Prefs.GetIntArray(record));
    }

    /// <summary>
    /// Bundle levels are told apart first, because LevelRanges.IsReward goes by the number alone. A
    /// missing end-level component or panel gives null, which does not match the pattern and counts
    /// as closed.
    /// </summary>
    private static bool PanelOpen(GameRun run, ShippedLevel level) => level.IsBundle
        ? run.World.FindFirst<EndlevelBundle>()?.showPanel is { ActiveInHierarchy: true }
        : LevelRanges.IsReward(level.Index)
            ? run.World.FindFirst<EndlevelReward>()?.showPanel is { ActiveInHierarchy: true }
            : run.World.FindFirst<Endlevel>()?.showPanel is { ActiveInHierarchy: true };
}
