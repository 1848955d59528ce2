/*
 * Measures four things in turn: steady frames per scene, the drag-piece field at three sizes, the
 * cost of recording, and the frames around ad loads and level changes. The measuring is done by
 * the other bench types; this code picks the sections from the arguments, prints their figures as
 * pipe-separated lines and judges them against the targets. A section also hands summary rows to
 * TableRows, which writes them only if a file was taken from the arguments, so that step comes
 * before any measuring. In a full run the verdicts are gathered in one flag, which picks the
 * closing line.
 */
using System.Globalization;
using InPlace.Bench.Table;

namespace InPlace.Bench;

/// <summary>
/// The engine's frame cost as the player meets it, headless: every scene
/// and level, and a field of drag pieces grown tenfold twice. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench
/// (-- --pieces or -- --recording for those rows alone, --repeats N, and
/// --table-rows FILE to add its rows of the README's table to FILE).
/// </summary>
public static class Program
{
    /// <summary>
    /// Microseconds, compared with a median; a menu at exactly 20.0 still passes.
    /// </summary>
    private const double MenuTarget = 20.0;
    /// <summary>
    /// Also microseconds, for 10,000 pieces; the printed texts divide it by 1000 and so show 0.5
    /// ms.
    /// </summary>
    private const double TenThousandTarget = 500.0;
    /// <summary>
    /// A ratio of two medians: ten times the pieces may cost up to eleven times the frame.
    /// </summary>
    private const double GrowthTarget = 11.0;
    /// <summary>
    /// Bytes, 102,400 in all, shown as 100 KiB after division by 1024.
    /// </summary>
    private const long RecordingTarget = 100 * 1024;

    public static int Main(string[] args)
    {
        // The file option has to be gone before the patterns below look at the arguments by
        // position, and the file has to be known before the first row is added, since rows are not
        // held back for later.
        args = TableRows.Take(args);
        // Read only when the option and its number come last: "--pieces --repeats 5" gives 5,
        // while "--repeats 5 --pieces" gives the default 3. A value that is no whole number
        // throws.
        var repeats = args is [.., "--repeats", var r] ? int.Parse(r, CultureInfo.InvariantCulture) : 3;
        if (args is ["--recording"])
        {
            return Recording(repeats) ? 0 : 1;
        }

        // The slice lets further arguments follow, so a repeat count can be given along with this
        // one.
        if (args is ["--pieces", ..])
        {
            Pieces(repeats);
            return 0;
        }

        // Joined with &= below, which evaluates its right side even when the flag is already
        // false, so a missed target does not keep later sections from running.
        var met = true;
        Console.WriteLine($"Headless frames after {SceneBench.WarmUpFrames} frames of warm-up ({SceneBench.StartUpWarmUpFrames} on the start-up screen), {SceneBench.MeasuredFrames} measured, median of {repeats} runs, {Environment.ProcessorCount} cores");
        Console.WriteLine();
        Console.WriteLine("scene | median us | p99 us | bytes/frame");
        var scenes = new List<(string Name, FrameStats Stats)>();
        foreach (var scene in SceneBench.Scenes())
        {
            var name = scene.Name;
            var s = SceneBench.Run(scene, repeats);
            // The prefix catches the idle and the swiping main menu alike. The other scenes, the
            // bundle menu among them, are held only to zero bytes; their times are just printed.
            met &= s.BytesPerFrame == 0 && (!name.StartsWith("main menu", StringComparison.Ordinal) || s.MedianMicros <= MenuTarget);
            Console.WriteLine(Invariant($"{name} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0}"));
            scenes.Add((name, s));
        }

        SceneRows(scenes);

        met &= Pieces(repeats);

        met &= Recording(repeats);

        Console.WriteLine();
        // Twelve is the goal, not a promise: the autoplayer's loop also ends when its outcome is
        // no longer Playing, so the texts below print the number it solved.
        var t = TransitionBench.Run(levels: 12);
        met &= t.OverBudget == 0;
        Console.WriteLine(Invariant($"ad loads and level changes, the autoplayer from the main menu through {t.Levels} levels | frames | worst ms | over {TransitionBench.BudgetMs} ms | worst other frame ms"));
        Console.WriteLine(Invariant($"frames with an ad loaded, shown or closed, or a level or scene changed | {t.Transitions} | {t.WorstMs:F2} | {t.OverBudget} | {t.WorstOtherMs:F2}"));
        TableRows.Add(new TableRow(
            Invariant($"game-side frame during ad loads and level changes, headless (the autoplayer through {t.Levels} levels)"),
            Invariant($"{t.WorstMs:F1} ms worst, {t.OverBudget} of {t.Transitions} frames over {TransitionBench.BudgetMs} ms"),
            Invariant($"the worst of the other frames: {t.WorstOtherMs:F1} ms"),
            "one run, after one that warms the JIT",
            Invariant($"none over {TransitionBench.BudgetMs} ms"),
            t.OverBudget == 0));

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
        // The order carries meaning: index 1 is read below as the 10,000 row, and neighbours must
        // lie a factor of ten apart for their ratio to be a growth per tenfold.
        int[] counts = [1_000, 10_000, 100_000];
        foreach (var stage in Enum.GetValues<PieceField.Stage>())
        {
            Console.WriteLine();
            Console.WriteLine(stage == PieceField.Stage.Playing
                ? "drag pieces, none placed | game's checker: median us | p99 us | bytes/frame | growth | a checker walking every piece: median us | growth"
                : "drag pieces, all but the carried one placed | game's checker: median us | p99 us | bytes/frame | growth | a checker walking every piece: median us | growth");
            // ToArray makes the measurements happen once, here; left as a lazy query, each later
            // pass over the runs would measure afresh.
            var runs = counts.Select(n => PieceField.Run(n, stage, repeats)).ToArray();
            for (var i = 0; i < counts.Length; i++)
            {
                var (s, w) = runs[i];
                Console.WriteLine(Invariant($"{counts[i],7} | {s.MedianMicros:F1} | {s.P99Micros:F1} | {s.BytesPerFrame:F0} | {Growth(runs, i, r => r.Game)} | {w.MedianMicros:F1} | {Growth(runs, i, r => r.Walking)}"));
            }

            // The worse of the two steps counts: medians of 40, 400 and 4,800 us give 10 and 12,
            // so 12 is judged. The ratio is not rounded, so 11.04 prints as x11.0 and still
            // misses.
            var growth = Enumerable.Range(1, counts.Length - 1).Max(i => runs[i].Game.MedianMicros / runs[i - 1].Game.MedianMicros);
            var tenThousand = runs[1].Game;
            // Only the game's checker is judged; the walking one is there for comparison.
            var stageMet = runs.All(r => r.Game.BytesPerFrame == 0) && tenThousand.MedianMicros <= TenThousandTarget && growth <= GrowthTarget;
            met &= stageMet;
            // The row carries this stage's own verdict, so a miss in one stage does not mark the
            // other's row.
            TableRows.Add(new TableRow(
                stage == PieceField.Stage.Playing
                    ? "checking: 1,000 / 10,000 / 100,000 drag pieces, polling checker, none placed yet, one carried"
                    : "checking: 1,000 / 10,000 / 100,000 drag pieces, polling checker, all placed but the one carried",
                Invariant($"{Figures(runs, r => r.Game)} us a frame ({Growths(runs, r => r.Game)} per tenfold), {runs.Max(r => r.Game.BytesPerFrame):F0} B"),
                Invariant($"a checker asking every piece each frame: {Figures(runs, r => r.Walking)} us ({Growths(runs, r => r.Walking)})"),
                Invariant($"10,000: {tenThousand.Spread()}; walking {runs[1].Walking.Spread()} ({repeats} runs each, by turns)"),
                Invariant($"<= {TenThousandTarget / 1000} ms at 10,000, <= x{GrowthTarget} per tenfold, 0 B"),
                stageMet));
        }

        return met;
    }

