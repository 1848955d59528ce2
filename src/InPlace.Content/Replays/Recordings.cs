using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Game;

namespace InPlace.Content.Replays;

/// <summary>Puts recording, or a replay, into a run of the game through its frame driver, the seam every kind of player goes through.</summary>
public static class Recordings
{
    /// <summary>Records every level attempt of the run into the data directory from the next frame on.</summary>
    /// <param name="build">The build named in each recording; this one's unless a test pretends otherwise.</param>
    public static AttemptRecorder Record(FrameDriver driver, GameOptions options, string? build = null)
    {
        ArgumentNullException.ThrowIfNull(driver);
        ArgumentNullException.ThrowIfNull(options);
        var world = driver.Host.World;
        var recorder = new AttemptRecorder(world, AttemptsOf(world), options.DataDirectory, build ?? GameVersion.Text, options);
        driver.Recorder = recorder;
        return recorder;
    }

    /// <summary>Hands every frame of the run to <paramref name="file"/>, with the internet as reachable as it was when it was recorded.</summary>
    public static Replayer Replay(FrameDriver driver, ReplayFile file)
    {
        ArgumentNullException.ThrowIfNull(driver);
        ArgumentNullException.ThrowIfNull(file);
        var world = driver.Host.World;
        world.App.UseReachability(new SwitchableReachability(file.Header.Online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable));
        var replayer = new Replayer(world, AttemptsOf(world), file);
        driver.Source = replayer;
        return replayer;
    }

    private static LevelAttempts AttemptsOf(World world)
    {
        if (!world.Services.TryGet<LevelAttempts>(out var attempts))
        {
            attempts = new LevelAttempts();
            world.Services.Add(attempts);
        }

        return attempts;
    }
}
