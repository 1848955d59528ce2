using System.Diagnostics;
using System.Globalization;
using InPlace.Engine.Hosting;

namespace InPlace.Bench;

/// <summary>
/// The cost of one engine frame: N behaviours that each update, keep a tween
/// running and take part in a per-frame "find all of a class" query. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench
/// </summary>
public static class Program
{
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 3000;

    public static int Main(string[] args)
    {
        var counts = args.Length > 0 ? args.Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray() : [1_000, 10_000];
        // One throwaway pass so the first figure is not the JIT's warm-up.
        Measure(counts[0]);
        Console.WriteLine("components  us/frame  bytes/frame  us/frame/component");
        foreach (var n in counts)
        {
            var (micros, bytes) = Measure(n);
            Console.WriteLine($"{n,10}  {micros,8:F1}  {bytes,11:F1}  {micros / n,18:F4}");
        }

        return 0;
    }

    private static (double Micros, double Bytes) Measure(int count)
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Add("Bench", w => SpinnerScene.Build(w, count));
        host.World.Scenes.LoadNow("Bench");
        host.Step(WarmUpFrames);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Step(MeasuredFrames);
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        return (clock.Elapsed.TotalMicroseconds / MeasuredFrames, allocated / (double)MeasuredFrames);
    }
}
