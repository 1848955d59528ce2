namespace InPlace.Content.Checking;

/// <summary>How one level file fared in the check.</summary>
/// <param name="Name">The file within the folder ("normal/08.json").</param>
/// <param name="Pieces">Objects of the level with a piece or board on them; null when it did not build.</param>
/// <param name="SolveSeconds">Game seconds the autoplayer took from the level's start to its end panel; null when it did not get there.</param>
/// <param name="Problem">Why the file fails; null when it passes.</param>
public sealed record LevelOutcome(string Name, int? Pieces, double? SolveSeconds, string? Problem)
{
    /// <summary>The classes the file names, by family ("SelfFinishing: DragObjectLv23"); empty when the file cannot be read.</summary>
    public string Classes { get; init; } = "";

    /// <summary>The file's texts that lack a language the game speaks; empty when every one has them all.</summary>
    public IReadOnlyList<UntranslatedText> Untranslated { get; init; } = [];

    public bool Passed => Problem is null && Untranslated.Count == 0;

    /// <summary>Why the file fails, one line a reason; empty when it passes.</summary>
    public IEnumerable<string> Problems =>
        new[] { Problem }.OfType<string>().Concat(Untranslated.Select(u => $"field '{u.Field}' has no text in {string.Join(", ", u.Languages)}"));
}

/// <summary>A level text (its field, "title" or "instruction") and the languages it is not given in.</summary>
public sealed record UntranslatedText(string Field, IReadOnlyList<string> Languages);
