/*
 * Draws six vegetables, the crate they are sorted into and the crate's label, each on its own
 * canvas in pixels, at 200 pixels to the unit with y running down. The recipe list ties each
 * sprite name to the method that paints it, and only the label's method takes a colour. The
 * painting methods share no state, so one can be changed without touching the others. Within a
 * method the order of calls matters, because later shapes cover earlier ones.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>Vegetables, and the crate they are sorted into.</summary>
internal static class VegetableArt
{
    /// <summary>
    /// Builds a new list on each read; the methods are passed as delegates, not called here.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("carrot", Carrot),
        SpriteRecipe.Fixed("tomato", Tomato),
        SpriteRecipe.Fixed("eggplant", Eggplant),
        SpriteRecipe.Fixed("broccoli", Broccoli),
        SpriteRecipe.Fixed("corn", Corn),
        SpriteRecipe.Fixed("pepper", Pepper),
        SpriteRecipe.Fixed("crate", Crate),
        SpriteRecipe.Colored("crate_label", Palette.Carrot, CrateLabel),
    ];

    /// <summary>Tip down, leaves up: 0.45 x 1 units.</summary>
    private static Drawing Carrot()
    {
        var d = new Drawing(90, 200);
        // The leaves go first so that the root's rounded top, spanning y 50 to 74, hides where
        // they meet at y 56.
        d.Leaf(45, 56, 22, 8, 18, Palette.Leaf).Leaf(45, 56, 68, 8, 18, Palette.Leaf).Leaf(45, 56, 45, 6, 18, Palette.Pine);
        // The oval's half-width of 30 matches the taper's 60 at its wide end, so the two join as
        // one outline.
        d.Solid(Palette.Carrot, new Poly(Geometry.Taper(new(45, 64), new(45, 192), 60, 8)), new Oval(45, 62, 30, 12));
        foreach (var (y, w) in (ReadOnlySpan<(float, float)>)[(88, 16), (116, 12), (144, 8)])
        {
            // Creases shorten with the root: the first runs from x 29 to 55, the last only from 37
            // to 47.
            d.Crease(Palette.Carrot, 45 - w, y, 45 + w - 6, y + 3);
        }

        return d.Streak(26, 66, 7, 60);
    }

    /// <summary>0.65 x 0.6 units.</summary>
    private static Drawing Tomato()
    {
        var d = new Drawing(130, 120)
            .Solid(Palette.Tomato, new Oval(48, 68, 42, 44), new Oval(82, 68, 42, 44));
        // Angles are in degrees, clockwise on screen from the right: four sepals fan upwards and
        // the one at 90 hangs down to (65, 50).
        foreach (var angle in (ReadOnlySpan<float>)[200f, 250f, 290f, 340f, 90f])
        {
            var tip = Geometry.OnCircle(65, 28, 22, angle);
            d.Flat(Palette.Pine, new Poly(Geometry.Leaf(new(65, 28), tip, 11)));
        }

        d.Solid(Palette.Pine, new Box(61, 12, 8, 16, 3));
        return d.Gleam(40, 56, 13, 16);
    }

    /// <summary>0.55 x 1 units, leaning a little.</summary>
    private static Drawing Eggplant()
    {
        // The polygon bridges the two ovals, from x 23 to 77 at the neck to roughly the full width
        // of the belly at y 140.
        var d = new Drawing(110, 200)
            .Solid(Palette.Plum, new Oval(56, 140, 44, 54), new Oval(50, 76, 27, 34), Poly.Of(23, 80, 77, 80, 99, 140, 12, 140));
        d.Solid(Palette.Leaf, new Oval(50, 58, 24, 9), Poly.Of(28, 58, 46, 58, 34, 80), Poly.Of(54, 58, 72, 58, 66, 80));
        d.Solid(Palette.Leaf, new Box(45, 14, 10, 46, 4));
        return d.Gleam(36, 120, 10, 30);
    }

    /// <summary>0.8 x 0.9 units.</summary>
    private static Drawing Broccoli()
    {
        var stalk = Shade.Lighter(Palette.Lime, 0.25f);
        var head = Palette.Pine;
        var d = new Drawing(160, 180)
            .Solid(stalk, new Poly(Geometry.Taper(new(80, 172), new(80, 96), 34, 46)));
        // Painted after the stalk, so the florets hide its top end.
        d.Solid(head, Oval.Circle(44, 76, 32), Oval.Circle(80, 54, 38), Oval.Circle(116, 76, 32), Oval.Circle(60, 104, 26), Oval.Circle(100, 104, 26));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(70, 40, 10), (38, 66, 8), (104, 60, 8), (84, 86, 9), (120, 88, 6)])
        {
            d.Circle(x, y, r, Shade.Lighter(head, 0.2f));
        }

        // Starts at y 130, just below the lower florets, which end near y 121 at this x.
        return d.Crease(stalk, 80, 130, 80, 166);
    }

    /// <summary>A cob in its husk: 0.45 x 1 units.</summary>
    private static Drawing Corn()
    {
        var cob = Palette.Butter;
        var d = new Drawing(90, 200).Solid(cob, new Oval(45, 90, 30, 82));
        for (var row = 0; row < 7; row++)
        {
            for (var col = -1; col <= 1; col++)
            {
                // Kernel centres fall at x 29, 45 and 61, and from y 32 down to 140.
                d.Ellipse(45 + (col * 16), 32 + (row * 18), 6, 7, Shade.Lighter(cob, 0.45f));
            }
        }

        // The husk comes last so that it wraps over the lower kernels.
        d.Leaf(44, 196, 12, 92, 34, Palette.Leaf).Leaf(46, 196, 78, 96, 34, Palette.Leaf);
        return d;
    }

    /// <summary>A green bell pepper, 0.7 x 0.8 units.</summary>
    private static Drawing Pepper()
    {
        var color = Palette.Leaf;
        var d = new Drawing(140, 160);
        // A quarter ring makes the bent stalk, rising from (70, 30) to (86, 14); the small oval
        // painted last covers its foot.
        d.Solid(Palette.Pine, new Ring(86, 30, 16, 180, 270, 8));
        d.Solid(color, new Oval(44, 98, 34, 54), new Oval(96, 98, 34, 54), new Oval(70, 102, 34, 50), new Oval(70, 56, 50, 22));
        d.Crease(color, 70, 70, 70, 140);
        d.Solid(Palette.Pine, new Oval(70, 38, 20, 7));
        return d.Gleam(40, 86, 10, 26);
    }

    /// <summary>A slatted wooden crate seen from the front, 1.8 x 1.1 units.</summary>
    private static Drawing Crate()
    {
        var wood = Palette.Wood;
        var d = new Drawing(360, 220);
        // The dark backing shows through the 10 pixel gaps between slats, at y 70 to 80 and 136 to
        // 146.
        d.Flat(Shade.Darker(wood, 0.45f), new Box(20, 16, 320, 190, 8));
        foreach (var y in (ReadOnlySpan<float>)[14f, 80f, 146f])
        {
            d.Solid(wood, new Box(12, y, 336, 56, 8) { Shading = 0.1f });
            d.Crease(wood, 30, y + 20, 200, y + 20);
        }

        // The posts follow the slats to cover their ends.
        d.Solid(Palette.Oak, new Box(14, 10, 34, 200, 8), new Box(312, 10, 34, 200, 8));
        d.Streak(18, 20, 8, 180).Streak(318, 20, 8, 180);
        return d;
    }

    /// <summary>
    /// A paper label tacked to a crate's slats, 0.95 x 0.42 units: warm
    /// card with a printed frame and a band along its top in
    /// <paramref name="color"/>, pinned at both ends; what the crate takes
    /// is shown on it.
    /// </summary>
    private static Drawing CrateLabel(Color color)
    {
        var card = Shade.Lighter(Palette.Sand, 0.7f);
        var d = new Drawing(190, 84).Solid(card, Shade.Darker(Palette.Sand, 0.25f), new Box(6, 6, 178, 72, 8));
        d.Flat(color, new Box(10, 10, 170, 10, 4));
        // The clear fill leaves the card visible inside the frame, which starts 4 pixels below the
        // band.
        d.Add(new RectShape(14, 24, 162, 48, Color.Clear, 6, Shade.Translucent(color, 0.8f), 2.5f));
        return d.Solid(Palette.Metal, Oval.Circle(14, 42, 4), Oval.Circle(176, 42, 4));
    }
}
