/*
 * Measures the game against bare raylib on each level, running every measurement in a child
 * process and reading back its report. Run first has the game write a level's quads to a file,
 * then plays rounds of five children: game and quads uncapped, and game, empty window and quads at
 * 60 frames a second. Ratios divides values within a round and takes the median over the rounds,
 * which is held against the two targets. The results go to the console and to TableRows, and the
 * temporary folder is deleted at the end, also after a failure.
 */
using System.Globalization;
using InPlace.Bench.Table;

namespace InPlace.Bench.Render;

/// <summary>
/// The game's drawing on real levels against bare raylib: per level, the
/// frame time with no frame cap against a bare loop drawing the same quads,
/// and the processor time of the whole process at 60 frames a second against
/// a bare window's (and the bare loop's, to show what the quads alone cost).
/// The children are alternated within each round, each round starting at
/// another, and ratios are taken within a round, so load on the machine falls
/// on both sides of each.
/// </summary>
internal static class LevelBenchmark
{
    /// <summary>
    /// The highest median ratio a level may have and still pass: 1.15 lets the game's frame take 15
    /// percent longer than the bare loop's.
    /// </summary>
    public const double FrameTarget = 1.15;
    /// <summary>
    /// Held against cpu-share at 60 frames a second, game over empty window, so the game may use up
    /// to 60 percent more processor time.
    /// </summary>
    public const double CpuTarget = 1.6;

    /// <summary>Levels of differing weight: a wooden table, a room, pipes, a tile picture, reels, a tree.</summary>
    public static readonly int[] DefaultLevels = [5, 7, 32, 41, 47, 57];

    /// <summary>
    /// Both spans reach every child as arguments through Times, so the two sides of a ratio are
    /// given the same ones.
    /// </summary>
    private const double WarmUpSeconds = 2.5;
    private const double MeasureSeconds = 2.5;

