using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// The built game running in a window on a display, for a test to play it
/// from outside as a person would: what it logs is read as it comes, and it
/// is asked to quit as a desktop asks (SIGTERM), so it ends its run the
/// normal way (window place and screenshot saved).
/// </summary>
internal sealed partial class LiveGame : IDisposable
{
    private const int SigTerm = 15;

    private readonly System.Diagnostics.Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    private LiveGame(System.Diagnostics.Process process)
    {
        _process = process;
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public string Log => string.Join('\n', _lines);

    public static LiveGame Start(string display, params string[] args)
    {
        var start = DesktopProcess.StartInfo(args);
        start.Environment["DISPLAY"] = display;
        return new LiveGame(System.Diagnostics.Process.Start(start)!);
    }

    /// <summary>Waits until the game has logged a line holding <paramref name="text"/>.</summary>
    public void WaitFor(string text, double seconds = 60) =>
        Assert.True(SpinWait.SpinUntil(() => Said(text), TimeSpan.FromSeconds(seconds)), $"the game never said '{text}' in {seconds} s:\n{Log}");

    public bool Said(string text) => _lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    /// <summary>How many lines the game has logged holding <paramref name="text"/>.</summary>
    public int Count(string text) => _lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until the game has logged <paramref name="times"/> lines holding <paramref name="text"/>.</summary>
    public void WaitFor(string text, int times, double seconds = 60) =>
        Assert.True(SpinWait.SpinUntil(() => Count(text) >= times, TimeSpan.FromSeconds(seconds)), $"the game said '{text}' {Count(text)} times, not {times}, in {seconds} s:\n{Log}");

    /// <summary>Asks the game to quit and waits for it; its exit code.</summary>
    public int Quit()
    {
        if (!_process.HasExited)
        {
            _ = Kill(_process.Id, SigTerm);
        }

        if (!_process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not quit when asked:\n{Log}");
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
