using System.Diagnostics;
using System.Globalization;

namespace InPlace.Bench.Render;

/// <summary>Runs the children, alternating the two loops, and reports medians and ratios against the targets.</summary>
internal static class RenderBenchmark
{
    private const double FrameTarget = 1.15;
    private const double StartTarget = 1.5;

    public static int Run(int[] counts, int repeats, double measureSeconds)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The render benchmark opens windows: run it under a display, e.g. xvfb-run -a dotnet run -c Release --project bench/InPlace.Bench.Render");
            return 2;
        }

        Console.WriteLine($"{SpriteField.WindowWidth} x {SpriteField.WindowHeight} window, rotated {SpriteField.SpriteSize} x {SpriteField.SpriteSize} sprites, no frame cap, median of {repeats}, {Environment.ProcessorCount} cores");
        Console.WriteLine("sprites | bare frame ms | game frame ms | ratio | bare start ms | game start ms | ratio");
        var met = true;
        foreach (var count in counts)
        {
            var bare = new List<Sample>();
            var game = new List<Sample>();
            for (var i = 0; i < repeats; i++)
            {
                bare.Add(Child("bare", count, measureSeconds));
                game.Add(Child("engine", count, measureSeconds));
            }

            var (bf, gf) = (Median(bare, s => s.FrameMs), Median(game, s => s.FrameMs));
            var (bs, gs) = (Median(bare, s => s.StartMs), Median(game, s => s.StartMs));
            met &= gf / bf <= FrameTarget && gs / bs <= StartTarget;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{count,7} | {bf,13:F2} | {gf,13:F2} | {gf / bf,5:F2} | {bs,13:F0} | {gs,13:F0} | {gs / bs,5:F2}"));
        }

        Console.WriteLine(met
            ? $"Targets met: frame time within {FrameTarget} x, start-up within {StartTarget} x."
            : $"Targets missed: frame time within {FrameTarget} x, start-up within {StartTarget} x.");
        return 0;
    }

    private static Sample Child(string mode, int count, double seconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run as "dotnet app.dll" or as the app host, the same way this process was started.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(Program).Assembly.Location);
        }

        foreach (var a in new[] { "--child", mode, count.ToString(CultureInfo.InvariantCulture), seconds.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(a);
        }

        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var line = output.Split('\n').LastOrDefault(l => l.StartsWith("first-frame ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The {mode} run with {count} sprites reported nothing (exit {process.ExitCode}): {output}{errors.Result}");
        var parts = line.Split(' ');
        var firstFrame = long.Parse(parts[1], CultureInfo.InvariantCulture);
        return new Sample(
            double.Parse(parts[3], CultureInfo.InvariantCulture),
            Stopwatch.GetElapsedTime(started, firstFrame).TotalMilliseconds);
    }

    private static double Median(List<Sample> samples, Func<Sample, double> value)
    {
        var sorted = samples.Select(value).Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private readonly record struct Sample(double FrameMs, double StartMs);
}
