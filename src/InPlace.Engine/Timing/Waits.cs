namespace InPlace.Engine.Timing;

/// <summary>Yielded by a routine: resume once this many game seconds have passed (at the earliest on the next frame).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait lasts zero or more seconds");
        }

        Seconds = seconds;
    }

    public float Seconds { get; }
}

/// <summary>Yielded by a routine: resume at the end of this frame, after tweens and before destruction and scene loads.</summary>
public sealed class WaitForEndOfFrame
{
    internal WaitForEndOfFrame()
    {
    }
}

/// <summary>
/// What a routine can yield: <c>null</c> for the next frame, <see cref="Seconds"/>, <see cref="EndOfFrame"/>, or another
/// routine's iterator, which runs nested until it ends.
/// </summary>
public static class Wait
{
    public static readonly WaitForEndOfFrame EndOfFrame = new();

    public static WaitForSeconds Seconds(float seconds) => new(seconds);
}
