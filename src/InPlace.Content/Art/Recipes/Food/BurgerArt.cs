/*
 * Paints the parts of a burger and its plate side-on, one Drawing per method, each on its own
 * canvas. Recipes ties a sprite name to each method and hands over the method itself rather than a
 * finished picture. Sizes work out at 200 pixels to a unit with y running downwards. Later calls
 * paint over earlier ones, so the order inside a method is part of the picture.
 */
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

    /// <summary>1.6 x 0.4 units.</summary>
    private static Drawing BunBottom()
    {
        var d = new Drawing(320, 80).Solid(Bun, new Box(10, 10, 300, 60, 26) { Shading = 0.12f });
        return d.Flat(Shade.Lighter(Bun, 0.4f), new Box(20, 12, 280, 12, 6));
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

    /// <summary>A grilled patty, 1.65 x 0.35 units.</summary>
    private static Drawing Patty()
    {
        var d = new Drawing(330, 70).Solid(Palette.Meat, new Box(10, 10, 310, 50, 25));
        foreach (var x in (ReadOnlySpan<float>)[70f, 130f, 190f, 250f])
        {
            d.Crease(Palette.Meat, x, 22, x + 20, 48, 5);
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

    /// <summary>Two tomato slices side by side, 1.5 x 0.3 units.</summary>
    private static Drawing TomatoSlice()
    {
        var d = new Drawing(300, 60).Solid(Palette.Tomato, new Box(10, 10, 280, 36, 18));
        d.Flat(Shade.Lighter(Palette.Tomato, 0.3f), new Box(22, 18, 118, 20, 10), new Box(160, 18, 118, 20, 10));
        foreach (var x in (ReadOnlySpan<float>)[50f, 80f, 110f, 190f, 220f, 250f])
        {
            d.Ellipse(x, 28, 5, 3, Palette.Butter);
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
