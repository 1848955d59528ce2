using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>A bedside table seen from the side, the drawer that pulls out of it to the right, and a lamp.</summary>
internal static class DrawerArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("nightstand", Nightstand),
        SpriteRecipe.Fixed("drawer", Drawer),
        SpriteRecipe.Fixed("table_lamp", Lamp),
    ];

    /// <summary>
    /// A bedside table from the side, its front to the right, 2.6 x 2.4 units.
    /// Its front edge stands 1.18 units right of its middle; drawn over the
    /// drawer, it hides whatever of the drawer is pushed in.
    /// </summary>
    private static Drawing Nightstand()
    {
        var d = new Drawing(520, 480);
        d.Solid(Palette.Oak, new Box(40, 400, 30, 72, 6), new Box(446, 400, 30, 72, 6));
        d.Solid(Palette.Wood, new Box(24, 40, 472, 370, 10) { Shading = 0.12f });
        d.Flat(Shade.Darker(Palette.Wood, 0.1f), new Box(60, 80, 380, 290, 14));
        d.Flat(Palette.Wood, new Box(72, 92, 356, 266, 10));
        d.Solid(Palette.Oak, new Box(478, 40, 18, 370, 4));
        d.Solid(Shade.Lighter(Palette.Oak, 0.2f), new Box(8, 14, 504, 36, 10));
        return d.Streak(20, 18, 470, 8);
    }

    /// <summary>
    /// A drawer from the side, 2.8 x 1.1 units: its box, a few things peeping
    /// over its rim, and its front with a knob, whose inner face lies 1.05
    /// units right of its middle.
    /// </summary>
    private static Drawing Drawer()
    {
        var d = new Drawing(560, 220);
        d.Solid(Palette.Denim, new Box(270, 30, 150, 54, 6));
        d.Flat(Palette.Porcelain, new Box(282, 42, 126, 10, 3));
        d.Solid(Palette.Tomato, Oval.Circle(170, 60, 42));
        d.Flat(Palette.Porcelain, new Box(132, 54, 76, 12, 6));
        d.Solid(Palette.Butter, Poly.Of(70, 84, 88, 28, 118, 28, 124, 84));
        d.Solid(Shade.Lighter(Palette.Wood, 0.2f), new Box(40, 76, 454, 136, 8) { Shading = 0.12f });
        d.Flat(Shade.Darker(Palette.Wood, 0.1f), new Box(40, 76, 454, 16, 6));
        d.Solid(Palette.Oak, new Box(490, 26, 36, 188, 8) { Shading = 0.1f });
        d.Solid(Palette.Gold, new Box(518, 108, 16, 24, 4), new Oval(540, 120, 12, 20));
        return d.Streak(52, 106, 420, 8);
    }

    /// <summary>A bedside lamp with a pleated shade, 1.1 x 1.6 units, its base at the bottom edge.</summary>
    private static Drawing Lamp()
    {
        var d = new Drawing(220, 320);
        d.Solid(Palette.Sage, new Box(70, 290, 80, 22, 8), new Box(100, 150, 20, 150, 6), new Oval(110, 230, 40, 44));
        d.Solid(Palette.Butter, Poly.Of(50, 16, 170, 16, 208, 150, 12, 150));
        foreach (var x in (ReadOnlySpan<float>)[60f, 85f, 110f, 135f, 160f])
        {
            d.Crease(Palette.Butter, x, 24, x + ((x - 110f) * 0.6f), 142, 2);
        }

        return d.Gleam(96, 218, 12, 18);
    }
}
