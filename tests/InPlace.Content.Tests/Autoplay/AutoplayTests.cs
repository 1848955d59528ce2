using InPlace.Content.Autoplay;
using InPlace.Game.Shell;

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
        Assert.Equal([0, 1, 2], run.World.Prefs.GetIntArray("levelNormalCompletes"));
        Assert.Equal(3, LevelMenuManager.UnlockedLevels);
    }
}
