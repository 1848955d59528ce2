/*
 * Checks problem reports by playing the real game and reading what lands on disk. One test makes a
 * report with F12 in the middle of a level and replays its recording through ReplayRun; the other
 * uses the settings button with no level attempt behind it. Both expect one new folder under the
 * report service's own folder and a notice that names it.
 */
using System.Numerics;
using InPlace.Content.Replays;
using InPlace.Content.Reports;
using InPlace.Content.Tests.Levels;
using InPlace.Content.Tests.Menus;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Rendering;
using InPlace.Game;

namespace InPlace.Content.Tests.Replays;

[Collection(GameStaticsCollection.Name)]
public class ProblemReportTests
{
    [Fact]
    public void F12_saves_the_attempt_the_log_and_the_version_tells_the_player_where_and_the_attempt_replays_to_that_moment()
    {
        // The recording is copied here because the run's data directory does not outlive the run,
        // and the replay starts only after that run is disposed.
        var kept = Directory.CreateTempSubdirectory("inplace-report-").FullName;
        try
        {
            string folder;
            using (var run = new GameRun(new ShippedLevel("normal/03.json").Options()))
            {
                using var recorder = Recordings.Record(run.Host.Driver, run.Options);
                // Reports take their recording from this property. The settings test sets no
                // recorder, and its version.txt says "No recording" instead.
                run.Services.Reports.Recorder = recorder;
                run.StepSeconds(1f);
                run.Host.Drag(new Vector2(-1f, 1f), new Vector2(1.5f, 0.5f));
                run.StepSeconds(0.5f);

                run.Host.Key(Key.F12);
                run.Step();

                // Single fails on none and on two, so one key press has to give exactly one
                // report.
                folder = Assert.Single(Directory.GetDirectories(run.Services.Reports.Folder));
                Assert.Contains(folder, run.Services.Reports.Notice, StringComparison.Ordinal);
                Assert.Contains(GameVersion.Text, File.ReadAllText(Path.Combine(folder, "version.txt")), StringComparison.Ordinal);
                Assert.Contains("Problem report saved", File.ReadAllText(Path.Combine(folder, "log.txt")), StringComparison.Ordinal);
                Assert.False(File.Exists(Path.Combine(folder, "screenshot.png")));
                File.Copy(Path.Combine(folder, ProblemReports.RecordingFile), Path.Combine(kept, ProblemReports.RecordingFile));
            }

            var verdict = ReplayRun.Play(Path.Combine(kept, ProblemReports.RecordingFile));

            Assert.True(verdict.Outcome == ReplayOutcome.Same, verdict.Message);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    [Fact]
    public void The_settings_button_saves_a_report_and_tells_the_player_where_it_is()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        run.Tap("Settings");

        run.Tap("Report");
        run.Step();

        var folder = Assert.Single(Directory.GetDirectories(run.Services.Reports.Folder));
        Assert.Contains(folder, run.Services.Reports.Notice, StringComparison.Ordinal);
        Assert.Contains("No recording", File.ReadAllText(Path.Combine(folder, "version.txt")), StringComparison.Ordinal);
        var notice = run.World.FindAll<Engine.UI.Label>().Single(l => l.Text == run.Services.Reports.Notice);
        Assert.True(notice.SceneObject.ActiveInHierarchy);
        // Label sizes are scaled from a layout 1080 wide to the screen's pixels. On a screen 540
        // wide, a size of 28 comes to exactly 14 and just passes.
        Assert.True(notice.FontSize * Screen.Width / 1080f >= 14f);
    }
}
