using System.Diagnostics;

namespace InPlace.Desktop.Tests.Process;

/// <summary>Runs the built game executable (not `dotnet run`: that would rebuild) and collects what it says.</summary>
internal static class DesktopProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Error)
    {
        public override string ToString() => $"exit {ExitCode}\nstdout:\n{Output}\nstderr:\n{Error}";
    }

    private static string App => Path.Combine(AppContext.BaseDirectory, "InPlace.dll");

    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    /// <summary>Where a window can open: an X display of our own, or a virtual one of Xvfb; null when neither.</summary>
    public static string? WhyNoDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || FindOnPath("Xvfb") is not null
            ? null
            : "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)";

    /// <summary>Runs the game with no display at all.</summary>
    public static Outcome RunWithoutDisplay(params string[] args)
    {
        var start = Start(Dotnet, [App, .. args]);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Run(start);
    }

    /// <summary>Runs the game where a window can open, under a virtual X server when there is no display.</summary>
    public static Outcome RunWithDisplay(params string[] args) => RunWithDisplay(1, args)[0];

    /// <summary>Runs the game <paramref name="times"/> times, one after another, on one display.</summary>
    public static List<Outcome> RunWithDisplay(int times, params string[] args)
    {
        var own = Environment.GetEnvironmentVariable("DISPLAY");
        using var display = string.IsNullOrEmpty(own) ? VirtualDisplay.Start(FindOnPath("Xvfb")!) : null;
        var outcomes = new List<Outcome>();
        for (var i = 0; i < times; i++)
        {
            var start = Start(Dotnet, [App, .. args]);
            start.Environment["DISPLAY"] = display?.Display ?? own;
            outcomes.Add(Run(start));
        }

        return outcomes;
    }

    /// <summary>How to start the game with these arguments, for a test that watches it run.</summary>
    public static ProcessStartInfo StartInfo(params string[] args) => Start(Dotnet, [App, .. args]);

    private static ProcessStartInfo Start(string file, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        return start;
    }

    private static Outcome Run(ProcessStartInfo start)
    {
        using var process = System.Diagnostics.Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{start.FileName} {string.Join(' ', start.ArgumentList)} did not finish in 2 minutes");
        }

        return new Outcome(process.ExitCode, output.Result, error.Result);
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
