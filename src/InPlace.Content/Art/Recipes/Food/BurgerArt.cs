using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>A burger's layers, seen from the side, and the plate it is stacked on. All layers are 1.6 units wide.</summary>
internal static class BurgerArt
{
    private static readonly Color Bun = Palette.Crust;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("bun_bottom", BunBottom),
        SpriteRecipe.Fixed("bun_top", BunTop),
        SpriteRecipe.Fixed("patty", Patty),
        SpriteRecipe.Fixed("lettuce", Lettuce),
        SpriteRecipe.Fixed("cheese", Cheese),
        SpriteRecipe.Fixed("tomato_slice", TomatoSlice),
        SpriteRecipe.Fixed("burger_plate", Plate),
    ];

    /// <summary>
    /// The bottom bun, 1.6 x 0.4 units, seen a little from above: its cut
    /// face, pale crumb with a few holes, over a round-bottomed crust, so it
    /// reads as half a bun rather than a whole loaf.
    /// </summary>
    private static Drawing BunBottom()
    {
        var d = new Drawing(320, 80).Solid(Bun, new Box(10, 20, 300, 52, 26) { Shading = 0.12f });
        var crumb = Shade.Lighter(Palette.Dough, 0.25f);
        d.Solid(crumb, Shade.Darker(Bun, 0.1f), new Oval(160, 24, 148, 14));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(70, 22), (118, 28), (170, 20), (214, 27), (258, 22)])
        {
            d.Ellipse(x, y, 6, 2.5f, Shade.Darker(crumb, 0.12f));
        }

        return d.Streak(40, 50, 230, 6);
    }

    /// <summary>A domed top bun with sesame seeds, 1.6 x 0.75 units.</summary>
    private static Drawing BunTop()
    {
        // The arc is the upper half of an ellipse round (160, 118), so the dome peaks at y 118 -
        // 106 = 12 and spans x 10 to 310, as the box does. The box starts at y 104 to overlap the
        // dome's flat edge.
        var d = new Drawing(320, 150).Solid(Bun, new Poly(Geometry.ArcPoints(160, 118, 150, 106, 180, 360, 24)), new Box(10, 104, 300, 36, 16));
        foreach (var (x, y, a) in (ReadOnlySpan<(float, float, float)>)[(100, 50, -20), (160, 36, 0), (220, 52, 20), (70, 88, -30), (130, 80, -10), (190, 78, 10), (250, 90, 30)])
        {
            var (sin, cos) = MathF.SinCos(a * MathF.PI / 180f);
            // A seed runs 7 pixels either way from its middle along its tilt: (160, 36) at 0
            // degrees gives (153, 36) to (167, 36). As y runs down, a negative tilt rises to the
            // right, which suits the dome's left side.
            d.Polygon(Geometry.Leaf(new(x - (7 * cos), y - (7 * sin)), new(x + (7 * cos), y + (7 * sin)), 7, 3), Palette.Porcelain);
        }

        return d.Gleam(96, 60, 40, 22);
    }

    /// <summary>
    /// A grilled patty, 1.65 x 0.35 units, seen a little from above: its top
    /// with grill marks across, its side coarse and bumpy, its ends nearly
    /// square, so it reads as minced beef rather than a sausage.
    /// </summary>
    private static Drawing Patty()
    {
        var side = Shade.Darker(Palette.Meat, 0.1f);
        var parts = new List<Part> { new Box(10, 18, 310, 38, 12) };
        for (var x = 24f; x <= 306f; x += 24f)
        {
            parts.Add(Oval.Circle(x, 54, 7));
        }

        var d = new Drawing(330, 70).Solid(side, [.. parts]);
        var top = Shade.Lighter(Palette.Meat, 0.12f);
        d.Solid(top, new Oval(165, 20, 154, 12));
        foreach (var x in (ReadOnlySpan<float>)[60f, 110f, 160f, 210f, 260f])
        {
            d.Line(new(x - 8, 12), new(x + 8, 28), 5, Shade.Darker(Palette.Meat, 0.45f));
        }

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(40, 40), (96, 46), (150, 38), (204, 46), (262, 40), (296, 47)])
        {
            d.Circle(x, y, 3, Shade.Lighter(side, 0.18f));
        }

        return d;
    }

    /// <summary>A ruffled lettuce leaf, 1.7 x 0.35 units.</summary>
    private static Drawing Lettuce()
    {
        var green = Palette.Leaf;
        var parts = new List<Part> { new Box(14, 14, 312, 26, 12) };
        for (var x = 30f; x <= 310f; x += 40f)
        {
            // The step of 40 equals a bump's width, so the eight bumps touch. Their centres lie on
            // the box's lower edge, 14 + 26 = 40, which leaves half of each hanging below as the
            // ruffle.
            parts.Add(Oval.Circle(x, 40, 20));
        }

        var d = new Drawing(340, 70).Solid(green, [.. parts]);
        return d.Flat(Shade.Lighter(green, 0.35f), new Box(24, 18, 292, 8, 4));
    }

    /// <summary>A cheese slice melting over the edges, 1.6 x 0.45 units.</summary>
    private static Drawing Cheese()
    {
        var cheese = Palette.Cheese;
        var parts = new List<Part> { new Box(10, 10, 300, 28, 6) };
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(44, 40), (116, 28), (196, 46), (270, 32)])
        {
            // Starting at y 24, inside the slab that ends at y 38, keeps a drip joined to it;
            // length 40 ends at y 64, 26 pixels below the slab.
            parts.Add(new Box(x - 13, 24, 26, length, 13));
        }

        var d = new Drawing(320, 90).Solid(cheese, [.. parts]);
        return d.Flat(Shade.Darker(cheese, 0.08f), Oval.Circle(90, 24, 5), Oval.Circle(236, 22, 4));
    }

    /// <summary>
    /// Two tomato slices side by side, 1.5 x 0.3 units, seen a little from
    /// above: round slices with their pale chambers and seeds showing, so
    /// they read as tomato rather than one long red sausage.
    /// </summary>
    private static Drawing TomatoSlice()
    {
        var d = new Drawing(300, 60);
        foreach (var cx in (ReadOnlySpan<float>)[80f, 220f])
        {
            d.Solid(Palette.Tomato, new Oval(cx, 30, 70, 20));
            d.Flat(Shade.Darker(Palette.Tomato, 0.12f), new Oval(cx, 36, 66, 14));
            d.Flat(Shade.Lighter(Palette.Tomato, 0.1f), new Oval(cx, 27, 62, 14));
            foreach (var dx in (ReadOnlySpan<float>)[-34f, 0f, 34f])
            {
                d.Flat(Shade.Lighter(Palette.Tomato, 0.45f), new Oval(cx + dx, 27, 14, 8));
                d.Ellipse(cx + dx - 4, 27, 3, 2, Palette.Butter).Ellipse(cx + dx + 4, 28, 3, 2, Palette.Butter);
            }
        }

        return d;
    }

    /// <summary>A plate seen from the side, 2.2 x 0.5 units: the burger is stacked on its middle.</summary>
    private static Drawing Plate()
    {
        var d = new Drawing(440, 100).Solid(Palette.Porcelain, new Box(140, 62, 160, 26, 10), new Oval(220, 48, 210, 38));
        // The white oval has to follow the blue one, leaving a rim 190 - 182 = 8 pixels wide at
        // the sides.
        d.Flat(Shade.Lighter(Palette.Denim, 0.45f), new Oval(220, 46, 190, 28)).Flat(Palette.Porcelain, new Oval(220, 45, 182, 24));
        return d.Gleam(120, 38, 40, 6);
    }
}
