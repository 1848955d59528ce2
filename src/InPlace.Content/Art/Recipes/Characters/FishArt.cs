/*
 * Paints a fish and its bowl as two separate sprites, at 200 drawing pixels per unit. The bowl's
 * glass, water, sand and outline are all arcs round the one centre held in the constants, with
 * angles growing clockwise from the right, so 90 is the bottom. Layers go from back to front, with
 * the rim and highlight last.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>A little fish and its round bowl.</summary>
internal static class FishArt
{
    private const float BowlX = 240;
    private const float BowlY = 240;
    private const float BowlRadius = 200;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("fish", Palette.Tangerine, Fish),
        SpriteRecipe.Fixed("fish_bowl", FishBowl),
    ];

    /// <summary>A round little fish facing right, 0.8 x 0.55 units.</summary>
    private static Drawing Fish(Color color)
    {
        var fin = Shade.Lighter(color, 0.3f);
        // The tail's point and the back fin's lower corners lie inside the body oval, which is
        // painted next and hides them.
        var d = new Drawing(160, 110)
            .Solid(fin, Poly.Of(52, 55, 10, 18, 10, 92), Poly.Of(66, 24, 96, 10, 110, 26));
        d.Solid(color, new Oval(92, 56, 56, 40));
        d.Flat(Shade.Lighter(color, 0.45f), new Oval(88, 74, 40, 16));
        d.Arc(70, 56, 28, -50, 50, 3, Shade.Outline(color));
        return d.Smile(118, 48, 24).Gleam(100, 34, 12, 6);
    }

    /// <summary>A round glass bowl with water, sand and a water plant, 2.4 x 2.25 units; fish swim in its water.</summary>
    private static Drawing FishBowl()
    {
        var d = new Drawing(480, 450);
        var glass = Shade.Darker(Palette.Sky, 0.1f);
        // The arc stops 30 degrees short of the top on both sides, leaving a mouth at y 240 - 200
        // * sin 60, about 67, where the rim ovals below are centred.
        d.Flat(Shade.Translucent(Palette.Snow, 0.35f), new Poly(Geometry.ArcPoints(BowlX, BowlY, BowlRadius, BowlRadius, -60, 240, 40)));
        // The water's flat top lies at 240 - 196 * sin 33, about 133, with a half width of 164;
        // the surface oval on the next line repeats those numbers, so change them together.
        d.Flat(Shade.Translucent(Palette.Water, 0.85f), new Poly(Geometry.ArcPoints(BowlX, BowlY, BowlRadius - 4, BowlRadius - 4, -33, 213, 36)));
        d.Flat(Shade.Lighter(Palette.Sky, 0.5f), new Oval(BowlX, 132, 164, 14));
        d.Flat(Palette.Sand, new Poly(Geometry.ArcPoints(BowlX, BowlY, BowlRadius - 4, BowlRadius - 4, 46, 134, 14)));
        // The leaves are rooted at y 392, just below the sand's top at about 381.
        d.Leaf(310, 392, 282, 300, 26, Palette.Pine).Leaf(312, 392, 346, 290, 26, Palette.Leaf).Leaf(300, 392, 306, 316, 20, Palette.Sage);
        d.Solid(Palette.Metal, new Oval(170, 388, 22, 12), new Oval(196, 392, 14, 9));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(150, 240, 9), (164, 200, 6), (152, 170, 4)])
        {
            d.Arc(x, y, r, 0, 360, 3, Shade.Translucent(Color.White, 0.8f));
        }

        d.Arc(BowlX, BowlY, BowlRadius, -60, 240, 6, glass);
        d.Flat(glass, new Oval(BowlX, 67, 104, 16)).Flat(Shade.Lighter(Palette.Sky, 0.6f), new Oval(BowlX, 67, 96, 11));
        return d.Arc(BowlX, BowlY, BowlRadius - 24, 195, 235, 12, Shade.Translucent(Color.White, 0.55f));
    }
}
