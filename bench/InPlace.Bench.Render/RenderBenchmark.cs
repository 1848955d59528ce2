/*
 * Compares two render loops on frame time and start-up at several sprite counts, with a separate
 * child process for each sample. Run collects both loops' samples through Child, reduces them with
 * Median and prints a line per count, then hands one combined row to TableRows. The children draw
 * matching fields because SpriteField seeds its random generator with a constant.
 */
using System.Globalization;
using InPlace.Bench.Table;

namespace InPlace.Bench.Render;

/// <summary>Runs the children, alternating the two loops, and reports medians and ratios against the targets.</summary>
internal static class RenderBenchmark
{
    private const double FrameTarget = 1.15;
    private const double StartTarget = 1.5;

    /// <returns>Whether the targets were met.</returns>
    public static bool Run(int[] counts, int repeats, double measureSeconds)
    {
        Console.WriteLine($"{SpriteField.WindowWidth} x {SpriteField.WindowHeight} window, rotated {SpriteField.SpriteSize} x {SpriteField.SpriteSize} sprites, no frame cap, median of {repeats}, {Environment.ProcessorCount} cores");
        Console.WriteLine("sprites | bare frame ms | game frame ms | ratio | bare start ms | game start ms | ratio");
        var met = true;
        var rows = new List<(int Count, double Bare, double Game, IEnumerable<double> Ratios)>();
        foreach (var count in counts)
        {
            var bare = new List<Sample>();
            var game = new List<Sample>();
            for (var i = 0; i < repeats; i++)
            {
                // Taking one sample of each loop per pass spreads machine slowdowns over both, and
                // pairs the samples by index for the ratios below.
                bare.Add(Child("bare", count, measureSeconds));
                game.Add(Child("engine", count, measureSeconds));
            }

            var (bf, gf) = (Median(bare, s => s.FrameMs), Median(game, s => s.FrameMs));
            var (bs, gs) = (Median(bare, s => s.StartMs), Median(game, s => s.StartMs));
            // A miss at one count sticks through later passes: medians of 2.00 and 2.40 ms give
            // 1.20, over the frame limit, whatever start-up does.
            met &= gf / bf <= FrameTarget && gs / bs <= StartTarget;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{count,7} | {bf,13:F2} | {gf,13:F2} | {gf / bf,5:F2} | {bs,13:F0} | {gs,13:F0} | {gs / bs,5:F2}"));
            // These ratios pair individual runs and show spread only; the verdict uses the ratio
            // of medians.
            rows.Add((count, bf, gf, game.Zip(bare, (g, b) => g.FrameMs / b.FrameMs)));
        }

        // Judges frame time alone, so this row can pass while a slow start-up makes Run return
        // false.
        TableRows.Add(new TableRow(
            "drawing rotated sprites, no frame cap: the renderer against a bare raylib loop drawing the same sprites",
            string.Join(", ", rows.Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Count:N0}: {r.Game:F2} ms (x{r.Game / r.Bare:F2})"))),
            "the bare loop: " + string.Join(", ", rows.Select(r => string.Create(CultureInfo.InvariantCulture, $"{r.Bare:F2} ms"))),
            "ratios " + string.Join(", ", rows.Select(r => TableRow.SpreadOf(r.Ratios, "F2", ""))) + $" ({repeats} runs each, by turns)",
            $"<= x{FrameTarget}",
            rows.All(r => r.Game / r.Bare <= FrameTarget)));

        Console.WriteLine(met
            ? $"Targets met: frame time within {FrameTarget} x, start-up within {StartTarget} x."
            : $"Targets missed: frame time within {FrameTarget} x, start-up within {StartTarget} x.");
        return met;
    }

    private static Sample Child(string mode, int count, double seconds)
    {
        // Numbers travel as invariant text because the child's Main parses them that way; only
        // "engine" selects the engine loop there.
        var (started, report) = ChildProcess.Run(mode, count.ToString(CultureInfo.InvariantCulture), seconds.ToString(CultureInfo.InvariantCulture));
        return new Sample(report["frame-ms"], ChildProcess.MillisecondsTo(started, report["first-frame"]));
    }

    private static double Median(List<Sample> samples, Func<Sample, double> value)
    {
        // An even count averages the middle two: 1, 2, 4, 9 gives 3. An empty list throws, so
        // repeats must be at least 1.
        var sorted = samples.Select(value).Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private readonly record struct Sample(double FrameMs, double StartMs);
}
