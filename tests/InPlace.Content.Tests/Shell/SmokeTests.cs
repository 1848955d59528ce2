/*
 * Boots a whole game run at level 5 and checks that it lands in the game scene with that level's
 * object switched on.
 */
using InPlace.Content.Scenes;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public class SmokeTests
{
    [Fact]
    public void A_run_started_at_level_5_shows_it_in_the_game_scene()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 5 });
        run.Step(3);
        // The log is printed before the assertions, so a failing run still shows what happened.
        foreach (var e in run.World.Log.Entries)
        {
            Console.WriteLine($"{e.Frame} {e.Level} {e.Message}");
        }

        Assert.Equal(SceneNames.Game, run.Scene);
        var host = run.World.FindFirst<LevelManager>()!;
        Assert.True(host.levels[5].ActiveSelf);
    }
}
