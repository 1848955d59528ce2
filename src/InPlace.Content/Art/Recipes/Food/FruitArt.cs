/*
 * Paints four fruits and a bowl that can be drawn whole or as two layers with fruit between them.
 * Each fruit is layered on its own canvas, with stems laid down first where the body should hide
 * their foot. The bowl's sprites share one canvas size and one shape, so back and front line up
 * when placed at the same spot.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>Fruit, and the bowl they go in.</summary>
internal static class FruitArt
{
    private static readonly Color AppleRed = Palette.Cherry;
    private static readonly Color PearGreen = Palette.Lime;
    private static readonly Color BananaYellow = Palette.Butter;
    private static readonly Color Bowl = Palette.Denim;

    /// <summary>
    /// The lambdas choose what BowlFront paints on: the finished back for the whole bowl, or an
    /// empty canvas for the front layer alone.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("apple", Apple),
        SpriteRecipe.Fixed("pear", Pear),
        SpriteRecipe.Fixed("banana", Banana),
        SpriteRecipe.Fixed("orange", Orange),
        SpriteRecipe.Fixed("bowl", () => BowlFront(BowlBack())),
        SpriteRecipe.Fixed("bowl_back", BowlBack),
        SpriteRecipe.Fixed("bowl_front", () => BowlFront(BowlCanvas())),
    ];

    /// <summary>0.7 x 0.75 units.</summary>
    private static Drawing Apple()
    {
        var d = new Drawing(140, 150);
        // The stem's foot at y 50 must be covered by the body, whose edge at x 70 dips to about y
        // 45 between the two upper ovals.
        Stem(d, 70, 50, 76, 14);
        d.Solid(AppleRed, new Oval(50, 90, 44, 50), new Oval(90, 90, 44, 50), new Oval(70, 110, 50, 34));
        d.Leaf(76, 32, 116, 20, 22, Palette.Leaf);
        return d.Gleam(44, 74, 14, 20);
    }

    /// <summary>0.7 x 0.85 units.</summary>
    private static Drawing Pear()
    {
        var d = new Drawing(140, 170);
        Stem(d, 70, 34, 74, 8);
        // The polygon fills the waist between the small upper oval and the large lower one,
        // widening from 56 to 96 pixels.
        d.Solid(PearGreen, new Oval(70, 118, 52, 46), new Oval(70, 62, 30, 34), Poly.Of(42, 66, 98, 66, 118, 110, 22, 110));
        d.Leaf(74, 22, 112, 14, 20, Palette.Leaf);
        return d.Gleam(48, 104, 12, 20);
    }

    /// <summary>1 x 0.6 units, curved like a smile.</summary>
    private static Drawing Banana()
    {
        var d = new Drawing(200, 120);
        d.Solid(Palette.Chocolate, new Poly(Geometry.Taper(new(168, 58), new(187, 42), 11, 8)));
        // The curve's centre lies above the canvas, which makes the fruit sag like a smile. Its
        // width is 10 at t = 0 and t = 1, and 10 + 36 = 46 at t = 0.5. The ridge line below reuses
        // the same centre and radius, so change them together.
        d.Solid(BananaYellow, new Crescent(96, -50, 130, 52, 130, t => 10f + (36f * MathF.Sin(t * MathF.PI))));
        d.Solid(Palette.Chocolate, Oval.Circle(17, 53, 6));
        d.Arc(96, -50, 130, 66, 116, 3, Shade.Darker(BananaYellow, 0.18f));
        return d.Streak(56, 66, 70, 8);
    }

    /// <summary>0.7 x 0.7 units.</summary>
    private static Drawing Orange()
    {
        var color = Palette.Tangerine;
        var d = new Drawing(140, 140)
            .Solid(color, Oval.Circle(70, 72, 60));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(96, 60), (104, 86), (84, 106), (56, 104), (92, 34)])
        {
            d.Circle(x, y, 2.5f, Shade.Darker(color, 0.12f));
        }

        d.Solid(Palette.Leaf, Oval.Circle(70, 16, 6));
        d.Leaf(72, 18, 100, 12, 14, Palette.Leaf);
        return d.Gleam(46, 52, 16, 18);
    }

    /// <summary>
    /// Takes the foot first and the tip second, narrowing from 9 to 7 pixels. Call it before
    /// painting the body, which hides the foot.
    /// </summary>
    private static void Stem(Drawing d, float x1, float y1, float x2, float y2) =>
        d.Solid(Palette.Chocolate, new Poly(Geometry.Taper(new(x1, y1), new(x2, y2), 9, 7)));

    // Fruit drawn between the whole bowl and its front wall sits inside it.
    private static readonly Vessel BowlShape = new(220, 60, 210, 38, 60, 210, 140);

    /// <summary>
    /// Back and front both start from this size; a different size for one would shift the wall
    /// against the rim.
    /// </summary>
    private static Drawing BowlCanvas() => new(440, 230);

    /// <summary>The whole bowl, 2.2 x 1.15 units: body, rim and its darker inside.</summary>
    private static Drawing BowlBack()
    {
        var d = BowlCanvas();
        d.Solid(Bowl, new Box(160, 190, 120, 26, 10));
        d.Solid(Bowl, BowlShape.Body());
        // The dark inside comes last, as the body would otherwise cover it.
        return d.Flat(Shade.Darker(Bowl, 0.25f), BowlShape.Opening(12));
    }

    /// <summary>The bowl's front wall below the rim, painted over whatever is inside.</summary>
    private static Drawing BowlFront(Drawing d)
    {
        // Paints onto the drawing it is given and returns it, so a caller's back layer is changed
        // rather than copied.
        d.Solid(Bowl, BowlShape.Front());
        d.Flat(Shade.Lighter(Bowl, 0.5f), new Band(220, 100, 190, 28, 100, 190, 36));
        return d.Gleam(100, 122, 22, 30);
    }
}
