namespace InPlace.Desktop.Text;

/// <summary>Where each glyph's pixels go in a font atlas (top left corners), and the atlas's size.</summary>
public sealed record AtlasLayout(int Width, int Height, (int X, int Y)[] Positions);

/// <summary>
/// Lays glyphs out in rows for a font atlas, each inside a cell of its own
/// that keeps <c>padding</c> clear pixels on every side. The text draws each
/// glyph's quad out to its cell's edge, so a filtered sample there still reads
/// only clear pixels and never a neighbour's edge.
/// </summary>
public static class GlyphPacker
{
    public static AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> glyphs, int padding)
    {
        ArgumentNullException.ThrowIfNull(glyphs);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        var area = 0L;
        var widest = 1;
        foreach (var (w, h) in glyphs)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(w);
            ArgumentOutOfRangeException.ThrowIfNegative(h);
            area += (long)(w + (2 * padding)) * (h + (2 * padding));
            widest = Math.Max(widest, w + (2 * padding));
        }

        // A power-of-two width about as wide as the atlas will be tall.
        var width = 64;
        while (((long)width * width < area) || width < widest)
        {
            width *= 2;
        }

        // Tallest first, so each row wastes little above its shorter glyphs.
        var order = Enumerable.Range(0, glyphs.Count).OrderByDescending(i => glyphs[i].Height).ThenBy(i => i).ToArray();
        var positions = new (int X, int Y)[glyphs.Count];
        int x = 0, y = 0, row = 0;
        foreach (var i in order)
        {
            var (w, h) = glyphs[i];
            var cellWidth = w + (2 * padding);
            if (x > 0 && x + cellWidth > width)
            {
                x = 0;
                y += row;
                row = 0;
            }

            positions[i] = (x + padding, y + padding);
            x += cellWidth;
            row = Math.Max(row, h + (2 * padding));
        }

        return new AtlasLayout(width, Math.Max(1, y + row), positions);
    }
}
