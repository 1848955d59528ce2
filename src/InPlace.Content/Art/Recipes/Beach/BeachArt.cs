using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Beach;

/// <summary>A sandy beach by the sea and the metal detector swept over it.</summary>
internal static class BeachArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("beach", Beach),
        SpriteRecipe.Colored("metal_detector", Palette.Teal, Detector),
        SpriteRecipe.Colored("beach_umbrella", Palette.Coral, Umbrella),
        SpriteRecipe.Colored("beach_towel", Palette.Azure, Towel),
    ];

    /// <summary>A striped beach umbrella, 2 x 2.4 units, its pole standing in the sand at the bottom middle.</summary>
    private static Drawing Umbrella(Color color)
    {
        var d = new Drawing(400, 480).Shadow(214, 462, 120, 14, 1f);
        d.Solid(Palette.Snow, new Box(194, 60, 14, 404, 7));
        const int Panels = 6;
        for (var i = 0; i < Panels; i++)
        {
            // A fan of panels from the crown to a gently drooping rim, each with a scallop under it.
            float X(int k) => 24 + (352f * k / Panels);
            float Y(int k) => 178 + (16 * MathF.Sin(MathF.PI * k / Panels));
            var stripe = i % 2 == 0 ? color : Palette.Snow;
            d.Solid(stripe, Poly.Of(200, 34, X(i), Y(i), X(i + 1), Y(i + 1)));
            d.Solid(stripe, new Oval((X(i) + X(i + 1)) / 2f, (Y(i) + Y(i + 1)) / 2f, 28, 12));
        }

        return d.Solid(Shade.Darker(color, 0.2f), Oval.Circle(200, 32, 12));
    }

    /// <summary>A striped towel lying flat on the sand, 1.8 x 0.8 units.</summary>
    private static Drawing Towel(Color color)
    {
        var d = new Drawing(360, 160);
        d.Solid(color, Poly.Of(40, 14, 346, 14, 320, 146, 14, 146));
        foreach (var x in (ReadOnlySpan<float>)[110f, 150f, 230f, 270f])
        {
            d.Polygon([new(x, 18), new(x + 14, 18), new(x + 8, 142), new(x - 6, 142)], Palette.Snow);
        }

        return d;
    }

    /// <summary>
    /// Sky, the sea and a wide beach, the size of the screen (5.625 x 10
    /// units): the sea's edge is 4 units down; the sand below it is where
    /// things lie.
    /// </summary>
    private static Drawing Beach()
    {
        var sea = Shade.Darker(Palette.Water, 0.05f);
        var sand = Shade.Lighter(Palette.Sand, 0.25f);
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 560, Shade.Lighter(Palette.Sky, 0.2f), FillBottom: Shade.Lighter(Palette.Sky, 0.75f)));
        d.Flat(Palette.Snow, new Oval(820, 440, 130, 40), Oval.Circle(780, 410, 52), Oval.Circle(860, 396, 62));
        d.Add(new RectShape(0, 560, 1125, 250, sea, FillBottom: Shade.Lighter(sea, 0.2f)));
        for (var y = 610f; y < 790f; y += 60f)
        {
            for (var x = (y / 60f % 2f * 80f) + 60f; x < 1100f; x += 160f)
            {
                d.Arc(x, y, 24, 200, 340, 5, Shade.Lighter(sea, 0.45f));
            }
        }

        d.Add(new RectShape(0, 800, 1125, 1200, sand, FillBottom: Shade.Darker(sand, 0.08f)));
        d.Flat(Shade.Lighter(sea, 0.6f), new Oval(562, 804, 540, 16));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(140, 980), (420, 1100), (860, 1020), (260, 1320), (700, 1240), (980, 1400), (520, 1540), (160, 1700), (860, 1780), (420, 1900)])
        {
            d.Arc(x, y, 20, 200, 340, 5, Shade.Darker(sand, 0.12f));
        }

        return d;
    }

    /// <summary>
    /// A metal detector, 1 x 1.6 units: the grip at the top, its search coil
    /// at the bottom middle, 0.65 units below the centre.
    /// </summary>
    private static Drawing Detector(Color color)
    {
        var d = new Drawing(200, 320).Shadow(100, 306, 70, 10, 0.8f);
        d.Solid(Palette.Metal, new Box(92, 40, 16, 230, 8));
        d.Solid(Palette.Charcoal, new Box(78, 10, 44, 60, 14));
        d.Solid(color, new Box(64, 120, 72, 50, 12));
        d.Flat(Palette.Butter, Oval.Circle(100, 145, 10));
        d.Solid(color, new Oval(100, 290, 86, 22));
        return d.Flat(Shade.Darker(color, 0.35f), new Oval(100, 290, 54, 11));
    }
}
