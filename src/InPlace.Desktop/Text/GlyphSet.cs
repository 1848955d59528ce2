namespace InPlace.Desktop.Text;

/// <summary>
/// The characters the fonts are loaded with: a TTF font gives only what is
/// asked for, and anything missing draws as "?".
/// </summary>
public static class GlyphSet
{
    /// <summary>Symbols the game's labels use beyond Latin-1: stars, ticks, crosses, arrows, play, typographic punctuation.</summary>
    public const string Symbols = "★☆✓✔✕✖←→↑↓▶◀•…–—‘’“”€";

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

        foreach (var rune in Symbols.EnumerateRunes())
        {
            codepoints.Add(rune.Value);
        }

        return [.. codepoints];
    }
}
