/*
 * Draws the bunny, its bow tie and hat, and a basket in two layers, and lists them as named
 * recipes. Each method paints back to front on its own canvas at 200 pixels per unit, so the order
 * of calls decides what hides what. The basket and its front share one canvas size, one Vessel and
 * one painting method, which keeps the two sprites aligned when stacked.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>The festival bunny, the clothes it is dressed in, and its basket.</summary>
internal static class BunnyArt
{
    private static readonly Color Fur = Palette.Fur;
    private static readonly Color Pink = Palette.Rose;
    /// <summary>
    /// Spans x 20 to 340 and y 130 to 302, so the 5 pixel outline still fits the 360 x 310 canvas.
    /// </summary>
    private static readonly Vessel BasketShape = new(180, 160, 160, 30, 276, 128, 26);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("bunny", Bunny),
        SpriteRecipe.Fixed("bow_tie", BowTie),
        SpriteRecipe.Fixed("bunny_hat", BunnyHat),
        SpriteRecipe.Fixed("basket", Basket),
        SpriteRecipe.Fixed("basket_front", () => BasketFront(BasketCanvas())),
    ];

    /// <summary>
    /// A standing bunny, 1.6 x 2.4 units. Its bow tie goes at (0, -0.15)
    /// units from the centre, its hat at (0, 0.72).
    /// </summary>
    private static Drawing Bunny()
    {
        var d = new Drawing(320, 480);
        // Ears come first: they reach down to y 160, and the head, whose top is at 116, hides
        // their lower ends.
        d.Solid(Fur, new Oval(118, 84, 30, 76), new Oval(202, 84, 30, 76));
        d.Flat(Pink, new Oval(118, 92, 15, 58), new Oval(202, 92, 15, 58));
        // One call for feet, body and arms puts their outlines beneath all their fills, so no
        // lines show where they overlap.
        d.Solid(Fur, new Oval(108, 452, 44, 22), new Oval(212, 452, 44, 22), new Oval(160, 350, 96, 108), new Oval(62, 320, 22, 40), new Oval(258, 320, 22, 40));
        d.Flat(Palette.Porcelain, new Oval(160, 370, 62, 72));
        // A separate call lets the head's outline mark the chin against the body.
        d.Solid(Fur, new Oval(160, 196, 92, 80));
        d.Smile(160, 186, 58);
        d.Flat(Pink, new Oval(160, 204, 9, 6));
        // The sign mirrors the whiskers about x = 160: the upper one starts at 120 or 200.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            d.Crease(Fur, 160 + (side * 40), 206, 160 + (side * 84), 198, 2).Crease(Fur, 160 + (side * 40), 214, 160 + (side * 82), 220, 2);
        }

        return d.Gleam(110, 150, 20, 14);
    }

    /// <summary>A polka-dot bow tie, 0.8 x 0.4 units.</summary>
    private static Drawing BowTie()
    {
        var color = Palette.Cherry;
        var d = new Drawing(160, 80).Solid(color, Poly.Of(12, 12, 74, 30, 74, 50, 12, 68), Poly.Of(148, 12, 86, 30, 86, 50, 148, 68));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 30), (40, 52), (130, 30), (120, 52)])
        {
            d.Circle(x, y, 5, Shade.Lighter(color, 0.6f));
        }

        // Painted last, the knot covers the wings' inner edges at x 74 and 86 and the gap between
        // them.
        return d.Solid(Shade.Darker(color, 0.12f), new Box(66, 24, 28, 32, 8));
    }

    /// <summary>A straw hat with a ribbon and a daisy, 1.2 x 0.55 units, to sit between the ears.</summary>
    private static Drawing BunnyHat()
    {
        var straw = Palette.Wicker;
        var d = new Drawing(240, 110).Solid(straw, new Box(60, 12, 120, 76, 34), new Oval(120, 86, 112, 18));
        d.Flat(Palette.Sky, new Box(60, 56, 120, 16));
        // Six petal centres lie 16 pixels apart, so petals of radius 8 just touch.
        d.Solid(Palette.Porcelain, Geometry.Regular(160, 64, 16, 6).Select(p => (Part)Oval.Circle(p.X, p.Y, 8)).ToArray());
        d.Solid(Palette.Butter, Oval.Circle(160, 64, 7));
        return d.Streak(74, 22, 60, 8);
    }

    private static Drawing BasketCanvas() => new(360, 310);

    /// <summary>A wicker basket with a handle, 1.8 x 1.55 units; eggs go between it and its front.</summary>
    private static Drawing Basket()
    {
        var d = BasketCanvas();
        // From 180 to 360 degrees the arc passes over the top; the body, painted next, hides its
        // ends.
        d.Solid(Palette.Oak, new Ring(180, 166, 148, 180, 360, 14));
        d.Solid(Palette.Wicker, BasketShape.Body());
        d.Flat(Shade.Darker(Palette.Wicker, 0.4f), BasketShape.Opening(10));
        return BasketFront(d);
    }

    /// <summary>
    /// Paints onto the drawing it is given: a blank canvas for "basket_front", the finished back
    /// for "basket".
    /// </summary>
    private static Drawing BasketFront(Drawing d)
    {
        var wicker = Palette.Wicker;
        d.Solid(wicker, BasketShape.Front());
        foreach (var y in (ReadOnlySpan<float>)[218f, 246f])
        {
            d.Crease(wicker, 40, y, 320, y);
        }

        for (var x = 60f; x <= 300f; x += 40f)
        {
            d.Crease(wicker, x, 198, x + ((x - 180) * 0.1f), 294);
        }

        return d.Streak(70, 200, 240, 8);
    }
}
