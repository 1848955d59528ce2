namespace InPlace.Content;

/// <summary>What the command line (or a test) chose for one run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Seed of the world's random generator; null for a fresh one each run.</summary>
    public int? RandomSeed { get; init; }
}
