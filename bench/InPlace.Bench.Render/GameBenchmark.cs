using System.Globalization;
using InPlace.Bench.Table;
using InPlace.Desktop.Hosting;
using InPlace.Desktop.Rendering;

namespace InPlace.Bench.Render;

/// <summary>
/// The game in its window against a bare raylib window, each run a fresh
/// child process: start-up to the first frame of the start-up screen, the
/// peak memory on levels, and the game's own work per frame while the
/// autoplayer goes through the menu and the levels (ad loads, level changes).
/// A first run on a machine (the game's compile notes forgotten, nothing
/// compiled ahead) is told apart from the later ones a player mostly meets.
/// </summary>
internal static class GameBenchmark
{
    private const double StartTarget = 1.3;
    private const double MemoryTarget = 1.5;

    /// <summary>Levels of differing weight: the first, a busy picture, the largest backdrop, a bundle level.</summary>
    private static readonly string[][] Levels = [["--level", "0"], ["--level", "31"], ["--level", "59"], ["--bundle-level", "6"]];

    private static string s_root = Path.GetTempPath();

    public static bool Run(int repeats, double autoplaySeconds)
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
            met &= Play(autoplaySeconds);
        }
        finally
        {
            Directory.Delete(s_root, recursive: true);
        }

        return met;
    }

    /// <summary>Makes the next start a first run on the machine: no compile notes, no kept art. On a fresh machine there are neither, nor their folder.</summary>
    private static void ForgetCompileNotes()
    {
        foreach (var kept in new[] { StartupProfile.FilePath, FirstFrameArt.FilePath })
        {
            if (File.Exists(kept))
            {
                File.Delete(kept);
            }
        }
    }

    private static bool StartUp(int repeats)
    {
        // Started the way a player starts it: no arguments, with a home of its own for its data.
        string[] game = ["game", "0.2"];
        ForgetCompileNotes();
        var first = StartMs(Home(), game);

        // The bare window and the game by turns, so a busy moment of the machine weighs on both.
        var (bares, laters) = ByTurns(repeats, () => StartMs(new Dictionary<string, string>(), ["window", "0.2"]), () => StartMs(Home(), game));
        var (bare, later) = (Median(bares), Median(laters));
        Console.WriteLine("start-up to the first frame of the start-up screen | ms | ratio to bare");
        Console.WriteLine(Invariant($"bare raylib window | {bare:F0} | 1.00"));
        Console.WriteLine(Invariant($"game, first run on this machine | {first:F0} | {first / bare:F2}"));
        Console.WriteLine(Invariant($"game, later runs | {later:F0} | {later / bare:F2}"));
        var met = later / bare <= StartTarget;
        TableRows.Add(new TableRow(
            "start-up to the first frame of the start-up screen, JIT build (dotnet run)",
            Invariant($"later runs {later:F0} ms (x{later / bare:F2}); a first run on the machine {first:F0} ms (x{first / bare:F2})"),
            Invariant($"a bare raylib window: {bare:F0} ms"),
            Invariant($"game {TableRow.SpreadOf(laters, "F0", " ms")}, bare {TableRow.SpreadOf(bares, "F0", " ms")}, ratios {TableRow.SpreadOf(Ratios(laters, bares), "F2", "")} ({repeats} runs each, by turns)"),
            Invariant($"<= x{StartTarget} on later runs"),
            met));
        return met;
    }

    private static bool Memory(int repeats)
    {
        const double seconds = 5;
        Console.WriteLine(Invariant($"peak memory, {seconds:F0} s in the window | MiB | ratio to bare"));

        // Each round the bare window, then every level, so a busy moment of the machine weighs on both.
        var bares = new double[repeats];
        var peaks = Levels.Select(_ => new double[repeats]).ToArray();
        for (var r = 0; r < repeats; r++)
        {
            bares[r] = ChildProcess.Run("window", Invariant($"{seconds}")).Report["peak-kib"] / 1024;
            for (var l = 0; l < Levels.Length; l++)
            {
                peaks[l][r] = ChildProcess.Run(Game(seconds, [.. Levels[l]])).Report["peak-kib"] / 1024;
            }
        }

        var bare = Median(bares);
        Console.WriteLine(Invariant($"bare raylib window | {bare:F0} | 1.00"));
        var met = true;
        for (var l = 0; l < Levels.Length; l++)
        {
            var peak = Median(peaks[l]);
            met &= peak / bare <= MemoryTarget;
            Console.WriteLine(Invariant($"game, {string.Join(' ', Levels[l])} | {peak:F0} | {peak / bare:F2}"));
        }

        TableRows.Add(new TableRow(
            Invariant($"peak memory, {seconds:F0} s on a level, JIT build"),
            string.Join(", ", Levels.Select((level, l) => Invariant($"{Median(peaks[l]):F0} MiB ({string.Join(' ', level).Replace("--", "", StringComparison.Ordinal)}, x{Median(peaks[l]) / bare:F2})"))),
            Invariant($"a bare raylib window: {bare:F0} MiB"),
            Invariant($"game {TableRow.SpreadOf(peaks.SelectMany(p => p), "F0", " MiB")}, bare {TableRow.SpreadOf(bares, "F0", " MiB")}, ratios {TableRow.SpreadOf(peaks.SelectMany(p => Ratios(p, bares)), "F2", "")} ({repeats} rounds)"),
            Invariant($"<= x{MemoryTarget}"),
            met));
        return met;
    }

    /// <summary>A first run on a machine, then a later one that finds what the first left.</summary>
    private static bool Play(double seconds)
    {
        string[] Autoplay() => Game(seconds, "--autoplay", "--no-consent-region");
        ForgetCompileNotes();
        var first = ChildProcess.RunWithErrors(Autoplay());
        var later = ChildProcess.RunWithErrors(Autoplay());
        Console.WriteLine(Invariant($"the autoplayer for {seconds:F0} s: start-up screen, ads, menu, levels | worst ms | frames over {GameWindow.FrameBudgetMs} ms"));
        PlayRows("first run on this machine", first.Report, first.Errors);
        PlayRows("a later run", later.Report, later.Errors);
        var (f, l) = (first.Report, later.Report);
        var met = l["runs-over-budget"] == 0 && f["runs-over-budget"] == 0;
        TableRows.Add(new TableRow(
            Invariant($"game-side frame in the window, the autoplayer for {seconds:F0} s through ads, menu and levels"),
            Invariant($"a later run: {l["worst-run-ms"]:F1} ms worst, {l["runs-over-budget"]:F0} of {l["frames"]:F0} frames over {GameWindow.FrameBudgetMs} ms; a first run on the machine: {f["worst-run-ms"]:F1} ms, {f["runs-over-budget"]:F0} over"),
            Invariant($"the frame at 60 fps: 16.7 ms; drawing's worst {l["worst-draw-ms"]:F1} ms (first run {f["worst-draw-ms"]:F1})"),
            "one first and one later run",
            Invariant($"none over {GameWindow.FrameBudgetMs} ms, first run included"),
            met));
        return met;
    }

    private static void PlayRows(string run, Dictionary<string, double> report, string errors)
    {
        Console.WriteLine(Invariant($"{run}: game-side work (the game's frame, the autoplayer's thinking left out) | {report["worst-run-ms"]:F1} | {report["runs-over-budget"]:F0} of {report["frames"]:F0}"));
        Console.WriteLine(Invariant($"{run}: drawing (baking and uploading art on the CPU renderer) | {report["worst-draw-ms"]:F1} |"));
        foreach (var slow in errors.Split('\n').Where(l => l.StartsWith("slow frame", StringComparison.Ordinal)))
        {
            Console.WriteLine("  " + slow.Trim());
        }
    }

    /// <summary>The game's child command line, with a fresh data directory of its own: every child is a player's first run of the game.</summary>
    private static string[] Game(double seconds, params string[] options) =>
        ["game", Invariant($"{seconds}"), "--data-dir", Fresh(), .. options];

    /// <summary>A data directory of its own for a child, under the run's own, which goes when the run ends.</summary>
    private static string Fresh() => Directory.CreateDirectory(Path.Combine(s_root, Guid.NewGuid().ToString("N"))).FullName;

    /// <summary>
    /// A child's environment that has a game started with no arguments keep its
    /// data in a fresh folder. Its caches stay where they are: the graphics
    /// driver's, which the bare window uses too, among them.
    /// </summary>
    private static Dictionary<string, string> Home() => new() { ["XDG_DATA_HOME"] = Fresh() };

    private static double StartMs(IReadOnlyDictionary<string, string> environment, string[] child)
    {
        var (started, report, _) = ChildProcess.RunWithErrors(environment, child);
        return ChildProcess.MillisecondsTo(started, report["first-frame"]);
    }

    /// <summary>The reference and the subject measured by turns, <paramref name="repeats"/> times each.</summary>
    private static (double[] Reference, double[] Subject) ByTurns(int repeats, Func<double> reference, Func<double> subject)
    {
        var (a, b) = (new double[repeats], new double[repeats]);
        for (var i = 0; i < repeats; i++)
        {
            (a[i], b[i]) = (reference(), subject());
        }

        return (a, b);
    }

    /// <summary>Each run's ratio to the reference run taken beside it.</summary>
    private static IEnumerable<double> Ratios(double[] subject, double[] reference) => subject.Zip(reference, (s, r) => s / r);

    private static double Median(IEnumerable<double> samples)
    {
        var values = samples.Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[(values.Length / 2) - 1] + values[values.Length / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
