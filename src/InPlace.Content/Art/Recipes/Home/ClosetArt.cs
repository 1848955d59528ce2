using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>
/// An open wardrobe and clothes on hangers. Every garment hangs from a hook
/// whose inside, where the rail passes, lies 0.675 units above its middle.
/// </summary>
internal static class ClosetArt
{
    private static readonly Color Inside = Shade.Darker(Palette.Oak, 0.45f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("wardrobe", Wardrobe),
        SpriteRecipe.Colored("shirt_on_hanger", Palette.Denim, Shirt),
        SpriteRecipe.Colored("dress_on_hanger", Palette.Rose, Dress),
        SpriteRecipe.Colored("trousers_on_hanger", Palette.Sage, Trousers),
    ];

    /// <summary>
    /// A wardrobe with both doors open, 5.5 x 4.7 units. Its rail runs 1.61
    /// units above its middle, across 3.5 units of the inside.
    /// </summary>
    private static Drawing Wardrobe()
    {
        var d = new Drawing(1100, 940);
        foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(150f, 24f), (950f, 1076f)])
        {
            d.Solid(Palette.Wood, Poly.Of(inner, 44, outer, 92, outer, 852, inner, 900));
            var mid = (inner + outer) / 2f;
            var w = (outer - inner) * 0.32f;
            d.Flat(Shade.Darker(Palette.Wood, 0.12f), Poly.Of(mid - w, 120, mid + w, 132, mid + w, 812, mid - w, 824));
            d.Flat(Palette.Metal, Oval.Circle(inner + ((outer - inner) * 0.2f), 480, 10));
        }

        d.Solid(Palette.Oak, new Box(150, 30, 800, 880, 14) { Shading = 0.1f });
        d.Flat(Inside, new Box(186, 80, 728, 690, 8));
        d.Add(new RectShape(186, 80, 728, 80, Shade.Translucent(Palette.ShadowTone, 0.35f), FillBottom: Shade.Translucent(Palette.ShadowTone, 0f)));
        d.Solid(Palette.Metal, new Box(196, 140, 708, 16, 8));
        d.Solid(Palette.Metal, new Box(200, 120, 14, 40, 4), new Box(886, 120, 14, 40, 4));

        // Folded jumpers and a hat box on the wardrobe's floor, under the clothes.
        foreach (var (y, color) in (ReadOnlySpan<(float, Color)>)[(730f, Palette.Lilac), (690f, Palette.Butter), (650f, Palette.Coral)])
        {
            d.Solid(color, new Box(226, y, 190, 40, 12));
            d.Crease(color, 240, y + 20, 400, y + 20);
        }

        d.Solid(Palette.Sky, new Box(690, 640, 180, 130, 10) { Shading = 0.12f });
        d.Solid(Shade.Darker(Palette.Sky, 0.15f), new Box(680, 624, 200, 34, 10));
        d.Flat(Palette.Porcelain, new Box(690, 690, 180, 14));
        d.Solid(Palette.Wood, new Box(186, 776, 728, 110, 8) { Shading = 0.1f });
        d.Crease(Palette.Wood, 550, 786, 550, 876);
        d.Solid(Palette.Metal, new Box(330, 822, 80, 16, 8), new Box(690, 822, 80, 16, 8));
        d.Solid(Shade.Darker(Palette.Oak, 0.1f), new Box(130, 10, 840, 44, 12), new Box(176, 906, 40, 26, 6), new Box(884, 906, 40, 26, 6));
        return d.Streak(146, 16, 800, 8);
    }

    /// <summary>A wooden hanger whose hook is centred at the top of a 220-wide canvas.</summary>
    private static Drawing Hanger(Drawing d)
    {
        d.Solid(Palette.Metal, new Ring(110, 30, 16, 180, 400, 6), new Box(106, 40, 8, 26, 3));
        return d.Solid(Palette.Wood, Poly.Of(110, 60, 110, 78, 20, 124, 14, 112), Poly.Of(110, 60, 206, 112, 200, 124, 110, 78));
    }

    /// <summary>A buttoned shirt on its hanger, 1.1 x 1.65 units.</summary>
    private static Drawing Shirt(Color color)
    {
        var d = Hanger(new Drawing(220, 330));
        d.Solid(color,
            Poly.Of(40, 106, 70, 92, 70, 200, 18, 236, 6, 214),
            Poly.Of(180, 106, 150, 92, 150, 200, 202, 236, 214, 214),
            new Box(50, 92, 120, 228, 12));
        d.Solid(Shade.Lighter(color, 0.45f), Poly.Of(80, 88, 110, 96, 92, 130), Poly.Of(140, 88, 110, 96, 128, 130));
        d.Crease(color, 110, 100, 110, 314);
        foreach (var y in (ReadOnlySpan<float>)[150f, 190f, 230f, 270f])
        {
            d.Circle(118, y, 5, Palette.Porcelain);
        }

        d.Flat(Shade.Darker(color, 0.15f), new Box(68, 180, 34, 28, 4));
        return d.Streak(60, 130, 10, 150);
    }

    /// <summary>A summer dress on its hanger, its skirt flaring, 1.1 x 1.65 units.</summary>
    private static Drawing Dress(Color color)
    {
        var d = Hanger(new Drawing(220, 330));
        d.Solid(color, new Box(72, 84, 12, 60, 6), new Box(136, 84, 12, 60, 6), Poly.Of(66, 120, 154, 120, 150, 196, 70, 196), Poly.Of(70, 190, 150, 190, 206, 318, 14, 318));
        d.Flat(Shade.Darker(color, 0.18f), new Box(66, 190, 88, 16, 4));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(60, 260), (110, 240), (160, 270), (90, 296), (136, 300), (100, 150)])
        {
            d.Circle(x, y, 8, Shade.Lighter(color, 0.55f));
        }

        return d.Streak(82, 128, 8, 56);
    }

    /// <summary>A pair of trousers folded over its hanger's bar, 1.1 x 1.65 units.</summary>
    private static Drawing Trousers(Color color)
    {
        var d = new Drawing(220, 330);
        d.Solid(color, Poly.Of(34, 112, 108, 112, 104, 320, 50, 320), Poly.Of(112, 112, 186, 112, 170, 320, 116, 320));
        d.Flat(Shade.Darker(color, 0.2f), new Box(34, 112, 152, 22, 4));
        d.Crease(color, 76, 140, 78, 312).Crease(color, 144, 140, 142, 312);
        Hanger(d);
        return d.Solid(Palette.Wood, new Box(20, 112, 180, 12, 6));
    }
}
