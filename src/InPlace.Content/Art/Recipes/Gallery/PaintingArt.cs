/*
 * Paints small framed pictures from simple shapes and lists them by sprite name. Recipes pairs a
 * name with the method that draws it; a rectangular painting starts with Frame for its border and
 * canvas and lays its shapes on top, while Moon builds a round border itself. Later shapes cover
 * earlier ones, so the order of calls is part of the picture. Coordinates are pixels, 200 to a
 * unit, with y growing downwards.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gallery;

/// <summary>A gallery's paintings, each in a frame of its own size and shape.</summary>
internal static class PaintingArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("painting_sunset", Sunset),
        SpriteRecipe.Fixed("painting_tree", Tree),
        SpriteRecipe.Fixed("painting_flower", Flower),
        SpriteRecipe.Fixed("painting_moon", Moon),
        SpriteRecipe.Fixed("painting_sea", Sea),
        SpriteRecipe.Fixed("painting_boat", Boat),
    ];

    /// <summary>A frame of <paramref name="width"/> by <paramref name="height"/> pixels and the canvas inside it, its opening returned.</summary>
    private static (Drawing Drawing, Box Opening) Frame(int width, int height, Color frame, Color canvas)
    {
        var d = new Drawing(width, height).Solid(frame, new Box(10, 10, width - 20, height - 20, 8) { Shading = 0.12f });
        // The border shows for 20 pixels on each side, from 10 to 30. A 320 x 200 frame thus opens
        // from (30, 30) to (290, 170). The scenes use coordinates matched to these edges by hand,
        // so a new inset means moving their shapes too.
        var opening = new Box(30, 30, width - 60, height - 60);
        d.Flat(canvas, opening);
        return (d, opening);
    }

    /// <summary>A sunset over hills, 1.6 x 1 units.</summary>
    private static Drawing Sunset()
    {
        var (d, o) = Frame(320, 200, Palette.Gold, Shade.Lighter(Palette.Tangerine, 0.3f));
        d.Flat(Palette.Butter, Oval.Circle(200, 110, 36));
        // The hill band takes its sides from the opening, but its foot is set by hand: 120 + 50 =
        // 170, the opening's bottom edge.
        d.Flat(Palette.Pine, new Box(o.X, 120, o.Width, 50), new Oval(110, 128, 90, 30));
        return d.Flat(Shade.Darker(Palette.Pine, 0.15f), new Oval(230, 140, 80, 22));
    }

    /// <summary>A tall tree, 1 x 1.4 units.</summary>
    private static Drawing Tree()
    {
        var (d, o) = Frame(200, 280, Palette.Oak, Shade.Lighter(Palette.Sky, 0.3f));
        d.Flat(Palette.Leaf, new Box(o.X, 210, o.Width, 40));
        d.Flat(Palette.Chocolate, new Box(92, 140, 16, 80, 4));
        return d.Flat(Palette.Pine, Oval.Circle(100, 110, 50), Oval.Circle(76, 140, 30), Oval.Circle(124, 140, 30));
    }

    /// <summary>A flower in a vase, 1.1 units square.</summary>
    private static Drawing Flower()
    {
        var (d, _) = Frame(220, 220, Palette.Cherry, Palette.Cream);
        d.Flat(Palette.Leaf, new Box(106, 90, 8, 70, 4));
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart, starting at -90 so that the first, at (110, 62),
            // points straight up.
            var p = Geometry.OnCircle(110, 82, 20, (i * 72f) - 90f);
            d.Flat(Palette.Rose, Oval.Circle(p.X, p.Y, 14));
        }

        d.Flat(Palette.Butter, Oval.Circle(110, 82, 11));
        return d.Flat(Palette.Denim, Poly.Of(84, 150, 136, 150, 126, 190, 94, 190));
    }

    /// <summary>A crescent moon in a round frame, 1.1 units across.</summary>
    private static Drawing Moon()
    {
        var d = new Drawing(220, 220).Solid(Palette.Metal, Oval.Circle(110, 110, 100));
        d.Flat(Palette.Ink, Oval.Circle(110, 110, 82));
        d.Flat(Palette.Butter, Oval.Circle(100, 104, 46));
        // The crescent is what remains after a second disc covers the upper right of the yellow
        // one. This disc must keep the canvas colour, or it would show as a shape of its own.
        d.Flat(Palette.Ink, Oval.Circle(124, 92, 40));
        return d.Circle(150, 150, 4, Palette.Snow).Circle(70, 62, 3, Palette.Snow).Circle(160, 70, 3, Palette.Snow);
    }

    /// <summary>Waves under a sky, 1.4 x 0.8 units.</summary>
    private static Drawing Sea()
    {
        var (d, o) = Frame(280, 160, Palette.Denim, Shade.Lighter(Palette.Sky, 0.35f));
        d.Flat(Palette.Sky, new Box(o.X, 86, o.Width, 44));
        foreach (var x in (ReadOnlySpan<float>)[70, 130, 190])
        {
            d.Arc(x, 96, 18, 200, 340, 5, Palette.Snow);
        }

        return d.Flat(Palette.Porcelain, new Oval(200, 54, 24, 9));
    }

    /// <summary>A sailing boat, 0.9 x 1.2 units.</summary>
    private static Drawing Boat()
    {
        var (d, o) = Frame(180, 240, Palette.Sage, Shade.Lighter(Palette.Sky, 0.3f));
        d.Flat(Palette.Denim, new Box(o.X, 168, o.Width, 42));
        d.Flat(Palette.Cherry, Poly.Of(50, 160, 130, 160, 116, 180, 64, 180));
        // The mast ends at y = 162, 2 pixels below the hull's top edge, so no gap opens between
        // them.
        d.Flat(Palette.Chocolate, new Box(88, 70, 5, 92));
        return d.Flat(Palette.Porcelain, Poly.Of(96, 74, 96, 152, 136, 152));
    }
}
