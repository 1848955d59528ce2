/*
 * Plays the game with an Autoplayer as its pointer and checks which levels it solves, how it ends
 * and what the game saves. Each test builds a GameRun, hands the run's overlay to the player,
 * makes the player the host's PointerSource and steps the host until the outcome leaves Playing or
 * enough levels are solved. Two tests take their expected results from the level files on disk
 * through ExpectedRunFrom, so they follow the levels that exist. Preferences and puzzle fields
 * have to be set before the steps that use them.
 */
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Content.Tests.Menus;
using InPlace.Game;
using InPlace.Game.Puzzles.Scroll;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Autoplay;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because the tests
/// read static game state such as LevelMenuManager.UnlockedLevels.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class AutoplayTests
{
    /// <summary>
    /// Where a run through the normal levels from <paramref name="first"/> ends:
    /// at the first level with no file yet, or on the last level once all exist.
    /// </summary>
    private static (AutoplayOutcome Outcome, string Message, List<string> Solved) ExpectedRunFrom(int first)
    {
        // The first gap ends the run: with files for levels 0, 1 and 3, a run from 0 lists levels
        // 0 and 1 and fails on level 2, whatever lies beyond it.
        var solved = new List<string>();
        for (var level = first; level <= LevelRanges.LastNormal; level++)
        {
            if (!File.Exists(LevelFiles.ForGameLevel(level)))
            {
                return (AutoplayOutcome.Failed, $"level {level} is not built yet", solved);
            }

            solved.Add($"level {level}");
        }

        return (AutoplayOutcome.Finished, $"level {LevelRanges.LastNormal} solved; it is the last level", solved);
    }

    [Fact]
    public void The_autoplayer_plays_on_from_level_0_through_every_level_there_is()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 });
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;
        var expected = ExpectedRunFrom(0);

        // The step limit bounds a run that gets stuck. Such a run leaves the outcome at Playing,
        // which matches neither expected ending, so the first assertion fails.
        run.Host.StepUntil(() => player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 60);
        foreach (var e in run.Host.Log.Entries.Where(e => e.Level != Engine.Logging.LogLevel.Info))
        {
            Console.WriteLine(e);
        }

        Assert.Equal((expected.Outcome, expected.Message), (player.Outcome, player.Message));
        Assert.Equal(expected.Solved, player.Solved);
        // This range fits because the run starts at level 0: three solved levels must be saved as
        // 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, expected.Solved.Count), run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        // Finishing the last level unlocks one past it, as finishing any newest level does.
        Assert.Equal(expected.Solved.Count, LevelMenuManager.UnlockedLevels);
    }

    [Fact]
    public void From_a_fresh_start_it_accepts_the_age_panel_picks_level_1_in_the_menu_and_plays_on()
    {
        using var run = new GameRun();
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;
        var expected = ExpectedRunFrom(0).Solved.Take(2).ToList();

        run.Host.StepUntil(() => player.Solved.Count == 2 || player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 5);

        Assert.Equal(expected, player.Solved);
        Assert.Equal([0, 1], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
    }

    [Fact]
    public void Back_in_a_menu_that_opens_far_from_the_next_level_it_swipes_the_carousel_to_it_and_taps_it()
    {
        using var run = new GameRun();
        run.World.Prefs.SetInt(StoreKeys.IsFirstTime, 0);
        run.World.Prefs.SetInt(StoreKeys.UnlockedLevels, 1);
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;

        Assert.True(run.Host.StepUntil(() => run.Scene == SceneNames.Main, 60 * 30));
        run.Step();
        var carousel = MenuSteps.Carousel(run);
        Assert.Equal(35, MenuSteps.Centred(carousel));
        // Level 1's button has to be out of view at this point, or the player could tap it without
        // swiping and the test would not exercise the carousel.
        Assert.False(MenuSteps.InView(run, carousel, MenuSteps.Menu(run).levelObjects[1].levelButton!));

        run.Host.StepUntil(() => player.Solved.Count == 2 || player.Outcome != AutoplayOutcome.Playing, 60 * 60);

        // It picked level 1 in the menu, not level 0 in view, and played on from there.
        Assert.Equal(["level 1", "level 2"], player.Solved);
    }

    [Fact]
    public void A_solver_that_throws_fails_its_level_with_the_reason_and_the_game_runs_on()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 47 });
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;
        // The checker has to be in the world before its field can be spoiled, so the run first
        // steps until it is found.
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<CheckContent>() is not null, 60 * 30));

        // Past the reader, as a value no solver expects: the reels stand between 0 and 1.
        run.World.FindFirst<CheckContent>()!.scrollView1CorrectPosition = 1.5f;
        run.Host.StepUntil(() => player.Outcome != AutoplayOutcome.Playing, 60 * 60);
        run.Step(30);

        Assert.Equal(AutoplayOutcome.Failed, player.Outcome);
        Assert.StartsWith("level 47 could not be played: IndexOutOfRangeException", player.Message, StringComparison.Ordinal);
        Assert.Contains(run.Host.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error && e.Message.Contains(player.Message, StringComparison.Ordinal));
    }
}
