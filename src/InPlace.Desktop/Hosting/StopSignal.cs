using System.Runtime.InteropServices;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Ctrl+C and SIGTERM end the run between frames, so the window, the audio
/// device and the data files close properly. A frame that does not end within
/// <see cref="Grace"/> of the stop cannot hold the process: it is ended then,
/// with what was saved before kept on disk.
/// </summary>
public sealed class StopSignal : IDisposable
{
    /// <summary>Far longer than any frame, short enough for a player or a service manager waiting on the stop.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>The shell's code for a run ended by SIGTERM.</summary>
    internal const int StoppedExitCode = 143;

    private readonly CancellationTokenSource _source = new();
    private readonly PosixSignalRegistration _terminate;
    private readonly TimeSpan _grace;
    private readonly Action<int> _exit;
    private Timer? _watchdog;

    public StopSignal()
        : this(Grace, Environment.Exit)
    {
    }

    internal StopSignal(TimeSpan grace, Action<int> exit)
    {
        _grace = grace;
        _exit = exit;
        Console.CancelKeyPress += OnCancelKey;
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            Request();
        });
    }

    public CancellationToken Token => _source.Token;

    public void Dispose()
    {
        Console.CancelKeyPress -= OnCancelKey;
        _terminate.Dispose();
        Interlocked.Exchange(ref _watchdog, null)?.Dispose();
        _source.Dispose();
    }

    /// <summary>What a signal does: asks the loop to stop, and ends the process if the loop does not come back to ask.</summary>
    internal void Request()
    {
        _source.Cancel();
        var watchdog = new Timer(_ => OnOverdue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (Interlocked.CompareExchange(ref _watchdog, watchdog, null) is null)
        {
            watchdog.Change(_grace, Timeout.InfiniteTimeSpan);
        }
        else
        {
            watchdog.Dispose();
        }
    }

    private void OnOverdue()
    {
        Console.Error.WriteLine($"The game did not finish its frame within {_grace.TotalSeconds:0} s of being asked to stop; it ends now, keeping what was saved before.");
        _exit(StoppedExitCode);
    }

    private void OnCancelKey(object? sender, ConsoleCancelEventArgs e)
    {
        e.Cancel = true;
        Request();
    }
}
