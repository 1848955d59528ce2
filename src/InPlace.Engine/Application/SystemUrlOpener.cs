using System.ComponentModel;
using System.Diagnostics;
using InPlace.Engine.Logging;

namespace InPlace.Engine.Application;

/// <summary>
/// Opens a URL with the desktop's opener (xdg-open). The URL is one argument
/// of a direct process start, never a shell command line, so no character in
/// it can change what runs.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public const string DefaultCommand = "xdg-open";

    private readonly Log _log;

    public SystemUrlOpener(Log log, string command = DefaultCommand)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        ArgumentException.ThrowIfNullOrEmpty(command);
        Command = command;
    }

    public string Command { get; }

    public bool Open(string url)
    {
        var start = new ProcessStartInfo(Command) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            // The opener hands the URL on and exits; nothing waits for it.
            using var process = Process.Start(start);
            return true;
        }
        catch (Win32Exception ex)
        {
            _log.Warning($"Could not open '{url}': the system opener '{Command}' could not be started ({ex.Message})");
            return false;
        }
    }
}
