/*
 * Plays a script of focus and minimise readings into one PauseWatcher and notes a word each time
 * Update returns true, so a state that merely continues must add nothing to the list.
 */
using InPlace.Desktop.Platform;

namespace InPlace.Desktop.Tests.Platform;

public class PauseWatcherTests
{
    /// <summary>Readings of (focused, minimised) and the pause changes they must report, as "pause"/"resume".</summary>
    [Theory]
    [InlineData("focus lost and back", "F,f,F", "pause,resume")]
    [InlineData("minimised and restored", "F,m,F", "pause,resume")]
    [InlineData("minimised loses focus too", "F,m,f,F", "pause,resume")]
    [InlineData("never focused, as under a bare X server", "f,f,f", "")]
    [InlineData("minimised before ever focused", "f,m,f", "pause,resume")]
    [InlineData("steady focus", "F,F,F", "")]
    public void Pause_changes_are_reported_once_each(string because, string readings, string expected)
    {
        var watcher = new PauseWatcher();
        var reported = new List<string>();

        foreach (var r in readings.Split(','))
        {
            // An f reading is neither focused nor minimised, and m also counts as unfocused; in
            // F,m,f,F the f after m must therefore report nothing.
            if (watcher.Update(focused: r == "F", minimised: r == "m"))
            {
                reported.Add(watcher.IsPaused ? "pause" : "resume");
            }
        }

        Assert.True(expected == string.Join(",", reported), $"{because}: reported {string.Join(",", reported)}");
    }
}
