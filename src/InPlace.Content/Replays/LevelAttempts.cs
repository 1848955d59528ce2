using InPlace.Content.Levels;

namespace InPlace.Content.Replays;

/// <summary>
/// Says when a level attempt begins (a level is shown, before its objects
/// are built) and ends (it is left, or its scene goes). What records or
/// replays plays hangs on these; the world holds it among its services.
/// </summary>
public sealed class LevelAttempts
{
    /// <summary>The level being played, if one is.</summary>
    public LevelContent? Current { get; private set; }

    public event Action<LevelContent>? Began;

    public event Action<LevelContent>? Ended;

    internal void Begin(LevelContent level)
    {
        if (Current is { } playing)
        {
            End(playing);
        }

        Current = level;
        Began?.Invoke(level);
    }

    internal void End(LevelContent level)
    {
        if (Current != level)
        {
            return;
        }

        Ended?.Invoke(level);
        Current = null;
    }
}
