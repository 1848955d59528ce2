using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>
/// Groceries for the shelf and the fridge, each on a 0.6 x 0.9 unit canvas and
/// standing on its bottom edge, so any of them fits any place; and the bag
/// they come home in.
/// </summary>
internal static class PantryArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("can", Palette.Tomato, Can),
        SpriteRecipe.Fixed("milk_carton", MilkCarton),
        SpriteRecipe.Colored("bottle", Palette.Tangerine, Bottle),
        SpriteRecipe.Colored("yogurt", Palette.Rose, Yogurt),
        SpriteRecipe.Colored("jam_jar", Palette.Plum, JamJar),
        SpriteRecipe.Fixed("grocery_bag", GroceryBag),
    ];

    private static Drawing Canvas() => new(120, 180);

    /// <summary>A tin can with a label in <paramref name="color"/>.</summary>
    private static Drawing Can(Color color)
    {
        var d = Canvas().Solid(Palette.Metal, new Box(12, 14, 96, 158, 12), new Oval(60, 16, 48, 10));
        d.Flat(Shade.Lighter(Palette.Metal, 0.4f), new Oval(60, 16, 40, 6));
        d.Flat(color, new Box(12, 42, 96, 104));
        d.Flat(Shade.Lighter(color, 0.45f), new Box(12, 50, 96, 8), new Box(12, 130, 96, 8));
        d.Flat(Palette.Porcelain, new Oval(60, 94, 30, 24));
        d.Flat(Shade.Darker(color, 0.1f), Oval.Circle(60, 96, 13));
        d.Flat(Palette.Leaf, new Oval(66, 80, 8, 4));
        d.Crease(Palette.Metal, 14, 156, 106, 156).Crease(Palette.Metal, 14, 30, 106, 30);
        return d.Streak(20, 36, 8, 120);
    }

    /// <summary>A carton of milk with a gabled top.</summary>
    private static Drawing MilkCarton()
    {
        var d = Canvas().Solid(Palette.Porcelain, new Box(16, 60, 88, 112, 6), Poly.Of(16, 62, 104, 62, 84, 24, 36, 24));
        d.Solid(Palette.Porcelain, new Box(40, 8, 40, 20, 3));
        d.Flat(Palette.Denim, new Box(16, 96, 88, 56));
        d.Flat(Palette.Porcelain, new Oval(60, 124, 26, 16));
        d.Flat(Palette.Denim, Oval.Circle(52, 122, 6), Oval.Circle(68, 126, 5));
        return d.Crease(Palette.Porcelain, 16, 62, 104, 62).Streak(22, 70, 7, 90);
    }

    /// <summary>A bottle of juice in <paramref name="color"/>.</summary>
    private static Drawing Bottle(Color color)
    {
        var glass = Shade.Translucent(Palette.Snow, 0.85f);
        var d = Canvas().Solid(glass, Palette.Metal, new Box(46, 10, 28, 40, 6), Poly.Of(46, 48, 74, 48, 98, 86, 22, 86), new Box(22, 80, 76, 92, 16));
        d.Flat(color, new Box(28, 96, 64, 70, 12), Poly.Of(30, 96, 90, 96, 84, 84, 36, 84));
        d.Solid(Palette.Cherry, new Box(44, 6, 32, 16, 4));
        d.Flat(Palette.Porcelain, new Box(22, 110, 76, 30));
        d.Flat(Palette.Leaf, new Oval(60, 125, 14, 8));
        return d.Streak(30, 60, 7, 100);
    }

    /// <summary>A pot of yoghurt with a foil lid, a fruit on its side in <paramref name="color"/>.</summary>
    private static Drawing Yogurt(Color color)
    {
        var d = Canvas().Solid(Palette.Porcelain, Poly.Of(14, 80, 106, 80, 96, 172, 24, 172));
        d.Solid(Palette.Metal, new Oval(60, 80, 50, 10));
        d.Flat(color, Poly.Of(18, 104, 102, 104, 99, 140, 21, 140));
        d.Flat(Shade.Lighter(color, 0.5f), Oval.Circle(60, 122, 12));
        return d.Streak(26, 92, 6, 64);
    }

    /// <summary>A jar of jam in <paramref name="color"/> with a gingham lid.</summary>
    private static Drawing JamJar(Color color)
    {
        var d = Canvas().Solid(Shade.Translucent(Palette.Snow, 0.85f), Palette.Metal, new Box(14, 66, 92, 106, 22));
        d.Flat(color, new Box(20, 78, 80, 88, 18));
        d.Solid(Palette.Cherry, new Box(10, 48, 100, 24, 8));
        foreach (var x in (ReadOnlySpan<float>)[20f, 44f, 68f, 92f])
        {
            d.Flat(Palette.Porcelain, new Box(x - 6, 52, 12, 16, 2));
        }

        d.Flat(Palette.Porcelain, new Box(30, 104, 60, 30, 6));
        return d.Streak(22, 84, 7, 70);
    }

    /// <summary>A paper grocery bag with greens and a loaf peeping out, 1.6 x 1.8 units.</summary>
    private static Drawing GroceryBag()
    {
        var d = new Drawing(320, 360);
        d.Solid(Palette.Leaf, new Poly(Geometry.Leaf(new(110, 130), new(70, 20), 36)), new Poly(Geometry.Leaf(new(140, 130), new(150, 10), 34)));
        d.Solid(Palette.Crust, new Box(190, 20, 60, 150, 30));
        d.Crease(Palette.Crust, 196, 60, 244, 52).Crease(Palette.Crust, 196, 92, 244, 84);
        d.Solid(Palette.Wicker, Poly.Of(24, 110, 296, 110, 280, 350, 40, 350));
        d.Flat(Shade.Darker(Palette.Wicker, 0.12f), Poly.Of(24, 110, 296, 110, 292, 140, 28, 140));
        return d.Crease(Palette.Wicker, 60, 170, 70, 330).Crease(Palette.Wicker, 260, 170, 250, 330);
    }
}
