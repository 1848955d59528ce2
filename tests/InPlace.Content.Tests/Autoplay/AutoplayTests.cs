using InPlace.Content.Autoplay;
using InPlace.Content.Tests.Menus;
using InPlace.Game.Shell;
using InPlace.Game;

namespace InPlace.Content.Tests.Autoplay;

[Collection(GameStaticsCollection.Name)]
public class AutoplayTests
{
    [Fact]
    public void The_autoplayer_plays_on_from_level_0_and_stops_at_the_first_level_not_built()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 });
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;

        run.Host.StepUntil(() => player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 5);
        foreach (var e in run.World.Log.Entries.Where(e => e.Level != Engine.Logging.LogLevel.Info))
        {
            Console.WriteLine(e);
        }

        Assert.Equal((AutoplayOutcome.Failed, "level 3 is not built yet"), (player.Outcome, player.Message));
        Assert.Equal(["level 0", "level 1", "level 2"], player.Solved);
        Assert.Equal([0, 1, 2], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        Assert.Equal(3, LevelMenuManager.UnlockedLevels);
    }

    [Fact]
    public void From_a_fresh_start_it_accepts_the_age_panel_picks_level_1_in_the_menu_and_plays_on_to_the_first_level_not_built()
    {
        using var run = new GameRun();
        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;

        run.Host.StepUntil(() => player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 5);

        Assert.Equal((AutoplayOutcome.Failed, "level 3 is not built yet"), (player.Outcome, player.Message));
        Assert.Equal(["level 0", "level 1", "level 2"], player.Solved);
        Assert.Equal([0, 1, 2], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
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
        Assert.False(MenuSteps.InView(run, carousel, MenuSteps.Menu(run).levelObjects[1].levelButton!));

        run.Host.StepUntil(() => player.Outcome != AutoplayOutcome.Playing, 60 * 60);

        // It picked level 1 in the menu, not level 0 in view, and played on from there.
        Assert.Equal((AutoplayOutcome.Failed, "level 3 is not built yet"), (player.Outcome, player.Message));
        Assert.Equal(["level 1", "level 2"], player.Solved);
    }
}
