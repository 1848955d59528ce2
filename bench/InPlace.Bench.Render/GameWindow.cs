using System.Diagnostics;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Hosting;
using InPlace.Game.Shell;

namespace InPlace.Bench.Render;

/// <summary>
/// The game itself in its window, run as the desktop app runs it from its
/// command line: the start-up screen, a level, or the autoplayer through the
/// menu and the levels. Reports when the first frame was on screen, the peak
/// memory, and per frame the game's own work and the drawing's, with what
/// happened in the slowest ones.
/// </summary>
internal static class GameWindow
{
    /// <summary>A frame longer than this, game-side, is what the ad loads and level changes must stay within.</summary>
    public const double FrameBudgetMs = 4.0;

    public static void Run(string[] commandLine, double seconds)
    {
        var parsed = new DesktopCommandLine().Parse(commandLine, TextWriter.Null, Console.Error);
        var options = parsed.Options ?? throw new ArgumentException($"Not a command line of the game: {string.Join(' ', commandLine)}");
        using var stop = new CancellationTokenSource();
        var frames = new FrameLog();
        DesktopRun.Run(options, stop.Token, (loop, driver) =>
        {
            // The autoplayer stands in for the player's hand: its thinking is not the game's work.
            var player = driver.PointerSource is { } source ? new TimedPointerSource(source) : null;
            driver.PointerSource = player;
            var world = driver.Host.World;
            loop.FrameShown += () =>
            {
                frames.Add(loop.LastFrameRun.TotalMilliseconds - (player?.TakeMilliseconds() ?? 0), loop.LastFrameDraw.TotalMilliseconds, $"{world.Scenes.ActiveScene.Name}, level {LevelMenuManager.currentLevel}, bundle level {LevelBundleManager.currentLvBundle}");
                if (frames.SecondsSinceFirst >= seconds)
                {
                    stop.Cancel();
                }
            };
        });

        foreach (var slow in frames.Over(FrameBudgetMs).Take(8))
        {
            Console.Error.WriteLine(FormattableString.Invariant($"slow frame {slow.Index}: game {slow.RunMs:F1} ms, drawing {slow.DrawMs:F1} ms, {slow.Where}"));
        }

        ChildReport.Write(
            ("first-frame", frames.First),
            ("peak-kib", ProcessMemory.PeakResidentKib()),
            ("cpu-ms", ProcessMemory.CpuMilliseconds()),
            ("managed-committed-kib", GC.GetGCMemoryInfo().TotalCommittedBytes / 1024),
            ("managed-heap-kib", GC.GetGCMemoryInfo().HeapSizeBytes / 1024),
            ("gcs", GC.CollectionCount(0)),
            ("frames", frames.Count),
            ("worst-run-ms", frames.WorstRun),
            ("worst-draw-ms", frames.WorstDraw),
            ("runs-over-budget", frames.RunsOver(FrameBudgetMs)));
    }

    /// <summary>Every frame after the first: the game's part, the drawing's, and where the game was.</summary>
    private sealed class FrameLog
    {
        private readonly List<(int Index, double RunMs, double DrawMs, string Where)> _frames = [];

        public long First { get; private set; }

        public int Count => _frames.Count;

        public double SecondsSinceFirst => First == 0 ? 0 : Stopwatch.GetElapsedTime(First).TotalSeconds;

        public double WorstRun => _frames.Count == 0 ? 0 : _frames.Max(f => f.RunMs);

        public double WorstDraw => _frames.Count == 0 ? 0 : _frames.Max(f => f.DrawMs);

        public void Add(double runMs, double drawMs, string where)
        {
            // The first frame is the start-up row's; the rest are what a player plays through.
            if (First == 0)
            {
                First = Stopwatch.GetTimestamp();
                return;
            }

            _frames.Add((_frames.Count + 1, runMs, drawMs, where));
        }

        public int RunsOver(double ms) => _frames.Count(f => f.RunMs > ms);

        /// <summary>The frames whose game-side work took longer than <paramref name="ms"/>, slowest first.</summary>
        public IEnumerable<(int Index, double RunMs, double DrawMs, string Where)> Over(double ms) =>
            _frames.Where(f => f.RunMs > ms).OrderByDescending(f => f.RunMs);
    }
}
