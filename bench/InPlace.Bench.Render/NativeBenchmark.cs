using System.Globalization;
using InPlace.Bench.Table;

namespace InPlace.Bench.Render;

/// <summary>
/// The game and a bare raylib window, each as this benchmark runs now (in the
/// JIT) and as a copy of it compiled ahead of time, fully trimmed, as the
/// player's download is. The four are alternated within each round, so a busy
/// moment of the machine falls on all of them alike: start-up to the first
/// frame of the start-up screen and the processor time of that whole run, then
/// the peak memory and processor time of five seconds on a level.
/// </summary>
internal static class NativeBenchmark
{
    private const double StartTarget = 1.1;
    private const double MemoryTarget = 1.3;
    private const double LevelSeconds = 5;

    private static string s_root = Path.GetTempPath();

    public static bool Run(string native, int rounds)
    {
        s_root = Directory.CreateTempSubdirectory("inplace-bench-native-").FullName;
        try
        {
            (string Name, string Program, bool Game)[] runs =
            [
                ("bare raylib window, native", native, false),
                ("game, native", native, true),
                ("bare raylib window, JIT", Environment.ProcessPath!, false),
                ("game, JIT", Environment.ProcessPath!, true),
            ];

            // One run of each first, so that the JIT build's compile notes and the driver's caches exist, as for a player's later runs.
            foreach (var run in runs)
            {
                StartUp(run.Program, run.Game);
            }

            var start = runs.ToDictionary(r => r.Name, _ => new List<(double Ms, double Cpu)>());
            var level = runs.ToDictionary(r => r.Name, _ => new List<(double PeakMib, double Cpu)>());
            for (var round = 0; round < rounds; round++)
            {
                // Each round starts at another of the four, so none always goes first.
                for (var i = 0; i < runs.Length; i++)
                {
                    var run = runs[(i + round) % runs.Length];
                    start[run.Name].Add(StartUp(run.Program, run.Game));
                    level[run.Name].Add(OnALevel(run.Program, run.Game));
                }
            }

            Console.WriteLine();
            Console.WriteLine(Invariant($"start-up to the first frame of the start-up screen ({rounds} alternated rounds, median) | ms | ratio to its bare window | CPU ms of the run"));
            Row(runs[0].Name, start, runs[0].Name, s => s.Ms, s => s.Cpu);
            Row(runs[1].Name, start, runs[0].Name, s => s.Ms, s => s.Cpu);
            Row(runs[2].Name, start, runs[2].Name, s => s.Ms, s => s.Cpu);
            Row(runs[3].Name, start, runs[2].Name, s => s.Ms, s => s.Cpu);
            Console.WriteLine();
            Console.WriteLine(Invariant($"peak memory, {LevelSeconds:F0} s on level 1 (the bare window: {LevelSeconds:F0} s) | MiB | ratio to its bare window | CPU ms of the run"));
            Row(runs[0].Name, level, runs[0].Name, s => s.PeakMib, s => s.Cpu);
            Row(runs[1].Name, level, runs[0].Name, s => s.PeakMib, s => s.Cpu);
            Row(runs[2].Name, level, runs[2].Name, s => s.PeakMib, s => s.Cpu);
            Row(runs[3].Name, level, runs[2].Name, s => s.PeakMib, s => s.Cpu);

            var startRatio = Median(start[runs[1].Name].Select(s => s.Ms)) / Median(start[runs[0].Name].Select(s => s.Ms));
            var memoryRatio = Median(level[runs[1].Name].Select(s => s.PeakMib)) / Median(level[runs[0].Name].Select(s => s.PeakMib));
            Console.WriteLine();
            Console.WriteLine(Invariant($"native game against native bare window: start-up x{startRatio:F2} (target x{StartTarget:F1}), peak memory x{memoryRatio:F2} (target x{MemoryTarget:F1})"));
            TableRows.Add(Compared(
                "start-up to the first frame of the start-up screen, native build (see Install)", start, runs, s => s.Ms, "ms", StartTarget, rounds));
            TableRows.Add(Compared("peak memory, 5 s on level 1, native build", level, runs, s => s.PeakMib, "MiB", MemoryTarget, rounds));
            TableRows.Add(new TableRow(
                "processor time of the whole process, native build",
                Invariant($"the start-up run {Median(start[runs[1].Name].Select(s => s.Cpu)):F0} ms, {LevelSeconds:F0} s on a level {Median(level[runs[1].Name].Select(s => s.Cpu)) / 1000:F1} s; JIT {Median(start[runs[3].Name].Select(s => s.Cpu)):F0} ms and {Median(level[runs[3].Name].Select(s => s.Cpu)) / 1000:F1} s"),
                Invariant($"bare windows, native and JIT: {Median(start[runs[0].Name].Select(s => s.Cpu)):F0} and {Median(start[runs[2].Name].Select(s => s.Cpu)):F0} ms, {Median(level[runs[0].Name].Select(s => s.Cpu)) / 1000:F1} and {Median(level[runs[2].Name].Select(s => s.Cpu)) / 1000:F1} s"),
                Invariant($"native game on a level {TableRow.SpreadOf(level[runs[1].Name].Select(s => s.Cpu / 1000), "F1", " s")} ({rounds} rounds)"),
                "",
                null));
            return startRatio <= StartTarget && memoryRatio <= MemoryTarget;
        }
        finally
        {
            Directory.Delete(s_root, recursive: true);
        }
    }

