using System.Diagnostics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;

namespace InPlace.Bench.Render;

/// <summary>A pointer source that keeps count of the time it takes to answer.</summary>
internal sealed class TimedPointerSource(IPointerSource inner) : IPointerSource
{
    private long _ticks;

    public PointerSample Next(World world)
    {
        var start = Stopwatch.GetTimestamp();
        var sample = inner.Next(world);
        _ticks += Stopwatch.GetTimestamp() - start;
        return sample;
    }

    /// <summary>The time taken since the last call.</summary>
    public double TakeMilliseconds()
    {
        var ms = _ticks * 1000.0 / Stopwatch.Frequency;
        _ticks = 0;
        return ms;
    }
}