    /// <returns>Whether both targets were met on every level.</returns>
    public static bool Run(int[] levels, int rounds)
    {
        var root = Directory.CreateTempSubdirectory("inplace-bench-levels-").FullName;
        try
        {
            Console.WriteLine(Invariant($"levels: {LevelRun.WindowWidth} x {LevelRun.WindowHeight} window, {rounds} alternated rounds, medians with the range of the rounds' ratios, {Environment.ProcessorCount} cores"));
            Console.WriteLine("level | game frame ms | bare quads frame ms | frame ratio | game CPU at 60 fps (cores) | bare window CPU (cores) | CPU ratio | bare quads CPU (cores) | quads CPU ratio");
            var (frameMet, cpuMet) = (0, 0);
            var (worstFrame, worstCpu) = (0.0, 0.0);
            // Kept for the table rows, which are built only after all levels have run.
            var measured = new List<(int Level, double Game, double Quads, Ratio Frame, double Game60, double Window60, Ratio Cpu)>();
            foreach (var level in levels)
            {
                var quads = Path.Combine(root, Invariant($"level-{level}.quads"));
                var data = Path.Combine(root, Invariant($"data-{level}"));
                // One data directory serves the level's first run and all its rounds, so only that
                // first run can find it missing.
                string[] game = ["--level", Invariant($"{level}"), "--data-dir", data];

                // The game's own frame first, alone, so the bare loop's first round has its quads.
                Child(["level", "0", .. Times, quads, .. game]);
                var samples = new List<Dictionary<string, Dictionary<string, double>>>();
                for (var round = 0; round < rounds; round++)
                {
                    (string Name, string[] Args)[] children =
                    [
                        ("game", ["level", "0", .. Times, quads, .. game]),
                        ("quads", ["quads", "0", .. Times, quads]),
                        ("game60", ["level", "60", .. Times, "-", .. game]),
                        ("window60", ["quads", "60", .. Times, "-"]),
                        ("quads60", ["quads", "60", .. Times, quads]),
                    ];
                    var results = new Dictionary<string, Dictionary<string, double>>();
                    for (var i = 0; i < children.Length; i++)
                    {
                        // The start moves on by one each round: round 0 begins with game, round 1
                        // begins with quads and ends with game. Storing results by name keeps the
                        // lookups below independent of that order.
                        var (name, args) = children[(i + round) % children.Length];
                        results[name] = Child(args);
                    }

                    samples.Add(results);
                }

                var frame = Ratios(samples, "game", "quads", "frame-ms");
                var cpu = Ratios(samples, "game60", "window60", "cpu-share");
                var quadsCpu = Ratios(samples, "quads60", "window60", "cpu-share");
                // Levels are counted rather than joined into one flag, because the summary line
                // tells how many met each target.
                frameMet += frame.Median <= FrameTarget ? 1 : 0;
                cpuMet += cpu.Median <= CpuTarget ? 1 : 0;
                (worstFrame, worstCpu) = (Math.Max(worstFrame, frame.Median), Math.Max(worstCpu, cpu.Median));
                measured.Add((level, Median(samples, "game", "frame-ms"), Median(samples, "quads", "frame-ms"), frame, Median(samples, "game60", "cpu-share"), Median(samples, "window60", "cpu-share"), cpu));
                Console.WriteLine(Invariant(
                    $"{level} | {Median(samples, "game", "frame-ms"):F2} | {Median(samples, "quads", "frame-ms"):F2} | {frame} | {Median(samples, "game60", "cpu-share"):F2} | {Median(samples, "window60", "cpu-share"):F2} | {cpu} | {Median(samples, "quads60", "cpu-share"):F2} | {quadsCpu}"));
            }

            Console.WriteLine(Invariant($"levels: worst frame ratio x{worstFrame:F2} (target x{FrameTarget}, met on {frameMet} of {levels.Length}); worst CPU ratio x{worstCpu:F2} (target x{CpuTarget}, met on {cpuMet} of {levels.Length})"));
            TableRows.Add(new TableRow(
                Invariant($"drawing on real levels, no frame cap: the game's frame against a bare raylib loop drawing the same quads"),
                string.Join(", ", measured.Select(m => Invariant($"level {m.Level} {m.Game:F2} ms (x{m.Frame.Median:F2})"))),
                "the bare loop: " + string.Join(", ", measured.Select(m => Invariant($"{m.Quads:F2} ms"))),
                "each round's ratio: " + string.Join(", ", measured.Select(m => Invariant($"{m.Frame.Min:F2}-{m.Frame.Max:F2}"))) + Invariant($" ({rounds} alternated rounds)"),
                Invariant($"<= x{FrameTarget} on every level"),
                frameMet == levels.Length));
            TableRows.Add(new TableRow(
                Invariant($"processor time of the whole process at 60 fps on the same levels"),
                string.Join(", ", measured.Select(m => Invariant($"level {m.Level} {m.Game60:F2} cores (x{m.Cpu.Median:F2})"))),
                "a bare raylib window with the game's flags: " + string.Join(", ", measured.Select(m => Invariant($"{m.Window60:F2}"))) + " cores",
                "each round's ratio: " + string.Join(", ", measured.Select(m => Invariant($"{m.Cpu.Min:F2}-{m.Cpu.Max:F2}"))) + Invariant($" ({rounds} alternated rounds)"),
                Invariant($"<= x{CpuTarget} on every level"),
                cpuMet == levels.Length));
            // An empty list of levels counts as met, since 0 equals 0.
            return frameMet == levels.Length && cpuMet == levels.Length;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Invariant text keeps 2.5 from turning into 2,5 under a culture with a decimal comma.
    /// </summary>
    private static string[] Times => [Invariant($"{WarmUpSeconds}"), Invariant($"{MeasureSeconds}")];

    /// <summary>
    /// Waits for the child to exit, so two children of this benchmark do not compete for the
    /// machine.
    /// </summary>
    private static Dictionary<string, double> Child(string[] args) => ChildProcess.Run(args).Report;

    private static double Median(List<Dictionary<string, Dictionary<string, double>>> samples, string child, string value) =>
        Median(samples.Select(s => s[child][value]));

    /// <summary>
    /// Divides first and takes the median after, so a slow round weighs on both sides of its own
    /// ratio. Subjects 2, 6, 3 over references 1, 4, 3 give 2, 1.5 and 1, so the median is 1.5,
    /// while the medians alone, 3 over 3, would give 1.
    /// </summary>
    private static Ratio Ratios(List<Dictionary<string, Dictionary<string, double>>> samples, string subject, string reference, string value)
    {
        var ratios = samples.Select(s => s[subject][value] / s[reference][value]).ToArray();
        return new Ratio(Median(ratios), ratios.Min(), ratios.Max());
    }

    private static double Median(IEnumerable<double> samples)
    {
        // An even count takes the mean of the two middle values: 1, 2, 4, 9 gives 3. At least one
        // sample is needed, as an empty set makes the index -1 and throws; Run therefore needs at
        // least one round.
        var values = samples.Order().ToArray();
        return values.Length % 2 == 1 ? values[values.Length / 2] : (values[(values.Length / 2) - 1] + values[values.Length / 2]) / 2;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A median over the rounds with the lowest and highest round beside it, to show how far the
    /// rounds spread.
    /// </summary>
    private readonly record struct Ratio(double Median, double Min, double Max)
    {
        /// <summary>
        /// Forms the table cell where a ratio is interpolated whole, such as 1.10 (1.05-1.20), in
        /// place of a record's default listing of its members.
        /// </summary>
        public override string ToString() => Invariant($"{Median:F2} ({Min:F2}-{Max:F2})");
    }
}
