using System.Diagnostics;

namespace InPlace.Bench;

/// <summary>
/// What a run of measured frames cost: the median and 99th percentile of a
/// frame, the worst one, and bytes allocated per frame; over repeated runs,
/// also the lowest and highest of the runs' medians and the most bytes any run allocated.
/// </summary>
internal readonly record struct FrameStats(double MedianMicros, double P99Micros, double WorstMicros, double BytesPerFrame)
{
    public double LowestMedian { get; init; } = MedianMicros;

    public double HighestMedian { get; init; } = MedianMicros;

    public double MostBytesPerFrame { get; init; } = BytesPerFrame;

    public int Runs { get; init; } = 1;

    /// <summary>The spread of the runs' medians, for a table row.</summary>
    public string Spread(string format = "F1") => Table.TableRow.SpreadOf(LowestMedian, HighestMedian, format, " us");

    /// <summary>Times <paramref name="frames"/> calls of <paramref name="frame"/> one by one, with the allocations of the calling thread.</summary>
    public static FrameStats Measure(int frames, Action frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var micros = new double[frames];
        var allocated = 0L;
        for (var i = 0; i < frames; i++)
        {
            // Counted round the frame alone: the runtime now and then puts a few bytes of its own on the thread between calls.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            var end = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            micros[i] = Stopwatch.GetElapsedTime(start, end).TotalMicroseconds;
        }

        Array.Sort(micros);
        return new FrameStats(Percentile(micros, 0.5), Percentile(micros, 0.99), micros[^1], allocated / (double)frames);
    }

    /// <summary>
    /// The run whose median is the median of the runs': repeated runs smooth out a busy machine. The bytes are
    /// the fewest of any run: now and then the runtime puts a few kilobytes of its own on the thread, once, in
    /// whatever frame it lands; what the game allocates shows in every run.
    /// </summary>
    public static FrameStats MedianOf(IReadOnlyList<FrameStats> runs)
    {
        ArgumentNullException.ThrowIfNull(runs);
        var sorted = runs.OrderBy(r => r.MedianMicros).ToArray();
        var middle = sorted[sorted.Length / 2];
        return middle with
        {
            P99Micros = Median(runs.Select(r => r.P99Micros)),
            WorstMicros = runs.Max(r => r.WorstMicros),
            BytesPerFrame = runs.Min(r => r.BytesPerFrame),
            LowestMedian = runs.Min(r => r.MedianMicros),
            HighestMedian = runs.Max(r => r.MedianMicros),
            MostBytesPerFrame = runs.Max(r => r.BytesPerFrame),
            Runs = runs.Count,
        };
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];
}
