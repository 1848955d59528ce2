namespace InPlace.Services.Records;

/// <summary>What a forget did: the files it deleted and those still there, each with the reason.</summary>
public sealed record ForgetOutcome(IReadOnlyList<string> Forgotten, IReadOnlyList<KeptFile> Kept)
{
    public bool Succeeded => Kept.Count == 0;
}

/// <summary>A file of the player's data a forget could not delete, and why.</summary>
public sealed record KeptFile(string File, string Reason);
