using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Desk;

/// <summary>
/// Pens, pencils and brushes, all standing point up, and the holder they go
/// in (with a "_front" wall to draw over them).
/// </summary>
internal static class DeskArt
{
    private static readonly Vessel HolderShape = new(110, 40, 96, 20, 186, 96, 20);
    private static readonly Color Holder = Palette.Lilac;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("pen", Palette.Denim, Pen),
        SpriteRecipe.Colored("pen_cap", Palette.Denim, PenCap),
        SpriteRecipe.Fixed("pen_holder", PenHolder),
        SpriteRecipe.Fixed("pen_holder_front", () => PenHolderFront(HolderCanvas())),
        SpriteRecipe.Colored("pencil", Palette.Butter, Pencil),
        SpriteRecipe.Colored("brush", Palette.Coral, Brush),
    ];

    /// <summary>
    /// A pen without its cap, point up, 0.2 x 1.1 units. Its cap (see
    /// <see cref="PenCap"/>) fits over the top 0.4 units.
    /// </summary>
    private static Drawing Pen(Color color)
    {
        var d = new Drawing(40, 220);
        d.Solid(Palette.Metal, Poly.Of(13, 40, 27, 40, 22, 12, 18, 12));
        d.Flat(color, Oval.Circle(20, 12, 3));
        d.Solid(Palette.Charcoal, new Box(12, 38, 16, 42, 4));
        d.Solid(color, new Box(8, 78, 24, 134, 8));
        return d.Streak(12, 88, 5, 110);
    }

    /// <summary>A pen's cap with its clip, open end down: 0.24 x 0.45 units.</summary>
    private static Drawing PenCap(Color color)
    {
        var d = new Drawing(48, 90).Solid(color, new Box(8, 8, 32, 76, 12));
        d.Flat(Shade.Darker(color, 0.25f), new Box(8, 72, 32, 12, 4));
        d.Solid(Palette.Metal, new Box(32, 18, 8, 44, 4));
        return d.Streak(13, 16, 5, 50);
    }

    private static Drawing HolderCanvas() => new(220, 220);

    /// <summary>A round desk pot, 1.1 x 1.1 units.</summary>
    private static Drawing PenHolder()
    {
        var d = HolderCanvas().Solid(Holder, HolderShape.Body());
        d.Flat(Shade.Darker(Holder, 0.35f), HolderShape.Opening(10));
        return PenHolderFront(d);
    }

    private static Drawing PenHolderFront(Drawing d)
    {
        d.Solid(Holder, HolderShape.Front());
        d.Flat(Shade.Lighter(Holder, 0.4f), new Box(14, 120, 192, 14), new Box(14, 144, 192, 6));
        return d.Streak(28, 70, 12, 110);
    }

    /// <summary>A sharpened pencil, point up, 0.2 x 1.1 units, its paint in <paramref name="color"/>.</summary>
    private static Drawing Pencil(Color color)
    {
        var d = new Drawing(40, 220);
        d.Solid(Palette.Sand, Poly.Of(8, 52, 32, 52, 22, 14, 18, 14));
        d.Flat(Palette.Charcoal, Poly.Of(17.5f, 18, 22.5f, 18, 21, 12, 19, 12));
        d.Solid(color, new Box(8, 50, 24, 130));
        d.Flat(Shade.Darker(color, 0.15f), new Box(24, 50, 8, 130));
        d.Solid(Palette.Metal, new Box(8, 178, 24, 16));
        d.Solid(Palette.Rose, new Box(8, 192, 24, 20, 6));
        return d.Streak(11, 58, 4, 110);
    }

    /// <summary>A paintbrush, bristles down with paint on their tip, 0.25 x 1.3 units.</summary>
    private static Drawing Brush(Color color)
    {
        // Bristles at the foot: a brush stands in its jar bristles down, in the water.
        var d = new Drawing(50, 260);
        d.Solid(Palette.Sand, new Poly(Geometry.Leaf(new(25, 174), new(25, 250), 28)), new Box(13, 170, 24, 24, 4));
        d.Flat(color, new Poly(Geometry.Leaf(new(25, 210), new(25, 248), 18)));
        d.Solid(Palette.Metal, new Box(13, 140, 24, 36, 3));
        d.Solid(Palette.Wood, new Poly(Geometry.Taper(new(25, 142), new(25, 16), 20, 12)), Oval.Circle(25, 16, 6));
        return d.Crease(Palette.Metal, 13, 160, 37, 160);
    }
}
