namespace InPlace.Engine.Timing;

/// <summary>Game time: the frame's step, the seconds since the world started and the frame count. Never scaled.</summary>
public sealed class FrameClock
{
    /// <summary>Seconds the current frame advanced the game by.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Game seconds since the first frame, summed in double precision.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float deltaTime)
    {
        if (!(deltaTime >= 0f) || float.IsInfinity(deltaTime))
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A frame cannot move time backwards or by a non-number");
        }

        DeltaTime = deltaTime;
        Time += deltaTime;
        FrameCount++;
    }
}
