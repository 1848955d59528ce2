/*
 * Checks that recorded level attempts replay to the state they were recorded in, and that the
 * recorder and reader handle the awkward cases: a pause with an ad, a file cut short, another
 * build and old files to clear away. The replay tests share one path: play a run with a recorder
 * attached, copy the recording out with KeptFile, dispose the run, then hand the copy to
 * ReplayRun. The copy has to be made while the run is still open, because its data directory goes
 * with it.
 */
using InPlace.Content.Replays;
using InPlace.Content.Tests.Levels;
using InPlace.Engine.Replay;
using InPlace.Game;

namespace InPlace.Content.Tests.Replays;

[Collection(GameStaticsCollection.Name)]
public class ReplayTests
{
    private const int Gestures = 150;

    public static TheoryData<string> Files() => ShippedLevel.All();

    [Theory]
    [MemberData(nameof(Files))]
    public void A_recorded_random_input_episode_replays_to_the_same_final_poses(string file)
    {
        var kept = KeptFile();
        LevelState recorded;
        using (var run = new GameRun(new ShippedLevel(file).Options()))
        {
            using var recorder = Recordings.Record(run.Host.Driver, run.Options);
            run.StepSeconds(1f);
            // The seed is taken from the file name, so a level that fails gets the same gestures
            // on the next run.
            var hand = new RandomInputTests.CarelessHand(RandomInputTests.SeedOf(file), Gestures);
            run.Host.PointerSource = hand;
            // At most 150 * 40 = 6000 steps, which bounds the loop should the hand not finish.
            run.Host.StepUntil(() => hand.Done, Gestures * 40);
            // Leaving the level would end the attempt, and the state read below would then belong
            // to something other than the recording.
            Assert.True(recorder.IsRecording, $"{file}: the random input left the level");
            Assert.True(recorder.SaveCopy(kept));
            // Read with no step after SaveCopy, so the state is that of the recording's last
            // frame.
            recorded = LevelState.Of(run.World.Services.Get<LevelAttempts>().Current!);
        }

        var verdict = ReplayRun.Play(kept);

        Assert.True(verdict.Outcome == ReplayOutcome.Same, verdict.Message);
        Assert.Equal(recorded.Pieces, verdict.State!.Pieces);
        // Reached only when the asserts hold, so a failing case leaves its recording in the temp
        // folder.
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
    }

    [Fact]
    public void An_attempt_the_player_left_and_came_back_to_replays_with_the_ad_that_came_back_with_it()
    {
        var kept = KeptFile();
        using (var run = new GameRun(new ShippedLevel("normal/03.json").Options()))
        {
            using var recorder = Recordings.Record(run.Host.Driver, run.Options);
            run.StepSeconds(3f);
            run.World.App.Pause.Report(true);
            run.Step(10);
            run.World.App.Pause.Report(false);
            // The ad that comes with the return has to be gone before the hand starts, or its
            // presses would not reach the level.
            run.CloseAdWhenPossible();
            run.Host.PointerSource = new RandomInputTests.CarelessHand(5, 30);
            run.StepSeconds(6f);
            Assert.True(recorder.SaveCopy(kept));
        }

        // Exactly one pause and one resume, in that order. Without them in the file the replay
        // would have no cause to show the ad.
        Assert.Equal([AttemptRecorder.Paused, AttemptRecorder.Resumed], ReplayFile.Open(kept, GameVersion.Text).Recording.Events.Select(e => e.Code));
        var verdict = ReplayRun.Play(kept);

        Assert.True(verdict.Outcome == ReplayOutcome.Same, verdict.Message);
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
    }

    [Fact]
    public void A_recording_cut_short_by_a_crash_replays_its_prefix_and_says_it_is_truncated()
    {
        var kept = KeptFile();
        using (var run = new GameRun(new ShippedLevel("normal/03.json").Options()))
        {
            using var recorder = Recordings.Record(run.Host.Driver, run.Options);
            run.StepSeconds(1f);
            run.Host.PointerSource = new RandomInputTests.CarelessHand(3, 40);
            run.StepSeconds(5f);

            // What is on disk while the game runs is what a crash would leave.
            using var live = new FileStream(recorder.LatestPath!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var copy = File.Create(kept);
            live.CopyTo(copy);
        }

        // Counted straight from the copied bytes, so the verdict's message is checked against a
        // number the replayer did not supply.
        var prefix = RecordingReader.Read(File.ReadAllBytes(kept)).Frames.Count;
        var verdict = ReplayRun.Play(kept);

        Assert.Equal(ReplayOutcome.Truncated, verdict.Outcome);
        Assert.Contains("truncated", verdict.Message, StringComparison.Ordinal);
        Assert.Contains($"Replayed those {prefix} frames", verdict.Message, StringComparison.Ordinal);
        // Frames reach the disk in batches, so up to one batch may still be in memory. The bound
        // is the five seconds of play, 5 * 60 = 300 frames, less that batch; the opening second is
        // not counted on.
        Assert.True(prefix >= (5 * 60) - RecordingWriter.FramesPerWrite, $"only {prefix} frames reached the disk");
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
    }

    [Fact]
    public void A_recording_from_another_build_is_refused_naming_both_builds()
    {
        var kept = KeptFile();
        using (var run = new GameRun(new ShippedLevel("normal/00.json").Options()))
        {
            // Only the build text is out of the ordinary here, so the refusal can come from
            // nothing else.
            using var recorder = Recordings.Record(run.Host.Driver, run.Options, build: "0.9.0+0123456");
            run.StepSeconds(2f);
            Assert.True(recorder.SaveCopy(kept));
        }

        var refused = Assert.Throws<ReplayRefusedException>(() => ReplayFile.Open(kept, GameVersion.Text));

        Assert.Contains("recorded by build 0.9.0+0123456", refused.Message, StringComparison.Ordinal);
        Assert.Contains($"this is build {GameVersion.Text}", refused.Message, StringComparison.Ordinal);
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
    }

    [Fact]
    public void Only_the_last_recordings_are_kept_and_each_attempt_has_its_own()
    {
        using var run = new GameRun(new ShippedLevel("normal/00.json").Options());
        using var recorder = Recordings.Record(run.Host.Driver, run.Options);
        Directory.CreateDirectory(recorder.Folder);
        // Five files more than may be kept, with stamps from the year 2000 so that they sort
        // before anything recorded now. The two real attempts bring the total to Kept + 7, so the
        // seven oldest have to go, number 000 among them.
        for (var i = 0; i < AttemptRecorder.Kept + 5; i++)
        {
            File.WriteAllText(Path.Combine(recorder.Folder, $"20000101-000000-{i:000}-normal-00{AttemptRecorder.Extension}"), "old");
        }

        run.StepSeconds(1f);
        // Resetting ends the first attempt and starts a second, which accounts for the two files
        // below that do not start with "old".
        run.Tap("Reset");
        run.StepSeconds(1f);

        var files = Directory.GetFiles(recorder.Folder).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(AttemptRecorder.Kept, files.Count);
        Assert.Equal(2, files.Count(f => !File.ReadAllText(f).StartsWith("old", StringComparison.Ordinal)));
        Assert.DoesNotContain(files, f => f.EndsWith("-000-normal-00" + AttemptRecorder.Extension, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each call makes a new directory but not the file, so tests clean up by deleting the parent
    /// directory.
    /// </summary>
    private static string KeptFile() => Path.Combine(Directory.CreateTempSubdirectory("inplace-kept-").FullName, "attempt" + AttemptRecorder.Extension);
}
