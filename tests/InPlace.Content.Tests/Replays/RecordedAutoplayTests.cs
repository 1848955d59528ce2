/*
 * Plays each shipped level file with the autoplayer while a recorder listens, then replays the
 * recording and expects the same, completed state. The recording is copied to a folder outside the
 * run's data directory, so that it is still there when ReplayRun opens it. Which copy is made
 * depends on whether the game had already moved on to another attempt.
 */
using InPlace.Content.Autoplay;
using InPlace.Content.Replays;
using InPlace.Content.Tests.Levels;

namespace InPlace.Content.Tests.Replays;

/// <summary>Every level file, played by the autoplayer with the recording on, replays headless to the state it was recorded with.</summary>
[Collection(GameStaticsCollection.Name)]
public class RecordedAutoplayTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void A_recorded_autoplay_replays_to_the_recorded_digest(string file)
    {
        var level = new ShippedLevel(file);
        var kept = Path.Combine(Directory.CreateTempSubdirectory("inplace-recorded-").FullName, "attempt.rec");
        try
        {
            using (var run = new GameRun(level.Options()))
            {
                using var recorder = Recordings.Record(run.Host.Driver, run.Options);
                var player = new Autoplayer(run.Services.Overlay);
                run.Host.PointerSource = player;
                string? attempt = null;
                // The first path seen is pinned in attempt, so a different LatestPath means that a
                // new attempt has begun. The run also stops when the autoplayer is no longer
                // playing, or after 10800 steps, three minutes at 60 a second. The result is
                // ignored because the next assert decides.
                run.Host.StepUntil(() => (attempt ??= recorder.LatestPath) is not null && recorder.LatestPath != attempt || player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 3);
                Assert.True(player.Solved.Contains(level.PlayName), $"{file}: the autoplayer did not solve it: {player.Outcome} '{player.Message}'");

                // Left for the next level, the attempt's file is whole; else it ends where the autoplayer stopped.
                if (recorder.LatestPath == attempt)
                {
                    Assert.True(recorder.SaveCopy(kept));
                }
                else
                {
                    // LatestPath now names the next attempt, so SaveCopy would keep the wrong one;
                    // the pinned path still names the solved level.
                    File.Copy(attempt!, kept);
                }
            }

            var verdict = ReplayRun.Play(kept);

            Assert.True(verdict.Outcome == ReplayOutcome.Same, verdict.Message);
            Assert.True(verdict.State!.Complete, $"{file}: replayed, but not complete");
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
        }
    }
}
