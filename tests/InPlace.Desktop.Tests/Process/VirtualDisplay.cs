using System.Diagnostics;

namespace InPlace.Desktop.Tests.Process;

/// <summary>
/// An Xvfb server of the test's own. It picks a free display number itself and
/// tells it on its standard output (-displayfd), so tests running side by side
/// never race for one the way xvfb-run -a does.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly System.Diagnostics.Process _server;

    private VirtualDisplay(System.Diagnostics.Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>The DISPLAY value for clients, ":N".</summary>
    public string Display { get; }

    public static VirtualDisplay Start(string xvfb)
    {
        var start = new ProcessStartInfo(xvfb)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(a);
        }

        var server = System.Diagnostics.Process.Start(start)!;
        server.ErrorDataReceived += static (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(line.Result, out var number))
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not say which display it opened");
        }

        return new VirtualDisplay(server, $":{number}");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server.Dispose();
    }
}
