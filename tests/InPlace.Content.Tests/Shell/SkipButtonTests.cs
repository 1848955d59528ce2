/*
 * Checks where the skip button is active: on normal levels 7 and 63, but not on 64, 66 or 75, nor
 * in the bundle scene. Each test boots a whole game run at a chosen level, lets three frames pass
 * and reads the button through its visibility component. The current level is static, so the class
 * joins the collection whose tests xUnit does not run in parallel.
 */
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public class SkipButtonTests
{
    private static SceneObject Skip(GameRun run) => run.World.FindFirst<SkipButtonVisibility>()!.skipButton!;

    [Theory]
    [InlineData(false, 7, true)]
    [InlineData(false, 63, true)]
    [InlineData(false, 64, false)]
    [InlineData(false, 66, false)]
    [InlineData(false, 75, false)]
    [InlineData(true, 1, false)]
    public void Skip_shows_only_where_there_is_a_next_level_to_skip_to(bool bundle, int level, bool shown)
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = bundle ? null : level, StartBundleLevel = bundle ? level : null });
        run.Step(3);

        Assert.Equal(bundle ? SceneNames.Easter : SceneNames.Game, run.Scene);
        Assert.Equal(shown, Skip(run).ActiveInHierarchy);
    }

    [Fact]
    public void Moving_on_to_the_last_normal_level_takes_the_skip_button_away()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 63 });
        run.Step(3);
        Assert.True(Skip(run).ActiveInHierarchy);

        // Level 63 still has a successor and 64 counts as the last, so this one move crosses the
        // boundary.
        run.World.FindFirst<Control>()!.LoadNextLevel();
        run.Step();

        Assert.Equal(64, LevelMenuManager.currentLevel);
        Assert.False(Skip(run).ActiveInHierarchy);
    }
}
