using System.Diagnostics;

namespace InPlace.Bench.Render;

/// <summary>
/// Times the steady part of a child run: after a warm-up (start-up, a level's
/// opening, the JIT's first compiles), the mean frame time and the processor
/// time of the whole process over a measured span. Reports on stdout for the parent.
/// </summary>
internal sealed class SteadyMeter
{
    private readonly double _warmUpSeconds;
    private readonly double _measureSeconds;
    private long _firstFrame;
    private long _measureStart;
    private double _cpuAtStart;
    private long _frames;

    public SteadyMeter(double warmUpSeconds, double measureSeconds)
    {
        _warmUpSeconds = warmUpSeconds;
        _measureSeconds = measureSeconds;
    }

    public bool IsDone { get; private set; }

    /// <summary>True for the one frame at which the warm-up ends and the measuring begins.</summary>
    public bool IsMeasureStart { get; private set; }

    /// <summary>Call right after a frame is shown.</summary>
    public void FrameShown()
    {
        IsMeasureStart = false;
        var now = Stopwatch.GetTimestamp();
        if (_firstFrame == 0)
        {
            _firstFrame = now;
            return;
        }

        if (_measureStart == 0)
        {
            if (Stopwatch.GetElapsedTime(_firstFrame, now).TotalSeconds >= _warmUpSeconds)
            {
                _measureStart = now;
                _cpuAtStart = ProcessMemory.CpuMilliseconds();
                IsMeasureStart = true;
            }

            return;
        }

        _frames++;
        var elapsed = Stopwatch.GetElapsedTime(_measureStart, now).TotalSeconds;
        if (elapsed >= _measureSeconds && !IsDone)
        {
            IsDone = true;
            var cpu = ProcessMemory.CpuMilliseconds() - _cpuAtStart;
            ChildReport.Write(
                ("frame-ms", elapsed * 1000.0 / _frames),
                ("frames", _frames),
                ("cpu-share", cpu / (elapsed * 1000.0)),
                ("peak-kib", ProcessMemory.PeakResidentKib()));
        }
    }
}
