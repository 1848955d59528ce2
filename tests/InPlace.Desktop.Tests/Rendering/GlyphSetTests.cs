/*
 * Checks that the codepoint list repeats nothing and holds sample characters of each kind,
 * compared as runes because the list holds whole codepoints.
 */
using InPlace.Desktop.Text;

namespace InPlace.Desktop.Tests.Rendering;

public class GlyphSetTests
{
    [Fact]
    public void The_fonts_carry_ascii_latin1_and_the_game_symbols_once_each()
    {
        var set = GlyphSet.Codepoints;

        Assert.Equal(set.Length, set.Distinct().Count());
        foreach (var text in new[] { "InPlace 0-9 ~", "é ü ß ©", "★ ✓ ✕ ← → ▶" })
        {
            Assert.All(text.EnumerateRunes(), r => Assert.Contains(r.Value, set));
        }
    }
}
