using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Garden;

/// <summary>Tulips in a wooden planter with a coloured marker for each, and a cottage window with a sill for flower pots.</summary>
internal static class SpringGardenArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("tulip", Palette.Cherry, Tulip),
        SpriteRecipe.Colored("plant_marker", Palette.Cherry, Marker),
        SpriteRecipe.Fixed("planter", Planter),
        SpriteRecipe.Fixed("cottage_window", Window),
        SpriteRecipe.Fixed("picket_fence", Fence),
    ];

    /// <summary>A white picket fence the width of the screen, 5.625 x 1.3 units, standing on its bottom edge.</summary>
    private static Drawing Fence()
    {
        var d = new Drawing(1125, 260);
        d.Solid(Palette.Snow, new Box(6, 90, 1113, 26, 6), new Box(6, 190, 1113, 26, 6));
        for (var x = 14f; x < 1100f; x += 74f)
        {
            d.Solid(Palette.Snow, Poly.Of(x, 40, x + 24, 10, x + 48, 40, x + 48, 250, x, 250));
        }

        return d;
    }

    /// <summary>A tulip, 0.6 x 1.5 units, its stem's foot on the bottom edge.</summary>
    private static Drawing Tulip(Color color)
    {
        var d = new Drawing(120, 300);
        d.Solid(Palette.Leaf, new Box(55, 90, 10, 204, 5));
        d.Leaf(60, 270, 20, 170, 30, Palette.Leaf).Leaf(60, 250, 100, 160, 26, Palette.Leaf);
        d.Solid(color, new Box(28, 40, 64, 62, 30), Poly.Of(28, 60, 36, 18, 52, 48), Poly.Of(92, 60, 84, 18, 68, 48), Poly.Of(46, 50, 60, 12, 74, 50));
        d.Flat(Shade.Darker(color, 0.12f), new Box(56, 46, 8, 50, 4));
        return d.Gleam(44, 62, 7, 14);
    }

    /// <summary>A plant marker, 0.4 x 0.7 units: a stake with a tag in <paramref name="color"/>; its point is the bottom edge.</summary>
    private static Drawing Marker(Color color)
    {
        var d = new Drawing(80, 140);
        d.Solid(Palette.Porcelain, Poly.Of(34, 60, 46, 60, 46, 120, 40, 132, 34, 120));
        d.Solid(color, new Box(10, 10, 60, 56, 10));
        return d.Flat(Shade.Lighter(color, 0.4f), Oval.Circle(40, 38, 12));
    }

    /// <summary>A long wooden planter full of soil, 5.6 x 0.9 units; what stands in it is drawn behind it.</summary>
    private static Drawing Planter()
    {
        var wood = Palette.Oak;
        var d = new Drawing(1120, 180);
        d.Solid(Palette.Chocolate, new Box(16, 8, 1088, 30, 12));
        d.Solid(wood, new Box(8, 26, 1104, 146, 14) { Shading = 0.12f });
        foreach (var y in (ReadOnlySpan<float>)[72, 120])
        {
            d.Crease(wood, 20, y, 1100, y);
        }

        return d.Streak(24, 36, 1070, 8);
    }

    /// <summary>A cottage window, 5.2 x 3.4 units: four panes of sky in a wooden frame above a sill whose top is 1.2 units below its middle.</summary>
    private static Drawing Window()
    {
        var frame = Palette.Porcelain;
        var d = new Drawing(1040, 680);
        d.Solid(frame, new Box(60, 10, 920, 560, 16));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(90, 40), (530, 40), (90, 300), (530, 300)])
        {
            d.Add(new RectShape(x, y, 420, 240, Shade.Lighter(Palette.Sky, 0.3f), 8, FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        }

        d.Flat(Palette.Snow, new Oval(300, 120, 80, 26), new Oval(780, 380, 70, 22));
        d.Solid(Palette.Wood, new Box(10, 580, 1020, 60, 14) { Shading = 0.15f });
        d.Flat(Shade.Darker(Palette.Wood, 0.25f), new Box(40, 640, 960, 24, 8));
        return d.Streak(30, 590, 980, 10);
    }
}
