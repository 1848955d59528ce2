/*
 * Paints a chick, a nest and an egg at 200 drawing pixels per unit, and offers them through
 * Recipes as named sprites tied to painting methods. Each method paints a new Drawing from back to
 * front, so the order of statements decides what covers what. The nest gives two sprites, whole
 * and front only, which share one shape, one canvas size and one front painter so that they line
 * up.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>Spring chicks, their nest, and painted eggs.</summary>
internal static class ChickArt
{
    private static readonly Vessel NestShape = new(140, 56, 124, 26, 56, 128, 70);
    private static readonly Color Twigs = Palette.Oak;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("chick", Palette.Butter, Chick),
        SpriteRecipe.Fixed("nest", Nest),
        SpriteRecipe.Fixed("nest_front", () => NestFront(NestCanvas())),
        SpriteRecipe.Colored("egg", Palette.Sky, Egg),
    ];

    /// <summary>A round chick, 0.7 x 0.75 units; it sits in a nest drawn between the nest and its front.</summary>
    private static Drawing Chick(Color color)
    {
        var d = new Drawing(140, 150);
        // The legs come before the body, which hides their upper ends: at x 56 it reaches down to
        // about y 132, and the leg starts at 128.
        d.Line(new(56, 128), new(52, 144), 5, Palette.Carrot).Line(new(84, 128), new(88, 144), 5, Palette.Carrot);
        d.Leaf(70, 30, 60, 8, 12, color).Leaf(70, 30, 82, 10, 12, color);
        d.Solid(color, new Oval(70, 82, 56, 52));
        d.Flat(Shade.Darker(color, 0.08f), new Oval(22, 92, 12, 22), new Oval(118, 92, 12, 22));
        d.Eyes(70, 70, 40, Palette.Ink);
        d.Solid(Palette.Carrot, Poly.Of(62, 80, 78, 80, 70, 94));
        return d.Gleam(48, 56, 12, 10);
    }

    private static Drawing NestCanvas() => new(280, 140);

    /// <summary>A twig nest, 1.4 x 0.7 units: chicks and eggs go between it and its front.</summary>
    private static Drawing Nest()
    {
        var d = NestCanvas().Solid(Twigs, NestShape.Body());
        d.Flat(Shade.Darker(Twigs, 0.35f), NestShape.Opening(12));
        return NestFront(d);
    }

    /// <summary>
    /// Adds the front to the drawing passed in and returns it, so the full nest and the blank
    /// overlay get identical pixels.
    /// </summary>
    private static Drawing NestFront(Drawing d)
    {
        d.Solid(Twigs, NestShape.Front());
        foreach (var (x1, y1, x2, y2) in (ReadOnlySpan<(float, float, float, float)>)[(30, 86, 130, 100), (120, 96, 250, 84), (60, 110, 200, 118), (170, 104, 240, 96), (40, 96, 90, 112)])
        {
            d.Crease(Twigs, x1, y1, x2, y2, 4);
        }

        return d;
    }

    /// <summary>A painted egg with a zigzag band, 0.5 x 0.65 units.</summary>
    private static Drawing Egg(Color color)
    {
        var d = new Drawing(100, 130).Solid(color, new Oval(50, 68, 40, 54));
        var band = Shade.Lighter(color, 0.6f);
        // Four diamonds start at x 18, 34, 50 and 66, each 16 wide, so neighbours meet at their
        // corners and the band ends at 82, inside the egg's edge at 90.
        for (var x = 18f; x < 80f; x += 16f)
        {
            d.Polygon([new(x, 70), new(x + 8, 60), new(x + 16, 70), new(x + 8, 80)], band);
        }

        d.Circle(36, 44, 4, band).Circle(62, 36, 4, band).Circle(50, 100, 4, band);
        return d.Gleam(34, 48, 9, 14);
    }
}
