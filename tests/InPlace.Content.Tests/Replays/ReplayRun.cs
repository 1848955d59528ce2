/*
 * Opens a recording, steps a fresh game until the replayer has finished and returns its verdict,
 * leaving no data directory behind.
 */
using InPlace.Content.Replays;
using InPlace.Game;

namespace InPlace.Content.Tests.Replays;

/// <summary>Replays a recording headless, as <c>--replay FILE --headless</c> does, in a data directory of its own.</summary>
internal static class ReplayRun
{
    public static ReplayVerdict Play(string recording, string? build = null)
    {
        // Opened before the directory is made, so a refused recording throws with nothing to clean
        // up.
        var file = ReplayFile.Open(recording, build ?? GameVersion.Text);
        var directory = Directory.CreateTempSubdirectory("inplace-replay-").FullName;
        try
        {
            using var run = new GameRun(file.Options(directory), dataDirectory: directory);
            var replayer = Recordings.Replay(run.Host.Driver, file);
            // The limit grows with the recording: one step for each frame, the frames allowed for
            // opening the level, and one more.
            Assert.True(run.Host.StepUntil(() => replayer.Finished, file.Recording.Frames.Count + Replayer.FramesToOpen + 1), "the replay did not finish");
            return replayer.Verdict();
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
