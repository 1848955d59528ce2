using System.Diagnostics;

namespace InPlace.Bench.Render;

/// <summary>Runs this program again as a child with the given arguments and reads its report.</summary>
internal static class ChildProcess
{
    /// <summary>The moment the child was started (a monotonic timestamp, comparable with the child's own) and what it reported.</summary>
    public static (long Started, Dictionary<string, double> Report) Run(params string[] args)
    {
        var (started, report, _) = RunWithErrors(args);
        return (started, report);
    }

    /// <summary>As <see cref="Run"/>, with what the child wrote to its error stream.</summary>
    public static (long Started, Dictionary<string, double> Report, string Errors) RunWithErrors(params string[] args) => RunWithErrors(new Dictionary<string, string>(), args);

    /// <summary>As <see cref="RunWithErrors(string[])"/>, with these variables set in the child's environment.</summary>
    public static (long Started, Dictionary<string, double> Report, string Errors) RunWithErrors(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        RunProgram(Environment.ProcessPath!, environment, args);

    /// <summary>
    /// As <see cref="RunWithErrors(IReadOnlyDictionary{string, string}, string[])"/>, the child being
    /// <paramref name="program"/>: this benchmark as it runs now, or a copy of it published another way.
    /// </summary>
    public static (long Started, Dictionary<string, double> Report, string Errors) RunProgram(string program, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        // Run as "dotnet app.dll" or as the app host, the same way this process was started.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "InPlace.Bench.Render.dll"));
        }

        start.ArgumentList.Add("--child");
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        try
        {
            return (started, ChildReport.Read(output), errors.Result);
        }
        catch (InvalidOperationException e)
        {
            throw new InvalidOperationException($"The child '{string.Join(' ', args)}' exited with {process.ExitCode}: {e.Message}{errors.Result}", e);
        }
    }

    /// <summary>Milliseconds from the child's start to a timestamp it reported.</summary>
    public static double MillisecondsTo(long started, double timestamp) => Stopwatch.GetElapsedTime(started, (long)timestamp).TotalMilliseconds;
}
