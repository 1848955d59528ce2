namespace InPlace.Content.Replays;

/// <summary>What a recording is of: the build that made it, the level (its place and its file as it was), the attempt's seed and the run's settings that reach into a level.</summary>
public sealed record AttemptHeader
{
    public required string Build { get; init; }

    /// <summary>The level's place in a folder of levels, "normal/05.json".</summary>
    public required string Level { get; init; }

    /// <summary>The level file's text as it was played, so the replay builds the same level whatever the file says now; null when there was none to read.</summary>
    public required string? LevelFile { get; init; }

    /// <summary>What the world's random numbers were seeded with as the level opened.</summary>
    public required int Seed { get; init; }

    /// <summary>The time step and the pointer of the frame the level opened in, which ran before the recording's first.</summary>
    public required float StartDeltaTime { get; init; }

    public required float StartX { get; init; }

    public required float StartY { get; init; }

    public double AdFillRate { get; init; } = 1.0;

    public float AdLoadSeconds { get; init; } = 1.0f;

    /// <summary>Whether the internet was reachable as the level opened.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Whether the app was in the background (its window not focused) as the level opened.</summary>
    public bool Paused { get; init; }

    public DateTime StartedUtc { get; init; }

    /// <summary>"normal", "reward" or "bundle".</summary>
    public string Kind => Path.GetDirectoryName(Level) is { Length: > 0 } folder ? folder : "normal";

    public int Index => int.Parse(Path.GetFileNameWithoutExtension(Level), System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>How an attempt ended: after how many frames, with what state, and whether the level was left then or the run stopped with it open.</summary>
public sealed record AttemptEnding(long Frames, string Digest, bool Left, LevelState State);
