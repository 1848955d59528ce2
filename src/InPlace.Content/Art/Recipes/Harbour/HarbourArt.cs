using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Harbour;

/// <summary>The harbour: sea and quay, a crane whose trolley runs along its jib, a cargo boat and what it carries.</summary>
internal static class HarbourArt
{
    private static readonly Color Steel = Palette.Tangerine;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("harbour", Palette.Sky, Harbour),
        SpriteRecipe.Fixed("crane", Crane),
        SpriteRecipe.Colored("crane_trolley", Palette.Teal, Trolley),
        SpriteRecipe.Colored("boat", Palette.Denim, Boat),
        SpriteRecipe.Colored("cargo_crate", Palette.Wood, Crate),
        SpriteRecipe.Colored("barrel", Palette.Cherry, Barrel),
        SpriteRecipe.Fixed("crane_pulley", Pulley),
        SpriteRecipe.Fixed("crane_rope", Rope),
        SpriteRecipe.Fixed("cargo_pallet", Pallet),
        SpriteRecipe.Fixed("crane_lever_panel", LeverPanel),
        SpriteRecipe.Colored("crane_lever", Palette.Cherry, Lever),
    ];

    /// <summary>
    /// Sky over the sea, with a stone quay on the left, the size of the screen
    /// (5.625 x 10 units). The quay's top is 6.2 units down and reaches 1.9
    /// units in from the left edge; the water begins 6 units down.
    /// </summary>
    private static Drawing Harbour(Color sky)
    {
        var sea = Shade.Darker(Palette.Water, 0.15f);
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 1200, sky, FillBottom: Shade.Lighter(sky, 0.7f)));
        d.Flat(Palette.Snow, new Oval(700, 560, 120, 40), Oval.Circle(660, 530, 50), Oval.Circle(740, 520, 60));
        d.Flat(Shade.Lighter(Palette.Sage, 0.2f), new Oval(900, 1200, 220, 80), new Oval(640, 1200, 160, 50));
        d.Add(new RectShape(0, 1200, 1125, 800, sea, FillBottom: Shade.Darker(sea, 0.3f)));
        for (var y = 1300f; y < 2000f; y += 120f)
        {
            for (var x = (y / 120f % 2f * 90f) + 420f; x < 1080f; x += 180f)
            {
                d.Arc(x, y, 30, 200, 340, 6, Shade.Lighter(sea, 0.4f));
            }
        }

        d.Solid(Palette.Metal, new Box(6, 1240, 374, 754, 10) { Shading = 0.2f });
        for (var y = 1300f; y < 1990f; y += 90f)
        {
            d.Crease(Palette.Metal, 12, y, 374, y);
        }

        return d.Rect(6, 1240, 374, 24, Shade.Darker(Palette.Metal, 0.25f));
    }

    /// <summary>
    /// A dockside crane, 5.4 x 4 units: a lattice tower 0.6 units in from its
    /// left edge and a jib along its top whose running rail is 0.45 units
    /// below the top edge.
    /// </summary>
    private static Drawing Crane()
    {
        var d = new Drawing(1080, 800);
        d.Solid(Steel, new Box(90, 40, 70, 750, 6), new Box(20, 60, 1050, 44, 6));
        d.Solid(Palette.Charcoal, new Box(20, 20, 90, 40, 6));
        for (var y = 120f; y < 720f; y += 70f)
        {
            d.Line(new(96, y), new(154, y + 60), 6, Shade.Outline(Steel));
        }

        for (var x = 180f; x < 1060f; x += 70f)
        {
            d.Line(new(x, 64), new(x + 50, 100), 5, Shade.Outline(Steel));
        }

        d.Solid(Palette.Charcoal, new Box(160, 86, 900, 10, 5));
        return d.Solid(Palette.Porcelain, new Box(70, 120, 110, 90, 10));
    }

    /// <summary>
    /// The crane's trolley with a container hanging from its hook, 1.4 x 2.4
    /// units; the trolley's wheels run along the top edge.
    /// </summary>
    private static Drawing Trolley(Color container)
    {
        var d = new Drawing(280, 480);
        d.Solid(Palette.Charcoal, new Box(60, 10, 160, 50, 10));
        d.Flat(Palette.Metal, Oval.Circle(90, 22, 10), Oval.Circle(190, 22, 10));
        d.Line(new(140, 60), new(140, 250), 5, Palette.Charcoal);
        d.Solid(Palette.Metal, new Box(118, 240, 44, 22, 6));
        d.Line(new(140, 262), new(40, 320), 4, Palette.Charcoal).Line(new(140, 262), new(240, 320), 4, Palette.Charcoal);
        d.Solid(container, new Box(16, 318, 248, 150, 8) { Shading = 0.15f });
        for (var x = 50f; x < 250f; x += 40f)
        {
            d.Crease(container, x, 330, x, 456, 5);
        }

        return d.Streak(30, 330, 10, 120);
    }

    /// <summary>A cargo boat with its cabin aft, 3 x 1.4 units; cargo stands on its deck, 0.2 units above its centre.</summary>
    private static Drawing Boat(Color hull)
    {
        var d = new Drawing(600, 280);
        d.Solid(Palette.Porcelain, new Box(430, 30, 120, 110, 10));
        d.Flat(Palette.Sky, new Box(448, 50, 36, 30, 6), new Box(496, 50, 36, 30, 6));
        d.Solid(Palette.Charcoal, new Box(470, 8, 30, 30, 4));
        d.Solid(hull, Poly.Of(10, 120, 590, 120, 540, 262, 70, 262));
        d.Flat(Palette.Porcelain, new Box(36, 150, 540, 16, 8));
        d.Flat(Shade.Darker(hull, 0.3f), Poly.Of(48, 230, 556, 230, 540, 262, 70, 262));
        return d.Solid(Palette.Wood, new Box(20, 108, 560, 18, 6));
    }

    /// <summary>A wooden cargo crate, 0.7 x 0.6 units.</summary>
    private static Drawing Crate(Color color)
    {
        var d = new Drawing(140, 120).Solid(color, new Box(8, 8, 124, 104, 6) { Shading = 0.15f });
        d.Crease(color, 14, 14, 126, 106, 6).Crease(color, 126, 14, 14, 106, 6);
        return d.Flat(Shade.Darker(color, 0.2f), new Box(8, 8, 124, 14, 6), new Box(8, 98, 124, 14, 6));
    }

    /// <summary>A banded barrel standing up, 0.55 x 0.7 units.</summary>
    private static Drawing Barrel(Color color)
    {
        var d = new Drawing(110, 140).Solid(color, new Box(14, 8, 82, 124, 24), new Oval(55, 70, 46, 56));
        foreach (var y in (ReadOnlySpan<float>)[34f, 104f])
        {
            d.Flat(Palette.Charcoal, new Box(12, y - 6, 86, 12, 6));
        }

        return d.Streak(26, 20, 10, 100);
    }

    /// <summary>The crane's trolley alone, 1.4 x 0.4 units, its wheels along the top edge and the rope's pulley at the bottom middle.</summary>
    private static Drawing Pulley()
    {
        var d = new Drawing(280, 80);
        d.Solid(Palette.Charcoal, new Box(60, 10, 160, 50, 10));
        d.Flat(Palette.Metal, Oval.Circle(90, 22, 10), Oval.Circle(190, 22, 10));
        return d.Solid(Palette.Metal, Oval.Circle(140, 58, 13));
    }

    /// <summary>
    /// A steel rope 0.05 units thick down the middle of a strip 0.2 x 3.2
    /// units, the same all along its length, so a quad can show as much of
    /// it as hangs down.
    /// </summary>
    private static Drawing Rope()
    {
        var d = new Drawing(40, 640).Rect(15, 0, 10, 640, Palette.Charcoal);
        return d.Rect(18, 0, 3, 640, Shade.Lighter(Palette.Charcoal, 0.35f));
    }

    /// <summary>
    /// The crane's hook block with a loading pallet slung under it on four
    /// chains, 2 x 1.5 units: the rope meets the block at the top middle and
    /// the pallet's deck is 0.5 units below the centre.
    /// </summary>
    private static Drawing Pallet()
    {
        var d = new Drawing(400, 300);
        var chain = Shade.Darker(Palette.Metal, 0.25f);
        foreach (var x in (ReadOnlySpan<float>)[24f, 120f, 280f, 376f])
        {
            d.Line(new(200, 78), new(x, 246), 4, chain);
        }

        d.Solid(Steel, new Box(176, 6, 48, 40, 8));
        d.Flat(Palette.Metal, Oval.Circle(200, 22, 9));
        d.Arc(200, 62, 14, 200, 520, 7, Palette.Metal);
        d.Solid(Palette.Wood, new Box(6, 248, 388, 20, 5) { Shading = 0.15f });
        d.Flat(Shade.Darker(Palette.Wood, 0.3f), new Box(20, 268, 40, 26, 4), new Box(180, 268, 40, 26, 4), new Box(340, 268, 40, 26, 4));
        return d.Rect(10, 276, 380, 10, Shade.Darker(Palette.Wood, 0.15f));
    }

    /// <summary>
    /// The crane's control box, 1.6 x 1.1 units: a slot 1 unit long across its
    /// middle, 0.05 units below the centre, with arrows under it: up at its
    /// left end, down at its right.
    /// </summary>
    private static Drawing LeverPanel()
    {
        var d = new Drawing(320, 220).Shadow(160, 204, 150, 8, 0.8f);
        d.Solid(Palette.Sunflower, new Box(6, 6, 308, 200, 18) { Shading = 0.15f });
        d.Flat(Shade.Darker(Palette.Sunflower, 0.2f), new Box(20, 20, 280, 172, 12));
        d.Solid(Palette.Charcoal, new Box(52, 110, 216, 22, 11));
        var ink = Palette.Charcoal;

        // Below the slot: the hook up at its left end, down at its right.
        d.Flat(ink, Poly.Of(60, 176, 80, 148, 100, 176));
        d.Line(new(80, 162), new(80, 192), 6, ink);
        d.Flat(ink, Poly.Of(220, 164, 260, 164, 240, 192));
        return d.Line(new(240, 144), new(240, 170), 6, ink);
    }

    /// <summary>The lever's knob on its stem, 0.5 x 0.8 units; the stem ends in the slot at the bottom middle.</summary>
    private static Drawing Lever(Color knob)
    {
        var d = new Drawing(100, 160);
        d.Solid(Palette.Metal, new Box(42, 60, 16, 90, 8));
        d.Solid(knob, Oval.Circle(50, 46, 40));
        return d.Gleam(38, 32, 14, 9);
    }
}
