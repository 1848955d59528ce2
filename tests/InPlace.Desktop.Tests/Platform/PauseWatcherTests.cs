/*
 * Plays a row of window readings through one PauseWatcher and compares the changes it reports with
 * the expected list. The watcher remembers its state between readings, so Update returns true only
 * when a reading changes it.
 */
using InPlace.Desktop.Platform;

namespace InPlace.Desktop.Tests.Platform;

public class PauseWatcherTests
{
    /// <summary>Readings of the window (F focused, f another window has the focus, m minimised) and the pause changes they must report, as "pause"/"resume".</summary>
    [Theory]
    [InlineData("focus lost to another window and back", "F,f,F", "")]
    [InlineData("minimised and restored", "F,m,F", "pause,resume")]
    [InlineData("restored without the focus, then focused", "F,m,f,F", "pause,resume")]
    [InlineData("never focused, as under a bare X server", "f,f,f", "")]
    [InlineData("minimised before ever focused", "f,m,f", "pause,resume")]
    [InlineData("minimised twice", "F,m,F,f,m,f", "pause,resume,pause,resume")]
    [InlineData("steady focus", "F,F,F", "")]
    public void Pause_changes_are_reported_once_each(string because, string readings, string expected)
    {
        var watcher = new PauseWatcher();
        var reported = new List<string>();

        foreach (var r in readings.Split(','))
        {
            // F and f both pass false, so focus cannot matter. "F,m,f,F" gives false, true, false,
            // false: a pause at the second reading, a resume at the third, nothing at the fourth.
            if (watcher.Update(minimised: r == "m"))
            {
                reported.Add(watcher.IsPaused ? "pause" : "resume");
            }
        }

        Assert.True(expected == string.Join(",", reported), $"{because}: reported {string.Join(",", reported)}");
    }
}
