using System.Diagnostics;
using System.Runtime.InteropServices;

namespace InPlace.Bench.Table;

/// <summary>One bench run that gives rows: a project and its arguments, and whether it opens windows.</summary>
internal sealed record Step(string Name, string Project, string[] Args, bool OpensWindows, string? PublishTo = null);

/// <summary>How a step went: its exit code, how long it took, and its last error line if it failed.</summary>
internal sealed record StepOutcome(Step Step, int ExitCode, TimeSpan Took, string? Failure);

/// <summary>The steps of the table, and running one.</summary>
internal static class Steps
{
    public static readonly string[] Names = ["headless", "render", "levels", "native"];

    private const string Headless = "bench/InPlace.Bench";
    private const string Render = "bench/InPlace.Bench.Render";

    public static IEnumerable<Step> All(Options options, string work)
    {
        var repeats = options.Repeats.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return new Step("headless", Headless, ["--repeats", repeats], OpensWindows: false);
        yield return new Step("render", Render, ["--repeats", repeats, "--autoplay-seconds", options.AutoplaySeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)], OpensWindows: true);
        yield return new Step("levels", Render, ["--levels", "--rounds", repeats], OpensWindows: true);
        var native = Path.Combine(work, "native");
        yield return new Step(
            "native",
            Render,
            ["--native", Path.Combine(native, OperatingSystem.IsWindows() ? "InPlace.Bench.Render.exe" : "InPlace.Bench.Render"), "--rounds", options.NativeRounds.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            OpensWindows: true,
            PublishTo: native);
    }

    /// <summary>Builds the step's bench (publishing it first where it measures the published build), runs it and keeps its rows.</summary>
    public static StepOutcome Run(string repository, Step step, string rowsFile)
    {
        var clock = Stopwatch.StartNew();
        Console.Error.WriteLine($"== {step.Name}: {step.Project} {string.Join(' ', step.Args)}");
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || OperatingSystem.IsWindows();
        string[]? wrapper = step.OpensWindows && !display ? XvfbRun() : [];
        if (wrapper is null)
        {
            return new StepOutcome(step, -1, clock.Elapsed, "no display to open windows on, and no xvfb-run to make one (install xvfb)");
        }

        var build = Exec(repository, [], ["dotnet", "build", "-c", "Release", "--nologo", "-v", "q", step.Project]);
        if (build.ExitCode != 0)
        {
            return new StepOutcome(step, build.ExitCode, clock.Elapsed, "the build failed: " + build.LastError);
        }

        if (step.PublishTo is { } folder)
        {
            var publish = Exec(repository, [], ["dotnet", "publish", "-c", "Release", "--nologo", "-v", "q", "-r", RuntimeInformation.RuntimeIdentifier, "-o", folder, step.Project]);
            if (publish.ExitCode != 0)
            {
                return new StepOutcome(step, publish.ExitCode, clock.Elapsed, "publishing the native build failed: " + publish.LastError);
            }
        }

        var run = Exec(repository, wrapper, ["dotnet", "run", "-c", "Release", "--no-build", "--project", step.Project, "--", .. step.Args, TableRows.Option, rowsFile]);
        return new StepOutcome(step, run.ExitCode, clock.Elapsed, run.ExitCode == 0 ? null : run.LastError);
    }

    /// <summary>xvfb-run -a, where it is installed: a virtual display of its own for the step.</summary>
    private static string[]? XvfbRun()
    {
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return path.Any(p => File.Exists(Path.Combine(p, "xvfb-run"))) ? ["xvfb-run", "-a"] : null;
    }

    /// <summary>Runs a command in the repository, its output shown on this one's error stream so the table alone goes to the output.</summary>
    private static (int ExitCode, string LastError) Exec(string repository, string[] wrapper, string[] command)
    {
        string[] all = [.. wrapper, .. command];
        var start = new ProcessStartInfo(all[0])
        {
            WorkingDirectory = repository,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in all[1..])
        {
            start.ArgumentList.Add(a);
        }

        var lastError = "";
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                Console.Error.WriteLine("  " + line);
                if (line.Contains("error", StringComparison.OrdinalIgnoreCase))
                {
                    lastError = line.Trim();
                }
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { Length: > 0 } line)
            {
                Console.Error.WriteLine("  " + line);
                lastError = line.Trim();
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        return (process.ExitCode, lastError);
    }
}
