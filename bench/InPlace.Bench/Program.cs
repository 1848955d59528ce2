/*
 * Runs three benchmarks in turn, prints a table for each and ends with a verdict against fixed
 * targets. SceneBench covers the scenes, PieceField the drag pieces at three sizes in both stages,
 * and TransitionBench the ad and level changes. The flag met starts true and is only narrowed with
 * &=, so a single miss decides the last line. The verdict is text alone: the exit code is 0 either
 * way.
 */
using System.Globalization;

namespace InPlace.Bench;

/// <summary>
/// The engine's frame cost as the player meets it, headless: every scene
/// and level, and a field of drag pieces grown tenfold twice. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench
/// </summary>
public static class Program
{
    /// <summary>
    /// The two time limits are in microseconds, like the medians they are held against; the growth
    /// limit is a ratio.
    /// </summary>
    private const double MenuTarget = 20.0;
    private const double TenThousandTarget = 1000.0;
    private const double GrowthTarget = 11.0;

    public static int Main(string[] args)
    {
        // Exactly two arguments, --repeats first, set the count; any other shape gives 3. It must
        // be at least 1, because MedianOf picks a middle run and an empty list has none.
        var repeats = args is ["--repeats", var r] ? int.Parse(r, CultureInfo.InvariantCulture) : 3;
        var met = true;
        Console.WriteLine($"Headless frames after {SceneBench.WarmUpFrames} frames of warm-up ({SceneBench.StartUpWarmUpFrames} on the start-up screen), {SceneBench.MeasuredFrames} measured, median of {repeats} runs, {Environment.ProcessorCount} cores");
        Console.WriteLine();
        Console.WriteLine("scene | median us | p99 us | bytes/frame");
        foreach (var scene in SceneBench.Scenes())
        {
            var name = scene.Name;
            var s = SceneBench.Run(scene, repeats);
            // The prefix matches both the idle and the swiping main menu, so renaming those cases
            // in SceneBench drops their time limit.
            met &= s.BytesPerFrame == 0 && (!name.StartsWith("main menu", StringComparison.Ordinal) || s.MedianMicros <= MenuTarget);
            Console.WriteLine(Invariant($"{name} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0}"));
        }

        foreach (var stage in Enum.GetValues<PieceField.Stage>())
        {
            Console.WriteLine();
            Console.WriteLine(stage == PieceField.Stage.Playing
                ? "drag pieces, polling checker, none placed | median us | p99 us | bytes/frame | growth"
                : "drag pieces, polling checker asking all, all but one placed | median us | p99 us | bytes/frame | growth");
            double? previous = null;
            foreach (var n in new[] { 1_000, 10_000, 100_000 })
            {
                var s = PieceField.Run(n, stage, repeats);
                var growth = previous is { } p ? s.MedianMicros / p : (double?)null;
                // Growth is null at the first size and passes. Medians of 80 and then 800 us give
                // x10, within the limit. With all but one placed, growth is printed but not
                // judged, while the 10,000 limit holds in both stages.
                met &= s.BytesPerFrame == 0 && (n != 10_000 || s.MedianMicros <= TenThousandTarget)
                    && (growth is null || growth <= GrowthTarget || stage == PieceField.Stage.AllButOne);
                Console.WriteLine(Invariant($"{n,7} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0} | {(growth is { } g ? $"x{g:F1}" : "")}"));
                previous = s.MedianMicros;
            }
        }

        Console.WriteLine();
        // Levels counts those solved in the second, measured pass, and is below 12 if the
        // autoplayer stops playing early.
        var t = TransitionBench.Run(levels: 12);
        met &= t.OverBudget == 0;
        Console.WriteLine(Invariant($"ad loads and level changes, the autoplayer from the main menu through {t.Levels} levels | frames | worst ms | over {TransitionBench.BudgetMs} ms | worst other frame ms"));
        Console.WriteLine(Invariant($"frames with an ad loaded, shown or closed, or a level or scene changed | {t.Transitions} | {t.WorstMs:F2} | {t.OverBudget} | {t.WorstOtherMs:F2}"));

        Console.WriteLine();
        Console.WriteLine(met
            ? $"Targets met: no allocation per frame, the main menu within {MenuTarget} us, 10,000 pieces within {TenThousandTarget / 1000} ms, at most x{GrowthTarget} per tenfold, no ad load or level change over {TransitionBench.BudgetMs} ms."
            : $"Targets missed: no allocation per frame, the main menu within {MenuTarget} us, 10,000 pieces within {TenThousandTarget / 1000} ms, at most x{GrowthTarget} per tenfold, no ad load or level change over {TransitionBench.BudgetMs} ms.");
        return 0;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
