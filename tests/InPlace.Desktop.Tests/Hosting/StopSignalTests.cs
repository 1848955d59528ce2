/*
 * Checks that a stop request cancels the token at once and, with nothing else ending the run,
 * calls the exit action with StoppedExitCode.
 */
using InPlace.Desktop.Hosting;

namespace InPlace.Desktop.Tests.Hosting;

public class StopSignalTests
{
    [Fact]
    public void AStopAsksTheLoopAtOnceAndEndsTheProcessWhenTheFrameNeverComesBack()
    {
        using var exited = new ManualResetEventSlim();
        var code = 0;
        using var stop = new StopSignal(TimeSpan.FromMilliseconds(20), c =>
        {
            // Stored before the event is set, so the test reads the final code after its wait.
            code = c;
            exited.Set();
        });

        stop.Request();
        stop.Request();

        Assert.True(stop.Token.IsCancellationRequested);
        Assert.True(exited.Wait(TimeSpan.FromSeconds(30)), "the process was never ended");
        Assert.Equal(StopSignal.StoppedExitCode, code);
    }
}
