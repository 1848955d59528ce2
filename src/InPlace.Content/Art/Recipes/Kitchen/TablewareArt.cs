using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>Plates, cutlery and where they go: a dish rack, a place mat and checked tablecloths.</summary>
internal static class TablewareArt
{
    private static readonly Color Trim = Shade.Lighter(Palette.Denim, 0.35f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("plate", StandingPlate),
        SpriteRecipe.Fixed("dinner_plate", DinnerPlate),
        SpriteRecipe.Fixed("fork", Fork),
        SpriteRecipe.Fixed("knife", Knife),
        SpriteRecipe.Fixed("spoon", Spoon),
        SpriteRecipe.Fixed("placemat", Placemat),
        SpriteRecipe.SizedColored("tablecloth", Palette.Sky, new(1200, 1540), Tablecloth),
        SpriteRecipe.SizedColored("table_with_cloth", Palette.Cherry, new(1125, 2000), TableWithCloth),
        SpriteRecipe.Fixed("dish_rack", DishRack),
    ];

    /// <summary>Checks, in canvas pixels: about a quarter of a plate.</summary>
    private const float Check = 75f;

    /// <summary>A gingham tablecloth seen from above, its hem along the top edge.</summary>
    private static Drawing Tablecloth(Color color, Vector2 size)
    {
        var (w, h) = ((int)MathF.Max(1, MathF.Round(size.X)), (int)MathF.Max(1, MathF.Round(size.Y)));
        return Gingham(new Drawing(w, h), color, 0, w, h);
    }

    /// <summary>
    /// A wooden table with a gingham cloth over it, the size of the screen: the
    /// hem lies a fifth of the way down, so only the bare table shows behind
    /// the top bar and instruction.
    /// </summary>
    private static Drawing TableWithCloth(Color color, Vector2 size)
    {
        var (w, h) = ((int)MathF.Max(1, MathF.Round(size.X)), (int)MathF.Max(1, MathF.Round(size.Y)));
        var hem = MathF.Round(h * 0.2f);
        var d = new Drawing(w, h).Add(new RectShape(0, 0, w, hem + 20, Palette.Wood));
        d.Rect(0, hem - 6, w, 6, Shade.Translucent(Palette.Ink, 0.18f));
        return Gingham(d, color, hem, w, h - hem);
    }

    /// <summary>
    /// See-through bands of <paramref name="color"/> both ways over white, so
    /// the checks are deeper where they cross, below a hem of the same colour.
    /// </summary>
    private static Drawing Gingham(Drawing d, Color color, float top, int w, float h)
    {
        d.Add(new RectShape(0, top, w, h, Palette.Porcelain));
        var band = Shade.Translucent(color, 0.35f);
        for (var x = 0f; x < w; x += 2 * Check)
        {
            d.Rect(x, top, MathF.Min(Check, w - x), h, band);
        }

        for (var y = top + Check; y < top + h; y += 2 * Check)
        {
            d.Rect(0, y, w, MathF.Min(Check, top + h - y), band);
        }

        return d.Rect(0, top, w, 14, Shade.Darker(color, 0.1f));
    }

    /// <summary>A plate standing on its edge, turned a little toward us: 0.5 x 1.2 units.</summary>
    private static Drawing StandingPlate()
    {
        var d = new Drawing(100, 240).Solid(Palette.Porcelain, new Oval(50, 120, 40, 112));
        d.Flat(Trim, new Oval(52, 120, 33, 100))
            .Flat(Palette.Porcelain, new Oval(52, 120, 29, 94))
            .Flat(Shade.Darker(Palette.Porcelain, 0.05f), new Oval(54, 120, 20, 72));
        return d.Gleam(34, 80, 6, 28);
    }

    /// <summary>A round plate seen from above, 1.2 units across.</summary>
    private static Drawing DinnerPlate()
    {
        var d = new Drawing(240, 240).Solid(Palette.Porcelain, Oval.Circle(120, 120, 112));
        d.Flat(Trim, Oval.Circle(120, 120, 100))
            .Flat(Palette.Porcelain, Oval.Circle(120, 120, 94))
            .Flat(Shade.Darker(Palette.Porcelain, 0.05f), Oval.Circle(120, 122, 70));
        return d.Gleam(78, 70, 22, 12);
    }

    // Cutlery lies head up; all three pieces share one handle.
    private static Drawing Cutlery(Action<Drawing> head)
    {
        var d = new Drawing(60, 240);
        head(d);
        d.Solid(Palette.Metal, new Poly(Geometry.Taper(new(30, 86), new(30, 130), 12, 16)), new Box(21, 124, 18, 108, 9));
        return d.Streak(25, 136, 5, 84);
    }

    /// <summary>A fork, 0.3 x 1.2 units.</summary>
    private static Drawing Fork() => Cutlery(d =>
    {
        var tines = new List<Part> { new Box(12, 50, 36, 42, 14) };
        for (var i = 0; i < 4; i++)
        {
            tines.Add(new Box(12 + (i * 10), 10, 6, 56, 3));
        }

        d.Solid(Palette.Metal, [.. tines]);
    });

    /// <summary>A table knife, 0.3 x 1.2 units.</summary>
    private static Drawing Knife() => Cutlery(d =>
    {
        d.Solid(Palette.Metal, Poly.Of(16, 124, 16, 34, 26, 16, 38, 10, 44, 16, 44, 124));
        d.Crease(Palette.Metal, 22, 40, 22, 116, 2);
    });

    /// <summary>A spoon, 0.3 x 1.2 units.</summary>
    private static Drawing Spoon() => Cutlery(d =>
    {
        d.Solid(Palette.Metal, new Oval(30, 46, 22, 36));
        d.Gleam(24, 38, 8, 18);
    });

    /// <summary>A woven place mat seen from above, 2.2 x 1.6 units.</summary>
    private static Drawing Placemat()
    {
        var mat = Shade.Lighter(Palette.Coral, 0.45f);
        var d = new Drawing(440, 320).Solid(mat, new Box(8, 8, 424, 304, 36));
        d.Flat(Shade.Lighter(mat, 0.35f), new Box(30, 30, 380, 260, 24));
        d.Flat(mat, new Box(40, 40, 360, 240, 18));
        for (var y = 70f; y < 270f; y += 40f)
        {
            d.Line(new Vector2(52, y), new Vector2(388, y), 3, Shade.Translucent(Shade.Outline(mat), 0.35f));
        }

        return d;
    }

    /// <summary>A wire dish rack, 2.6 x 1 units: plates stand in the gaps between its tines.</summary>
    private static Drawing DishRack()
    {
        var wire = Palette.Metal;
        var d = new Drawing(520, 200);
        d.Solid(wire, new Box(16, 60, 488, 12, 6));
        for (var x = 40f; x <= 480f; x += 55f)
        {
            d.Solid(wire, new Box(x - 5, 40, 10, 130, 5));
        }

        d.Solid(Shade.Darker(wire, 0.08f), new Box(10, 150, 500, 36, 14) { Shading = 0.12f });
        return d.Streak(24, 156, 472, 8);
    }
}
