using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>A bedside table seen from the side, the drawer that pulls out of its front to the right, and a lamp.</summary>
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
    /// Its side is a plain grained panel, so the narrow face at the right,
    /// with a lower drawer's knob on it, reads as the front the top drawer
    /// pulls out of. That front stands 1.18 units right of its middle; drawn
    /// over the drawer, the table hides whatever of the drawer is pushed in.
    /// </summary>
    private static Drawing Nightstand()
    {
        var d = new Drawing(520, 480);
        d.Solid(Palette.Oak, new Box(40, 400, 30, 72, 6), new Box(440, 400, 30, 72, 6));
        d.Solid(Palette.Wood, new Box(24, 40, 450, 370, 10) { Shading = 0.12f });
        foreach (var y in (ReadOnlySpan<float>)[120f, 205f, 300f])
        {
            d.Crease(Palette.Wood, 70, y, 250, y + 6, 2);
            d.Crease(Palette.Wood, 290, y + 30, 430, y + 26, 2);
        }

        var front = Shade.Lighter(Palette.Wood, 0.12f);
        d.Solid(front, new Box(470, 40, 34, 370, 4));
        d.Flat(Shade.Darker(Palette.Wood, 0.45f), new Box(474, 80, 26, 200, 3));
        d.Solid(Palette.Oak, new Box(480, 296, 22, 100, 4));
        d.Solid(Palette.Gold, new Oval(506, 346, 7, 13));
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
