using System.Diagnostics;

namespace InPlace.Bench.Render;

/// <summary>
/// Times a child run: the moment its first frame is on screen (a monotonic
/// timestamp the parent can compare with its own), then the mean frame time
/// over a window after a warm-up. Reports on stdout for the parent to read.
/// </summary>
internal sealed class FrameMeter
{
    private readonly double _warmUpSeconds;
    private readonly double _measureSeconds;
    private long _firstFrame;
    private long _measureStart;
    private long _frames;

    public FrameMeter(double warmUpSeconds, double measureSeconds)
    {
        _warmUpSeconds = warmUpSeconds;
        _measureSeconds = measureSeconds;
    }

    public bool IsDone { get; private set; }

    /// <summary>Call right after a frame is shown.</summary>
    public void FrameShown()
    {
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
            }

            return;
        }

        _frames++;
        var elapsed = Stopwatch.GetElapsedTime(_measureStart, now).TotalSeconds;
        if (elapsed >= _measureSeconds)
        {
            IsDone = true;
            ChildReport.Write(("first-frame", _firstFrame), ("frame-ms", elapsed * 1000.0 / _frames), ("frames", _frames));
        }
    }
}
