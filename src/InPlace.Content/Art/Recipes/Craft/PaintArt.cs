using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Craft;

/// <summary>Tins of paint with their colour dripping over the rim, and the brush-stroke swatch that labels where a colour goes.</summary>
internal static class PaintArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("paint_pot", Palette.Cherry, PaintPot),
        SpriteRecipe.Colored("paint_swatch", Palette.Cherry, Swatch),
        SpriteRecipe.Colored("paint_swatch_short", Palette.Cherry, ShortSwatch),
    ];

    /// <summary>A paint tin, 0.75 x 0.9 units, its foot on the bottom edge: metal body, a label in its colour, drips over the rim.</summary>
    private static Drawing PaintPot(Color color)
    {
        var d = new Drawing(150, 180);
        d.Solid(Palette.Metal, new Box(14, 34, 122, 138, 12) { Shading = 0.12f });
        d.Solid(Shade.Darker(Palette.Metal, 0.1f), new Box(8, 24, 134, 20, 8));
        d.Flat(color, new Box(14, 76, 122, 62));
        d.Flat(Palette.Porcelain, Box.Centered(75, 107, 60, 30, 8));
        d.Flat(color, Oval.Circle(60, 107, 8), Oval.Circle(78, 104, 6), Oval.Circle(92, 110, 7));
        d.Solid(color, new Box(30, 16, 92, 16, 8), new Box(38, 26, 16, 40, 8), new Box(92, 26, 14, 26, 7), new Box(64, 26, 12, 18, 6));
        d.Flat(Palette.Charcoal, new Box(58, 6, 34, 8, 4));
        return d.Streak(24, 48, 9, 110);
    }

    /// <summary>A broad stroke of paint, 1.7 x 0.35 units, for a shelf's edge.</summary>
    private static Drawing Swatch(Color color)
    {
        var d = new Drawing(340, 70);
        d.Solid(color, new Box(20, 12, 300, 46, 23), Oval.Circle(300, 40, 22), new Oval(36, 30, 22, 18));
        d.Flat(Shade.Lighter(color, 0.3f), new Box(50, 22, 220, 8, 4));
        return d;
    }

    /// <summary>A stripe half as long, under the place of a single pot.</summary>
    private static Drawing ShortSwatch(Color color)
    {
        var d = new Drawing(170, 70);
        d.Solid(color, new Box(12, 12, 146, 46, 23), Oval.Circle(140, 40, 18), new Oval(28, 30, 16, 14));
        d.Flat(Shade.Lighter(color, 0.3f), new Box(34, 22, 100, 8, 4));
        return d;
    }
}
