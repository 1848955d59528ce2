using System.Diagnostics;
using Raylib_cs;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Holds the window's frames to a rate, as raylib's own frame end would, but
/// also for frames that are not drawn: one frame lasts from the end of the
/// last one's wait to the end of its own.
/// </summary>
public sealed class FramePacer
{
    private long _lastEnd = Stopwatch.GetTimestamp();

    /// <summary>The last frame's length in seconds, wait included.</summary>
    public float LastFrameSeconds { get; private set; }

    /// <summary>Waits out what is left of the frame; <paramref name="framesPerSecond"/> 0 waits for nothing.</summary>
    public void WaitForFrameEnd(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        if (framesPerSecond > 0)
        {
            var left = (1.0 / framesPerSecond) - Stopwatch.GetElapsedTime(_lastEnd, now).TotalSeconds;
            if (left > 0)
            {
                // raylib's wait: a sleep, then a short spin for the last part, so frames keep their length.
                Raylib.WaitTime(left);
                now = Stopwatch.GetTimestamp();
            }
        }

        LastFrameSeconds = (float)Stopwatch.GetElapsedTime(_lastEnd, now).TotalSeconds;
        _lastEnd = now;
    }
}
