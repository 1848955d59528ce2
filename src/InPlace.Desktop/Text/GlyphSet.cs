namespace InPlace.Desktop.Text;

/// <summary>
/// The characters the fonts are loaded with: a TTF font gives only what is
/// asked for, and anything missing draws as "?". Beyond ASCII and Latin-1,
/// the letters the game's languages write with: French œ, Russian's Cyrillic.
/// </summary>
public static class GlyphSet
{
    /// <summary>Symbols the game's labels and pictures use beyond Latin-1: stars, ticks, crosses, arrows, play, typographic punctuation, the numero sign.</summary>
    public const string Symbols = "★☆✓✔✕✖←→↑↓▶◀•…–—‘’‚“”„€№";

    /// <summary>Letters outside Latin-1 that French writes.</summary>
    public const string LatinLetters = "ŒœŸ";

    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            codepoints.Add(c);
        }

        for (var c = 0xA0; c <= 0xFF; c++)
        {
            codepoints.Add(c);
        }

        foreach (var rune in (Symbols + LatinLetters).EnumerateRunes())
        {
            codepoints.Add(rune.Value);
        }

        // Russian: А to я, with Ё and ё.
        codepoints.Add(0x401);
        for (var c = 0x410; c <= 0x44F; c++)
        {
            codepoints.Add(c);
        }

        codepoints.Add(0x451);

        return [.. codepoints];
    }
}
