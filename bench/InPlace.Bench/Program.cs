using System.Globalization;

namespace InPlace.Bench;

/// <summary>
/// The engine's frame cost as the player meets it, headless: every scene
/// and level, and a field of drag pieces grown tenfold twice. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench
/// </summary>
public static class Program
{
    private const double MenuTarget = 20.0;
    private const double TenThousandTarget = 500.0;
    private const double GrowthTarget = 11.0;
    private const long RecordingTarget = 100 * 1024;

    public static int Main(string[] args)
    {
        var repeats = args is [.., "--repeats", var r] ? int.Parse(r, CultureInfo.InvariantCulture) : 3;
        if (args is ["--recording"])
        {
            return Recording(repeats) ? 0 : 1;
        }

        if (args is ["--pieces", ..])
        {
            Pieces(repeats);
            return 0;
        }

        var met = true;
        Console.WriteLine($"Headless frames after {SceneBench.WarmUpFrames} frames of warm-up ({SceneBench.StartUpWarmUpFrames} on the start-up screen), {SceneBench.MeasuredFrames} measured, median of {repeats} runs, {Environment.ProcessorCount} cores");
        Console.WriteLine();
        Console.WriteLine("scene | median us | p99 us | bytes/frame");
        foreach (var scene in SceneBench.Scenes())
        {
            var name = scene.Name;
            var s = SceneBench.Run(scene, repeats);
            met &= s.BytesPerFrame == 0 && (!name.StartsWith("main menu", StringComparison.Ordinal) || s.MedianMicros <= MenuTarget);
            Console.WriteLine(Invariant($"{name} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0}"));
        }

        met &= Pieces(repeats);

        met &= Recording(repeats);

        Console.WriteLine();
        var t = TransitionBench.Run(levels: 12);
        met &= t.OverBudget == 0;
        Console.WriteLine(Invariant($"ad loads and level changes, the autoplayer from the main menu through {t.Levels} levels | frames | worst ms | over {TransitionBench.BudgetMs} ms | worst other frame ms"));
        Console.WriteLine(Invariant($"frames with an ad loaded, shown or closed, or a level or scene changed | {t.Transitions} | {t.WorstMs:F2} | {t.OverBudget} | {t.WorstOtherMs:F2}"));

        Console.WriteLine();
        Console.WriteLine(met
            ? $"Targets met: no allocation per frame (none added by the recording), the main menu within {MenuTarget} us, 10,000 pieces within {TenThousandTarget / 1000} ms, at most x{GrowthTarget} per tenfold, no ad load or level change over {TransitionBench.BudgetMs} ms, a minute's recording under {RecordingTarget / 1024} KiB."
            : $"Targets missed: no allocation per frame (none added by the recording), the main menu within {MenuTarget} us, 10,000 pieces within {TenThousandTarget / 1000} ms, at most x{GrowthTarget} per tenfold, no ad load or level change over {TransitionBench.BudgetMs} ms, a minute's recording under {RecordingTarget / 1024} KiB.");
        return 0;
    }

    /// <summary>The piece field's rows; true when no frame allocates and 10,000 pieces and the growth per tenfold keep within their targets.</summary>
    private static bool Pieces(int repeats)
    {
        var met = true;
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
                met &= s.BytesPerFrame == 0 && (n != 10_000 || s.MedianMicros <= TenThousandTarget)
                    && (growth is null || growth <= GrowthTarget);
                Console.WriteLine(Invariant($"{n,7} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0} | {(growth is { } g ? $"x{g:F1}" : "")}"));
                previous = s.MedianMicros;
            }
        }

        return met;
    }

    /// <summary>The recording's rows; true when it adds no allocation to a frame and a minute of it stays under its size.</summary>
    private static bool Recording(int repeats)
    {
        Console.WriteLine();
        var met = true;
        Console.WriteLine("recording, a finger moving every frame | median us | p99 us | bytes/frame");
        foreach (var level in new[] { 3, 20, 47 })
        {
            var (off, on) = RecordingBench.Level(level, repeats);
            // Some levels allocate of their own while a finger drags; the recording must add nothing to it.
            met &= on.BytesPerFrame <= off.BytesPerFrame;
            Console.WriteLine(Invariant($"level {level}, recording off | {off.MedianMicros:F1} | {off.P99Micros:F1} | {off.BytesPerFrame:F0}"));
            Console.WriteLine(Invariant($"level {level}, recording on | {on.MedianMicros:F1} | {on.P99Micros:F1} | {on.BytesPerFrame:F0}"));
        }

        var w = RecordingBench.Writer();
        met &= w.BytesPerMinute < RecordingTarget;
        Console.WriteLine(Invariant($"the writer alone, a minute of a moving finger at uneven frame times: {w.NanosPerFrame:F0} ns a frame, worst frame {w.WorstMicros:F1} us (the one that writes a second's frames), {w.BytesPerMinute / 1024.0:F1} KiB a minute"));
        return met;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
