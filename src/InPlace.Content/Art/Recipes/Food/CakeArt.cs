/*
 * Paints an iced cake and a separate candle to stand on it, both built from back to front so that
 * each shape hides the joins of those before it. The cake's colours are fixed. The candle takes
 * its wax colour from the recipe, with sky blue passed there, while its flame, glow and wick stay
 * the same.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>A birthday cake and the candles that go on it.</summary>
internal static class CakeArt
{
    private static readonly Color Sponge = Shade.Lighter(Palette.Rose, 0.1f);
    private static readonly Color Icing = Palette.Porcelain;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("cake", Cake),
        SpriteRecipe.Colored("candle", Palette.Sky, Candle),
    ];

    /// <summary>A round iced cake on a plate, 2.4 x 1.6 units; candles stand on its flat top (the upper 0.5 units).</summary>
    private static Drawing Cake()
    {
        var d = new Drawing(480, 320);
        d.Solid(Palette.Porcelain, new Oval(240, 290, 232, 24));
        d.Solid(Sponge, new Box(36, 100, 408, 186, 20) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Palette.Butter, 0.3f), new Box(36, 186, 408, 16));
        var drips = new List<Part> { new Oval(240, 100, 206, 50) };
        for (var x = 60f; x <= 420f; x += 45f)
        {
            // Integer division makes the lengths cycle through 54, 68 and 40: x 60 gives 60 / 45 =
            // 1, so 40 + 14 = 54, and x 150 gives 3 % 3 = 0, so 40. The longest ends at y 168,
            // clear of the filling at 186.
            drips.Add(new Box(x - 14, 100, 28, 40 + (((int)x / 45 % 3) * 14), 14));
        }

        d.Solid(Icing, [.. drips]);
        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(130, 90, Palette.Sky), (200, 120, Palette.Butter), (290, 80, Palette.Leaf), (350, 114, Palette.Coral), (240, 72, Palette.Lilac)])
        {
            d.Rect(x, y, 14, 5, c, cornerRadius: 2.5f);
        }

        foreach (var x in (ReadOnlySpan<float>)[90f, 170f, 250f, 330f, 400f])
        {
            d.Circle(x, 240, 9, Shade.Lighter(Palette.Cherry, 0.2f));
        }

        return d.Streak(50, 160, 10, 100);
    }

    /// <summary>A lit candle with a twisted stripe, 0.22 x 0.75 units; its foot is the bottom edge.</summary>
    private static Drawing Candle(Color color)
    {
        var d = new Drawing(44, 150);
        d.Flat(Shade.Translucent(Palette.Butter, 0.35f), Oval.Circle(22, 36, 20));
        d.Solid(Palette.Tangerine, new Oval(22, 42, 9, 13), new Poly(Geometry.Leaf(new(22, 52), new(22, 18), 16)));
        d.Flat(Palette.Butter, new Oval(22, 46, 4, 6));
        d.Line(new(22, 52), new(22, 62), 3, Palette.Ink);
        // The wax goes on after the wick and starts at y 60, covering the wick's last 2 pixels so
        // the two meet without a gap.
        d.Solid(color, new Box(11, 60, 22, 84, 6));
        foreach (var y in (ReadOnlySpan<float>)[70f, 94f, 118f])
        {
            // Each stripe slants 8 pixels across the wax, from its left edge at x 11 to its right
            // at 33; move these with the box above.
            d.Polygon([new(11, y + 8), new(33, y), new(33, y + 8), new(11, y + 16)], Shade.Lighter(color, 0.55f));
        }

        return d;
    }
}
