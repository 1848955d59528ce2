using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>A stack of festival pancakes and what goes on top: butter, strawberries and blueberries.</summary>
internal static class PancakeArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.SizedColored("pancake", Palette.Dough, new(200, 60), Pancake),
        SpriteRecipe.Fixed("butter_pat", ButterPat),
        SpriteRecipe.Fixed("strawberry", Strawberry),
        SpriteRecipe.Fixed("blueberries", Blueberries),
        SpriteRecipe.Colored("serving_plate", Palette.Sky, ServingPlate),
    ];

    /// <summary>A plate seen from the side, 3 x 0.4 units; what stands on it stands on its top edge.</summary>
    private static Drawing ServingPlate(Color color)
    {
        var d = new Drawing(600, 80).Solid(Palette.Porcelain, new Oval(300, 30, 288, 20), Poly.Of(120, 36, 480, 36, 420, 70, 180, 70));
        d.Flat(color, new Box(150, 40, 300, 8, 4));
        return d.Streak(80, 22, 160, 6);
    }

    /// <summary>A pancake seen from the side, 1 x 0.3 units, browned at its rim; scale it in x to each pancake's width.</summary>
    private static Drawing Pancake(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Solid(Palette.Crust, new Box(8, 22, w - 16, h - 32, 14), new Oval(w / 2f, 22, (w / 2f) - 8, 14));
        d.Flat(color, new Oval(w / 2f, 21, (w / 2f) - 18, 9));
        d.Flat(Shade.Darker(Palette.Crust, 0.12f), new Box(16, h - 20, w - 32, 5, 2));
        return d.Streak(40, 16, w * 0.35f, 4);
    }

    /// <summary>A pat of butter melting at its edges, 0.5 x 0.3 units.</summary>
    private static Drawing ButterPat()
    {
        var d = new Drawing(100, 60).Flat(Shade.Translucent(Palette.Butter, 0.6f), new Oval(50, 46, 44, 10));
        return d.Solid(Palette.Butter, new Box(22, 10, 56, 34, 8)).Streak(28, 14, 30, 6);
    }

    /// <summary>A strawberry, tip down, 0.5 x 0.6 units.</summary>
    private static Drawing Strawberry()
    {
        var d = new Drawing(100, 120).Solid(Palette.Cherry, Poly.Of(12, 40, 88, 40, 76, 84, 50, 112, 24, 84), new Oval(50, 44, 38, 20));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(34, 56), (58, 52), (46, 74), (66, 72), (50, 94)])
        {
            d.Flat(Palette.Butter, new Oval(x, y, 3, 4));
        }

        return d.Solid(Palette.Leaf, Poly.Of(26, 30, 50, 12, 74, 30, 50, 40));
    }

    /// <summary>A little heap of blueberries, 0.6 x 0.4 units.</summary>
    private static Drawing Blueberries()
    {
        var d = new Drawing(120, 80);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(34, 54), (62, 56), (90, 54), (48, 30), (76, 30)])
        {
            d.Solid(Palette.Denim, Oval.Circle(x, y, 18));
            d.Flat(Shade.Darker(Palette.Denim, 0.35f), Oval.Circle(x, y - 8, 4));
        }

        return d;
    }
}
