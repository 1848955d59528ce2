using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Festive;

/// <summary>Cut gems and the crown with empty sockets they are set into.</summary>
internal static class TreasureArt
{
    private static readonly Color Gold = Palette.Gold;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("gem", Palette.Cherry, Gem),
        SpriteRecipe.Fixed("crown", Crown),
        SpriteRecipe.Colored("cushion", Palette.Cherry, Cushion),
        SpriteRecipe.Fixed("spotlight", () => new Drawing(1000, 1000).Glow(500, 500, 496, Shade.Translucent(Palette.Butter, 0.45f))),
    ];

    /// <summary>A plump display cushion with gold piping and tassels at its corners, 4 x 1.3 units.</summary>
    private static Drawing Cushion(Color color)
    {
        var d = new Drawing(800, 260).Shadow(400, 236, 360, 20, 1.2f);
        d.Solid(color, new Box(40, 40, 720, 170, 80) { Shading = 0.2f });
        d.Flat(Shade.Lighter(color, 0.2f), new Oval(400, 84, 300, 34));
        d.Add(new RectShape(40, 40, 720, 170, Color.Clear, 80, Gold, 8));
        foreach (var x in (ReadOnlySpan<float>)[46f, 754f])
        {
            d.Solid(Gold, Oval.Circle(x, 190, 18), Poly.Of(x - 14, 200, x + 14, 200, x + 22, 250, x - 22, 250));
        }

        return d;
    }

    /// <summary>A cut gem with facets, 0.5 x 0.45 units.</summary>
    private static Drawing Gem(Color color)
    {
        var d = new Drawing(100, 90).Solid(color, Poly.Of(12, 32, 32, 10, 68, 10, 88, 32, 50, 82));
        d.Flat(Shade.Lighter(color, 0.35f), Poly.Of(32, 10, 68, 10, 60, 32, 40, 32));
        d.Flat(Shade.Darker(color, 0.15f), Poly.Of(60, 32, 88, 32, 50, 82));
        d.Flat(Shade.Lighter(color, 0.15f), Poly.Of(12, 32, 40, 32, 50, 82));
        d.Crease(color, 12, 32, 88, 32, 2);
        return d.Flat(Shade.Translucent(Color.White, 0.8f), Geometry.Star(30, 22, 9, 3, 4));
    }

    /// <summary>
    /// A gold crown, 2.4 x 1.7 units, with three empty sockets along its band
    /// at (-0.6, -0.45), (0, -0.45) and (0.6, -0.45) units from its centre.
    /// </summary>
    private static Drawing Crown()
    {
        var d = new Drawing(480, 340);
        var points = new List<Part>();
        foreach (var x in (ReadOnlySpan<float>)[76f, 158f, 240f, 322f, 404f])
        {
            // The outer points lean out and stand lower, as a crown's do.
            var outer = x is 76f or 404f;
            var tip = x + ((x - 240f) * 0.15f);
            var top = outer ? 92f : 48f;
            points.Add(Poly.Of(x - 46, 220, x + 46, 220, tip, top));
            points.Add(Oval.Circle(tip, top - 6, 16));
        }

        d.Solid(Gold, [.. points, new Box(30, 196, 420, 130, 18) { Shading = 0.1f }]);
        d.Flat(Shade.Lighter(Gold, 0.35f), new Box(30, 200, 420, 16, 8));
        foreach (var x in (ReadOnlySpan<float>)[120f, 240f, 360f])
        {
            d.Solid(Shade.Darker(Gold, 0.45f), Shade.Darker(Gold, 0.25f), new Oval(x, 270, 42, 36));
            d.Flat(Shade.Darker(Gold, 0.6f), new Oval(x, 276, 32, 26));
        }

        return d.Streak(48, 230, 10, 70);
    }
}
