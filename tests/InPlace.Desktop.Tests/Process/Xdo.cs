using System.Diagnostics;

namespace InPlace.Desktop.Tests.Process;

/// <summary>xdotool on one display: keys to the focused window, and the window moved and sized as a desktop would. No mouse.</summary>
internal sealed class Xdo(string display)
{
    /// <summary>Why xdotool cannot be used here, or null when it can.</summary>
    public static string? WhyNot() => DesktopProcess.FindOnPath("xdotool") is null ? "xdotool is not installed (apt-get install xdotool)" : null;

    /// <summary>The game's window, once it is mapped and visible; it is given the keyboard focus (there is no window manager to give it).</summary>
    public string GameWindow()
    {
        // Only once it is mapped: a window found by its name before that cannot take the focus yet.
        var id = Run("search", "--sync", "--onlyvisible", "--name", $"^{Desktop.Platform.DesktopWindow.Title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        Run("windowfocus", "--sync", id);
        return id;
    }

    /// <summary>The first window of this exact name, once it is there.</summary>
    public string Find(string name) => Run("search", "--sync", "--onlyvisible", "--name", $"^{name}$").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];

    /// <summary>Gives <paramref name="window"/> the keyboard focus, as a click on it under a window manager would.</summary>
    public void Focus(string window) => Run("windowfocus", "--sync", window);

    /// <summary>The window that has the keyboard focus.</summary>
    public string Focused() => Run("getwindowfocus").Trim();

    /// <summary>Presses and lets go of each key in turn, a little apart, as fingers do.</summary>
    public void Keys(params string[] keys) => Run(["key", "--delay", "90", .. keys]);

    public void Move(string window, int x, int y) => Run("windowmove", "--sync", window, $"{x}", $"{y}");

    public void Resize(string window, int width, int height) => Run("windowsize", "--sync", window, $"{width}", $"{height}");

    /// <summary>The window's place and size as the X server has them.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var values = Run("getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split('='))
            .ToDictionary(p => p[0], p => int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = display;
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} did not finish");
        }

        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {error.Result}");
        return output.Result;
    }
}