    /// <summary>
    /// Medians under 100 keep one decimal, larger ones become whole numbers with thousands
    /// separators: 42.5 stays "42.5", 1234.4 becomes "1,234".
    /// </summary>
    private static string Figures((FrameStats Game, FrameStats Walking)[] runs, Func<(FrameStats Game, FrameStats Walking), FrameStats> pick) =>
        string.Join(" / ", runs.Select(r => pick(r).MedianMicros.ToString(pick(r).MedianMicros < 100 ? "F1" : "N0", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Starts at index 1 because the first run has nothing before it; three runs give two ratios,
    /// such as "x9.8, x10.3".
    /// </summary>
    private static string Growths((FrameStats Game, FrameStats Walking)[] runs, Func<(FrameStats Game, FrameStats Walking), FrameStats> pick) =>
        string.Join(", ", Enumerable.Range(1, runs.Length - 1).Select(i => Growth(runs, i, pick)));

    /// <summary>
    /// Divides a run's median by the one before it, 400 by 40 giving "x10.0"; the first run gets an
    /// empty cell.
    /// </summary>
    private static string Growth((FrameStats Game, FrameStats Walking)[] runs, int i, Func<(FrameStats Game, FrameStats Walking), FrameStats> pick) =>
        i == 0 ? "" : Invariant($"x{pick(runs[i]).MedianMicros / pick(runs[i - 1]).MedianMicros:F1}");

    /// <summary>The allocation and menu rows, from every scene measured.</summary>
    private static void SceneRows(List<(string Name, FrameStats Stats)> scenes)
    {
        // These filters rely on the names SceneBench gives. "bundle level 3" does not start with
        // "level", so the two sets stay apart.
        var levels = scenes.Where(s => s.Name.StartsWith("level", StringComparison.Ordinal)).ToArray();
        var bundles = scenes.Where(s => s.Name.StartsWith("bundle level", StringComparison.Ordinal)).ToArray();
        var allocating = scenes.Where(s => s.Stats.BytesPerFrame > 0).ToArray();
        TableRows.Add(new TableRow(
            "bytes allocated per steady frame (a held piece on every level is the steady-frame test's)",
            allocating.Length == 0
                ? Invariant($"0 on the start-up screen, both menus (idle and swiping), all {levels.Length} levels and {bundles.Length} bundle levels")
                : string.Join(", ", allocating.Select(s => Invariant($"{s.Stats.BytesPerFrame:F0} B on {s.Name}"))) + Invariant($"; 0 on the other {scenes.Count - allocating.Length} scenes"),
            "",
            Invariant($"the most of any run of any scene: {scenes.Max(s => s.Stats.MostBytesPerFrame):F0} B ({scenes[0].Stats.Runs} runs each)"),
            "0 B",
            allocating.Length == 0));

        // Single throws if a name is missing or appears twice, so these texts must match the scene
        // names exactly.
        var idle = scenes.Single(s => s.Name == "main menu, idle").Stats;
        var swiping = scenes.Single(s => s.Name == "main menu, swiping").Stats;
        var bundle = scenes.Single(s => s.Name == "bundle menu").Stats;
        // At least one level must have been measured, as Min and Max throw on an empty array.
        var levelMedians = levels.Concat(bundles).Select(s => s.Stats.MedianMicros).ToArray();
        // Both main menu medians must keep to the target; the bundle menu and the levels are shown
        // beside them without being judged.
        TableRows.Add(new TableRow(
            "engine frame, main menu",
            Invariant($"{idle.MedianMicros:F1} us idle (p99 {idle.P99Micros:F1}), {swiping.MedianMicros:F1} swiping (p99 {swiping.P99Micros:F1}); bundle menu {bundle.MedianMicros:F1}"),
            Invariant($"the levels: {levelMedians.Min():F1}-{levelMedians.Max():F1} us (median {FrameStats.Median(levelMedians):F1})"),
            Invariant($"idle {idle.Spread()}, swiping {swiping.Spread()} ({idle.Runs} runs)"),
            Invariant($"<= {MenuTarget} us"),
            idle.MedianMicros <= MenuTarget && swiping.MedianMicros <= MenuTarget));
    }

    /// <summary>The recording's rows; true when it adds no allocation to a frame and a minute of it stays under its size.</summary>
    private static bool Recording(int repeats)
    {
        Console.WriteLine();
        var met = true;
        Console.WriteLine("recording, a finger moving every frame | median us | p99 us | bytes/frame");
        var levels = new List<(int Level, FrameStats Off, FrameStats On)>();
        foreach (var level in new[] { 3, 20, 47 })
        {
            var (off, on) = RecordingBench.Level(level, repeats);
            // Some levels allocate of their own while a finger drags; the recording must add nothing to it.
            met &= on.BytesPerFrame <= off.BytesPerFrame;
            Console.WriteLine(Invariant($"level {level}, recording off | {off.MedianMicros:F1} | {off.P99Micros:F1} | {off.BytesPerFrame:F0}"));
            Console.WriteLine(Invariant($"level {level}, recording on | {on.MedianMicros:F1} | {on.P99Micros:F1} | {on.BytesPerFrame:F0}"));
            levels.Add((level, off, on));
        }

        var w = RecordingBench.Writer();
        // Strictly under: a file of exactly 102,400 bytes misses. The writer's times are reported
        // but not judged.
        met &= w.BytesPerMinute < RecordingTarget;
        Console.WriteLine(Invariant($"the writer alone, a minute of a moving finger at uneven frame times: {w.NanosPerFrame:F0} ns a frame, worst frame {w.WorstMicros:F1} us (the one that writes a second's frames), {w.BytesPerMinute / 1024.0:F1} KiB a minute"));
        // Each level's added bytes are floored at zero before summing, so a level that allocates 8
        // bytes less with recording on cannot hide another's 8 more. The verdict here already
        // covers the levels and the file size.
        TableRows.Add(new TableRow(
            "recording every play: a level's frames with a finger moving every frame",
            string.Join(", ", levels.Select(l => Invariant($"{l.On.MedianMicros:F1} us (level {l.Level})"))) + Invariant($", {levels.Sum(l => Math.Max(0, l.On.BytesPerFrame - l.Off.BytesPerFrame)):F0} B added; the writer alone {w.NanosPerFrame / 1000:F1} us a frame, worst {w.WorstMicros:F0} us; a minute {w.BytesPerMinute / 1024.0:F0} KiB"),
            "recording off: " + string.Join(", ", levels.Select(l => Invariant($"{l.Off.MedianMicros:F1} us"))),
            string.Join("; ", levels.Select(l => Invariant($"level {l.Level} on {l.On.Spread()}, off {l.Off.Spread()}"))) + Invariant($" ({repeats} runs each, by turns)"),
            Invariant($"no allocation added, a minute under {RecordingTarget / 1024} KiB"),
            met));
        return met;
    }

    /// <summary>
    /// Taking a FormattableString keeps the values unformatted until this call, so a figure prints
    /// as 12.5 even where the machine's culture writes 12,5.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
