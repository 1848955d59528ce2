using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Sorting;

/// <summary>
/// Glass bottles in five heights, each with a cork and a paper label. All are
/// drawn on one 0.8 x 2 canvas with the bottle's foot on the bottom edge, so
/// bottles placed at one height stand on one line.
/// </summary>
internal static class BottleArt
{
    private const int Width = 160;
    private const int Height = 400;

    /// <summary>Bottle heights in pixels, shortest first, with each bottle's width.</summary>
    private static readonly (int Height, int Width)[] Sizes = [(200, 118), (244, 96), (286, 124), (330, 104), (376, 112)];

    public static IEnumerable<SpriteRecipe> Recipes =>
        Sizes.Select((size, i) => SpriteRecipe.Colored($"bottle_{i + 1}", Palette.Sage, c => Bottle(c, size.Height, size.Width)));

    /// <summary>A round-shouldered bottle: body, shoulders, neck, cork, label and a shine down its side.</summary>
    private static Drawing Bottle(Color color, int height, int width)
    {
        var d = new Drawing(Width, Height);
        var cx = Width / 2f;
        var bottom = Height - 6f;
        var top = bottom - height;
        var neck = width * 0.34f;
        var body = top + (height * 0.42f);
        var glass = Shade.Translucent(color, 0.92f);
        d.Solid(glass,
            new Box(cx - (width / 2f), body, width, bottom - body, 18),
            Poly.Of(cx - (width / 2f), body + 12, cx - (neck / 2f), top + (height * 0.22f), cx + (neck / 2f), top + (height * 0.22f), cx + (width / 2f), body + 12),
            new Box(cx - (neck / 2f), top + 16, neck, height * 0.3f, 6));
        d.Solid(Palette.Oak, new Box(cx - (neck / 2f) - 3, top + 5, neck + 6, 24, 6));
        var label = Box.Centered(cx, body + ((bottom - body) * 0.45f), width - 22, MathF.Min(90f, (bottom - body) * 0.5f), 8);
        d.Solid(Palette.Porcelain, label);
        d.Flat(Shade.Lighter(color, 0.2f), Box.Centered(cx, label.Y + (label.Height / 2f), label.Width - 24, label.Height * 0.3f, 4));
        return d.Streak(cx - (width / 2f) + 12, body + 14, 9, (bottom - body) - 40);
    }
}
