using System.Globalization;
using InPlace.Bench.Table;

namespace InPlace.Bench.Render;

/// <summary>
/// Render benchmark: the game's renderer against a bare raylib loop on the
/// same sprites, then the game itself against a bare raylib window (start-up,
/// memory, the game's work per frame through ads and levels). Run under a
/// display (xvfb-run -a) with no argument; each measurement is a fresh child
/// process of this program. With --native and the path of this program
/// published ahead of time, it holds that build and the JIT's side by side.
/// With --levels (optionally a comma-separated list of levels, and --rounds N)
/// it holds the game's drawing on real levels against a bare loop drawing the
/// same quads, and its CPU at 60 fps against a bare window's. Any run takes
/// --table-rows FILE to add its rows of the README's table to FILE.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["--child", "window", var windowSeconds])
        {
            BareWindow.Run(double.Parse(windowSeconds, CultureInfo.InvariantCulture));
            return 0;
        }

        if (args is ["--child", "game", var gameSeconds, .. var commandLine])
        {
            GameWindow.Run(commandLine, double.Parse(gameSeconds, CultureInfo.InvariantCulture));
            return 0;
        }

        if (args is ["--child", "level", var rate, var warmUp, var measure, var quads, .. var level])
        {
            LevelRun.Run(level, Int(rate), Meter(warmUp, measure), quads == "-" ? null : quads);
            return 0;
        }

        if (args is ["--child", "quads", var bareRate, var bareWarmUp, var bareMeasure, var bareQuads])
        {
            BareQuads.Run(bareQuads == "-" ? null : bareQuads, Int(bareRate), Meter(bareWarmUp, bareMeasure));
            return 0;
        }

        if (args is ["--child", var mode, var count, var seconds])
        {
            var field = SpriteField.Create(int.Parse(count, CultureInfo.InvariantCulture));
            var meter = new FrameMeter(warmUpSeconds: 1.0, measureSeconds: double.Parse(seconds, CultureInfo.InvariantCulture));
            if (mode == "engine")
            {
                EngineLoop.Run(field, meter);
            }
            else
            {
                BareLoop.Run(field, meter);
            }

            return 0;
        }

        args = TableRows.Take(args);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("The render benchmark opens windows: run it under a display, e.g. xvfb-run -a dotnet run -c Release --project bench/InPlace.Bench.Render");
            return 2;
        }

        // The player's build against the JIT's: give the copy of this benchmark published ahead of time.
        if (args is ["--native", var native, .. var rest])
        {
            var rounds = rest is ["--rounds", var n] ? int.Parse(n, CultureInfo.InvariantCulture) : 7;
            Console.WriteLine(NativeBenchmark.Run(Path.GetFullPath(native), rounds) ? "All targets met." : "Some targets missed.");
            return 0;
        }

        // The drawing of real levels against a bare loop drawing the same quads, and the whole process's CPU at 60 fps.
        if (args is ["--levels", .. var options])
        {
            var levels = options is [var list, ..] && !list.StartsWith('-') ? [.. list.Split(',').Select(Int)] : LevelBenchmark.DefaultLevels;
            var rounds = options is [.., "--rounds", var n] ? Int(n) : 3;
            Console.WriteLine(LevelBenchmark.Run(levels, rounds) ? "All targets met." : "Some targets missed.");
            return 0;
        }

        var repeats = Option(args, "--repeats") ?? 3;
        var sprites = RenderBenchmark.Run([100, 1_000, 10_000], repeats, measureSeconds: 3.0);
        var game = GameBenchmark.Run(repeats, autoplaySeconds: Option(args, "--autoplay-seconds") ?? 90);
        Console.WriteLine();
        Console.WriteLine(sprites && game ? "All targets met." : "Some targets missed.");
        return 0;
    }

    /// <summary>The number after <paramref name="name"/> anywhere among the arguments, if it is there.</summary>
    private static int? Option(string[] args, string name) =>
        Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1], CultureInfo.InvariantCulture) : null;

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static SteadyMeter Meter(string warmUp, string measure) =>
        new(double.Parse(warmUp, CultureInfo.InvariantCulture), double.Parse(measure, CultureInfo.InvariantCulture));
}
