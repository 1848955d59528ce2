/*
 * Guards the codepoints GlyphSet offers to the font atlas. One test checks them for duplicates and
 * for sample letters and symbols. The other gathers the string tables, the level titles and
 * instructions in each language and the words in the art, and looks each letter up in the set.
 */
using InPlace.Content.Composition;
using InPlace.Content.Levels;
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

    /// <summary>A letter missing from the atlas draws as "?": every text of every table, level file and picture must be in it.</summary>
    [Fact]
    public void The_fonts_carry_every_letter_of_every_language_the_game_writes()
    {
        var set = GlyphSet.Codepoints.ToHashSet();
        var levelTexts = LevelFiles.All()
            .Select(LevelFileReader.Read)
            .SelectMany(level => new[] { level.Title, level.Instruction })
            .SelectMany(text => InPlace.Game.Languages.All.Select(text.In));
        // Characters below the space, such as line breaks, are passed over. The rest are gathered
        // before the assertion, so one failure names all the missing letters.
        var missing = GameStrings.Load().Codepoints()
            .Concat(levelTexts.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value))
            .Concat(Content.Art.ArtWords.Codepoints())
            .Where(c => c >= ' ' && !set.Contains(c))
            .Distinct()
            .Select(char.ConvertFromUtf32)
            .ToList();

        Assert.True(missing.Count == 0, $"not in the atlas: {string.Join(' ', missing)}");
    }
}
