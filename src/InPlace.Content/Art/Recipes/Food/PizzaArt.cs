using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>A pizza built slice by slice on its base, and the toppings that go on the slices.</summary>
internal static class PizzaArt
{
    /// <summary>The pizza's radius in pixels: 1.1 units.</summary>
    private const float Radius = 220;

    /// <summary>Room around a slice for its outline.</summary>
    private const float Margin = 8;

    private static readonly Color Sauce = Palette.Tomato;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("pizza_base", PizzaBase),
        SpriteRecipe.Fixed("pizza_slice", Slice),
        SpriteRecipe.Fixed("pepperoni", () => Pepperoni().Scaled(ToppingScale)),
        SpriteRecipe.Fixed("mushroom", () => Mushroom().Scaled(ToppingScale)),
        SpriteRecipe.Fixed("olive", () => Olive().Scaled(ToppingScale)),
        SpriteRecipe.Fixed("basil", () => Basil().Scaled(ToppingScale)),
    ];

    /// <summary>
    /// Toppings are drawn this much larger than the sizes below: a pepperoni
    /// of 0.3 units was a crumb on the phone's screen, too small to read or grab.
    /// </summary>
    private const float ToppingScale = 1.45f;

    /// <summary>Dough on a round plate, 2.7 units across; four slices cover the dough.</summary>
    private static Drawing PizzaBase()
    {
        var d = new Drawing(540, 540).Solid(Palette.Porcelain, Oval.Circle(270, 270, 262));
        d.Flat(Shade.Lighter(Palette.Denim, 0.45f), Oval.Circle(270, 270, 250)).Flat(Palette.Porcelain, Oval.Circle(270, 270, 244));
        d.Solid(Palette.Dough, Oval.Circle(270, 270, Radius));
        d.Crease(Palette.Dough, 270, 60, 270, 480).Crease(Palette.Dough, 60, 270, 480, 270);
        return d.Gleam(150, 110, 40, 16);
    }

    /// <summary>
    /// The top right quarter of the pizza, 1.18 units square: its point at the
    /// bottom left corner is the pizza's centre, so its own centre sits 0.55
    /// units right of and above the pizza's. Turned about its centre by
    /// quarter turns (and moved to the matching corner) it fills the others.
    /// </summary>
    private static Drawing Slice()
    {
        var size = (int)(Radius + (2 * Margin));
        var (x, y) = (Margin, size - Margin);
        var d = new Drawing(size, size).Solid(Palette.Crust, new Poly(Geometry.Sector(x, y, Radius, -90, 0, 16)));
        d.Flat(Sauce, new Poly(Geometry.Sector(x, y, Radius - 24, -90, 0, 16)));
        foreach (var (a, r, rx, ry) in (ReadOnlySpan<(float, float, float, float)>)[(-20, 150, 30, 22), (-65, 150, 28, 24), (-42, 90, 32, 22), (-15, 60, 20, 14), (-75, 70, 18, 16)])
        {
            var c = Geometry.OnCircle(x, y, r, a);
            d.Ellipse(c.X, c.Y, rx, ry, Palette.Cheese);
        }

        d.Arc(x, y, Radius - 12, -84, -6, 4, Shade.Lighter(Palette.Crust, 0.3f));
        return d;
    }

    /// <summary>A slice of pepperoni, 0.3 units across.</summary>
    private static Drawing Pepperoni()
    {
        var meat = Shade.Darker(Palette.Cherry, 0.1f);
        var d = new Drawing(60, 60).Solid(meat, Oval.Circle(30, 30, 24));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(22, 22), (38, 26), (28, 40)])
        {
            d.Circle(x, y, 4, Shade.Darker(meat, 0.2f));
        }

        return d.Gleam(22, 20, 6, 4);
    }

    /// <summary>A mushroom slice, 0.36 x 0.32 units.</summary>
    private static Drawing Mushroom()
    {
        var cap = Shade.Lighter(Palette.Sand, 0.3f);
        var d = new Drawing(72, 64).Solid(cap, new Box(26, 30, 20, 26, 8), new Poly(Geometry.ArcPoints(36, 34, 28, 24, 180, 360, 14)));
        return d.Crease(cap, 14, 34, 58, 34);
    }

    /// <summary>A black olive ring, 0.25 units across: the pizza shows through its hole.</summary>
    private static Drawing Olive() => new Drawing(50, 50).Solid(Palette.Charcoal, new Ring(25, 25, 12, 0, 360, 12));

    /// <summary>A basil leaf, 0.4 x 0.24 units.</summary>
    private static Drawing Basil() => new Drawing(80, 48).Leaf(10, 30, 70, 18, 28, Palette.Leaf);
}
