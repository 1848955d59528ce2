/*
 * Checks the two halves of drawing text from an atlas: where glyphs are packed and which font size
 * is picked. The packing test grows each placed glyph by its padding into a cell, then tests the
 * cell against the atlas edges and against the cells after it. The size test sweeps pixel heights
 * through the ladder.
 */
using InPlace.Desktop.Text;

namespace InPlace.Desktop.Tests.Rendering;

public class GlyphPackerTests
{
    /// <summary>
    /// In the last set widths run from 3 to 92 and heights from 5 to 124; the pairs only repeat
    /// after 360, so all 220 differ.
    /// </summary>
    public static TheoryData<string, (int Width, int Height)[]> Glyph_sets => new()
    {
        { "one glyph", [(20, 30)] },
        { "a glyph wider than a small atlas", [(10, 10), (300, 40), (12, 12)] },
        { "spaces and glyphs without pixels", [(0, 0), (17, 64), (0, 64), (5, 3)] },
        { "a whole font's worth of glyphs of every shape", [.. Enumerable.Range(0, 220).Select(i => (3 + ((i * 37) % 90), 5 + ((i * 53) % 120)))] },
    };

    [Theory]
    [MemberData(nameof(Glyph_sets))]
    public void Every_glyph_keeps_clear_space_round_it_inside_the_atlas(string because, (int Width, int Height)[] glyphs)
    {
        const int Padding = TrueTypeFont.Padding;

        var layout = GlyphPacker.Pack(glyphs, Padding);

        // Positions give the glyph's own corner, not its cell's, so the padding is taken off left
        // and top and added right and bottom. A glyph of no size still owns a cell of two paddings
        // each way.
        var cells = glyphs.Select((g, i) => (Left: layout.Positions[i].X - Padding, Top: layout.Positions[i].Y - Padding, Right: layout.Positions[i].X + g.Width + Padding, Bottom: layout.Positions[i].Y + g.Height + Padding)).ToArray();
        for (var i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            Assert.True(c.Left >= 0 && c.Top >= 0 && c.Right <= layout.Width && c.Bottom <= layout.Height, $"{because}: glyph {i}'s cell {c} leaves the {layout.Width} x {layout.Height} atlas");
            for (var j = i + 1; j < cells.Length; j++)
            {
                var d = cells[j];
                // Cells that share an edge count as apart; one clear side is enough.
                var apart = c.Right <= d.Left || d.Right <= c.Left || c.Bottom <= d.Top || d.Bottom <= c.Top;
                Assert.True(apart, $"{because}: the cells of glyphs {i} {c} and {j} {d} overlap, so one shows at the other's edge");
            }
        }
    }

    [Fact]
    public void Text_of_any_size_is_drawn_from_an_atlas_at_most_half_again_its_size()
    {
        var smallest = FontLadder.Sizes[0];
        var largest = FontLadder.Sizes[^1];
        // Half steps are exact in a float, so the sweep really lands on whole sizes and on 400.
        for (var pixels = 1f; pixels <= 400f; pixels += 0.5f)
        {
            var size = FontLadder.SizeFor(pixels);
            if (pixels > largest)
            {
                Assert.Equal(largest, size);
            }
            else if (pixels >= smallest)
            {
                // Glyphs are only ever scaled down here: 20 pixel text must come from a size
                // between 20 and 30.
                Assert.InRange(size, pixels, pixels * 1.5f);
            }
            else
            {
                Assert.Equal(smallest, size);
            }
        }
    }
}
