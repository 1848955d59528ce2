using System.Globalization;

namespace InPlace.Bench.Render;

/// <summary>
/// The game in its window against a bare raylib window, each run a fresh
/// child process: start-up to the first frame of the start-up screen, the
/// peak memory on levels, and the game's own work per frame while the
/// autoplayer goes through the menu and the levels (ad loads, level changes).
/// </summary>
internal static class GameBenchmark
{
    private const double StartTarget = 1.3;
    private const double MemoryTarget = 1.5;

    /// <summary>Levels of differing weight: the first, a busy picture, the largest backdrop, a bundle level.</summary>
    private static readonly string[][] Levels = [["--level", "0"], ["--level", "31"], ["--level", "59"], ["--bundle-level", "6"]];

    private static string s_root = Path.GetTempPath();

    public static bool Run(int repeats)
    {
        var met = true;
        s_root = Directory.CreateTempSubdirectory("inplace-bench-").FullName;
        try
        {
            Console.WriteLine();
            met &= StartUp(repeats);
            Console.WriteLine();
            met &= Memory(repeats);
            Console.WriteLine();
            met &= Play();
        }
        finally
        {
            Directory.Delete(s_root, recursive: true);
        }

        return met;
    }

    private static bool StartUp(int repeats)
    {
        var bare = Median(repeats, () => StartMs(["window", "0.2"]));
        var game = Median(repeats, () => StartMs(Game(0.2, Fresh(), "--no-consent-region")));
        Console.WriteLine("start-up to the first frame of the start-up screen | ms | ratio to bare");
        Console.WriteLine(Invariant($"bare raylib window | {bare:F0} | 1.00"));
        Console.WriteLine(Invariant($"game | {game:F0} | {game / bare:F2}"));
        return game / bare <= StartTarget;
    }

    private static bool Memory(int repeats)
    {
        const double seconds = 5;
        var bare = Median(repeats, () => ChildProcess.Run("window", Invariant($"{seconds}")).Report["peak-kib"]) / 1024;
        Console.WriteLine(Invariant($"peak memory, {seconds:F0} s in the window | MiB | ratio to bare"));
        Console.WriteLine(Invariant($"bare raylib window | {bare:F0} | 1.00"));
        var met = true;
        foreach (var level in Levels)
        {
            var peak = Median(repeats, () => ChildProcess.Run(Game(seconds, Fresh(), [.. level])).Report["peak-kib"]) / 1024;
            met &= peak / bare <= MemoryTarget;
            Console.WriteLine(Invariant($"game, {string.Join(' ', level)} | {peak:F0} | {peak / bare:F2}"));
        }

        return met;
    }

    private static bool Play()
    {
        const double seconds = 90;
        var (_, report, errors) = ChildProcess.RunWithErrors(Game(seconds, Fresh(), "--autoplay", "--no-consent-region"));
        Console.WriteLine(Invariant($"the autoplayer for {seconds:F0} s: start-up screen, ads, menu, levels | worst ms | frames over {GameWindow.FrameBudgetMs} ms"));
        Console.WriteLine(Invariant($"game-side work (the game's frame) | {report["worst-run-ms"]:F1} | {report["runs-over-budget"]:F0} of {report["frames"]:F0}"));
        Console.WriteLine(Invariant($"drawing (baking and uploading art on the CPU renderer) | {report["worst-draw-ms"]:F1} |"));
        foreach (var slow in errors.Split('\n').Where(l => l.StartsWith("slow frame", StringComparison.Ordinal)))
        {
            Console.WriteLine("  " + slow.Trim());
        }

        return report["runs-over-budget"] == 0;
    }

    private static string[] Game(double seconds, string data, params string[] options) =>
        ["game", Invariant($"{seconds}"), "--data-dir", data, .. options];

    /// <summary>A data directory of its own for a child, under the run's own, which goes when the run ends.</summary>
    private static string Fresh() => Directory.CreateDirectory(Path.Combine(s_root, Guid.NewGuid().ToString("N"))).FullName;

    private static double StartMs(string[] child)
    {
        var (started, report) = ChildProcess.Run(child);
        return ChildProcess.MillisecondsTo(started, report["first-frame"]);
    }

    private static double Median(int repeats, Func<double> sample)
    {
        var values = Enumerable.Range(0, repeats).Select(_ => sample()).Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[(values.Length / 2) - 1] + values[values.Length / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
