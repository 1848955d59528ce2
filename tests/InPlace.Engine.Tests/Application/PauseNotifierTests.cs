/*
 * Checks that pause reports reach listeners only when the state changes, and that one failing
 * listener does not silence the rest.
 */
using InPlace.Engine.Application;
using InPlace.Engine.Logging;

namespace InPlace.Engine.Tests.Application;

public class PauseNotifierTests
{
    private readonly LogRecorder _logged = new();

    [Fact]
    public void ListenersHearEachPauseAndResumeOnce()
    {
        var app = new AppServices(_logged.Log);
        var heard = new List<bool>();
        app.Pause.Changed += heard.Add;

        // The game starts unpaused, so this report changes nothing and is not passed on; neither
        // is the second true below. Four reports make two events.
        app.Pause.Report(false);
        app.Pause.Report(true);
        app.Pause.Report(true);
        Assert.True(app.Pause.IsPaused);
        app.Pause.Report(false);

        Assert.Equal([true, false], heard);
        Assert.False(app.Pause.IsPaused);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheOthersStillHear()
    {
        var pause = new PauseNotifier(_logged.Log);
        var heard = new List<bool>();
        // Added first on purpose: a plain event call would stop at this exception and never reach
        // the listener after it.
        pause.Changed += _ => throw new InvalidOperationException("ad manager broke");
        pause.Changed += heard.Add;

        pause.Report(true);

        Assert.Equal([true], heard);
        var error = Assert.Single(_logged.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("ad manager broke", error.Message, StringComparison.Ordinal);
    }
}
