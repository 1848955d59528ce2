/*
 * Feeds a scripted row of window readings to one MinimisedPause and steps a headless host only on
 * the frames it does not hold. The host's frame count and clock then show whether game time stood
 * still, and a recording ISoundPause shows which calls the sounds got and in what order.
 */
using InPlace.Desktop.Platform;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop.Tests.Platform;

public class MinimisedPauseTests
{
    private sealed class Sounds : ISoundPause
    {
        public List<string> Calls { get; } = [];

        public void PauseAll() => Calls.Add("pause");

        public void ResumeAll() => Calls.Add("resume");
    }

    /// <summary>Readings of the window, n (normal) or m (minimised), one a frame, with the game frames that run and what the sounds are told.</summary>
    [Theory]
    [InlineData("never minimised", "n,n,n", 3, "")]
    [InlineData("minimised for two frames", "n,m,m,n,n", 3, "pause,resume")]
    [InlineData("minimised twice", "m,n,m,m,n", 2, "pause,resume,pause,resume")]
    [InlineData("minimised to the end", "n,m,m", 1, "pause")]
    public void While_minimised_no_game_frame_runs_so_game_time_stands_and_the_sounds_wait(string because, string readings, int frames, string told)
    {
        var sounds = new Sounds();
        var pause = new MinimisedPause(sounds);
        using var host = new HeadlessHost();

        foreach (var reading in readings.Split(','))
        {
            // Hold is asked for each reading, held frames included, because the sounds hear of a
            // change only through it: n,m,m,n,n gives three steps, one pause and one resume.
            if (!pause.Hold(minimised: reading == "m"))
            {
                host.Step();
            }
        }

        Assert.True(frames == host.World.Time.FrameCount, $"{because}: {host.World.Time.FrameCount} frames ran");
        Assert.Equal(frames * host.DeltaTime, host.World.Time.Time, 4);
        Assert.True(told == string.Join(",", sounds.Calls), $"{because}: the sounds were told {string.Join(",", sounds.Calls)}");
    }
}
