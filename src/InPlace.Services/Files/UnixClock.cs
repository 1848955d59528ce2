namespace InPlace.Services.Files;

/// <summary>The "t" of every recorded line: wall-clock milliseconds since the Unix epoch.</summary>
internal static class UnixClock
{
    public static long Milliseconds(TimeProvider clock) => clock.GetUtcNow().ToUnixTimeMilliseconds();
}