    /// <summary>A table row of the native game against the native bare window, with the JIT build's pair beside.</summary>
    private static TableRow Compared<T>(string what, Dictionary<string, List<T>> samples, (string Name, string Program, bool Game)[] runs, Func<T, double> value, string unit, double target, int rounds)
    {
        double[] Of(int run) => [.. samples[runs[run].Name].Select(value)];
        var (bare, game, jitBare, jit) = (Of(0), Of(1), Of(2), Of(3));
        var ratio = Median(game) / Median(bare);
        var ratios = game.Zip(bare, (g, b) => g / b);
        return new TableRow(
            what,
            Invariant($"{Median(game):F0} {unit} (x{ratio:F2}); the JIT build {Median(jit):F0} {unit} against its bare window's {Median(jitBare):F0} (x{Median(jit) / Median(jitBare):F2})"),
            Invariant($"a bare raylib window published the same way: {Median(bare):F0} {unit}"),
            Invariant($"game {TableRow.SpreadOf(game, "F0", $" {unit}")}, bare {TableRow.SpreadOf(bare, "F0", $" {unit}")}, each round's ratio {TableRow.SpreadOf(ratios, "F2", "")} ({rounds} alternated rounds)"),
            Invariant($"<= x{target}"),
            ratio <= target);
    }

    private static void Row<T>(string name, Dictionary<string, List<T>> samples, string bare, Func<T, double> value, Func<T, double> cpu)
    {
        var mine = Median(samples[name].Select(value));
        var theirs = Median(samples[bare].Select(value));
        var values = string.Join(", ", samples[name].Select(value).Select(v => v.ToString("F0", CultureInfo.InvariantCulture)));
        Console.WriteLine(Invariant($"{name} | {mine:F0} ({values}) | {mine / theirs:F2} | {Median(samples[name].Select(cpu)):F0}"));
    }

    /// <summary>Started the way a player starts it, with a home of its own for its data; run a fifth of a second past its first frame.</summary>
    private static (double Ms, double Cpu) StartUp(string program, bool game)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = Fresh() };
        var (started, report, _) = ChildProcess.RunProgram(program, environment, game ? ["game", "0.2"] : ["window", "0.2"]);
        return (ChildProcess.MillisecondsTo(started, report["first-frame"]), report["cpu-ms"]);
    }

    private static (double PeakMib, double Cpu) OnALevel(string program, bool game)
    {
        var seconds = Invariant($"{LevelSeconds}");
        string[] child = game ? ["game", seconds, "--data-dir", Fresh(), "--level", "0"] : ["window", seconds];
        var (_, report, _) = ChildProcess.RunProgram(program, new Dictionary<string, string>(), child);
        return (report["peak-kib"] / 1024, report["cpu-ms"]);
    }

    private static string Fresh() => Directory.CreateDirectory(Path.Combine(s_root, Guid.NewGuid().ToString("N"))).FullName;

    private static double Median(IEnumerable<double> samples)
    {
        var values = samples.Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[(values.Length / 2) - 1] + values[values.Length / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
