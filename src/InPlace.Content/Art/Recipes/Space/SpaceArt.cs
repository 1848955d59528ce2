using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Space;

/// <summary>
/// A little solar system: the night sky, the sun, three orbits of growing
/// size and a planet for each, every orbit drawn in its planet's colour.
/// </summary>
internal static class SpaceArt
{
    private const int ScreenWidth = 1125;
    private const int ScreenHeight = 2000;

    /// <summary>Orbit radii in world units, innermost first.</summary>
    public static readonly float[] OrbitRadii = [1.1f, 1.7f, 2.3f];

    private static readonly Color Night = Color.FromHex("#2b2d4f");

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("space", Sky),
        SpriteRecipe.Fixed("sun", Sun),
        .. OrbitRadii.Select((r, i) => SpriteRecipe.Colored($"orbit_{i + 1}", Palette.Sky, c => Orbit(c, r))),
        SpriteRecipe.Colored("planet_rocky", Palette.Coral, Rocky),
        SpriteRecipe.Colored("planet_striped", Palette.Tangerine, Striped),
        SpriteRecipe.Colored("planet_ringed", Palette.Lilac, Ringed),
    ];

    /// <summary>
    /// A deep blue night scattered with stars, the size of the screen (5.625 x
    /// 10 units). Its top is a pale dawn, plain behind the top bar and the
    /// instruction so the level's title reads on it, fading into the night below them.
    /// </summary>
    private static Drawing Sky()
    {
        const float Caption = 330f;
        const float Dawn = 480f;
        var dawn = Shade.Lighter(Palette.Lilac, 0.6f);
        var d = new Drawing(ScreenWidth, ScreenHeight)
            .Add(new RectShape(0, 0, ScreenWidth, Caption, dawn))
            .Add(new RectShape(0, Caption, ScreenWidth, Dawn - Caption, dawn, FillBottom: Night))
            .Add(new RectShape(0, Dawn, ScreenWidth, ScreenHeight - Dawn, Night, FillBottom: Shade.Lighter(Night, 0.15f)));
        var random = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            var r = 2f + (random.NextSingle() * 4f);
            d.Circle(20 + (random.NextSingle() * (ScreenWidth - 40)), Dawn + (random.NextSingle() * (ScreenHeight - Dawn - 20)), r, Shade.Translucent(Palette.Snow, 0.35f + (random.NextSingle() * 0.5f)));
        }

        return d;
    }

    /// <summary>The sun, 1.3 units across: a warm glow, rays and a smiling face.</summary>
    private static Drawing Sun()
    {
        var d = new Drawing(260, 260);
        d.Glow(130, 130, 128, Shade.Translucent(Palette.Gold, 0.7f));
        for (var i = 0; i < 12; i++)
        {
            var a = Geometry.OnCircle(130, 130, 80, i * 30f);
            var b = Geometry.OnCircle(130, 130, 112, i * 30f);
            d.Line(a, b, 12, Palette.Tangerine);
        }

        d.Solid(Palette.Gold, Oval.Circle(130, 130, 76));
        d.Smile(130, 122, 52);
        return d.Gleam(104, 100, 18, 14);
    }

    /// <summary>An orbit of <paramref name="radius"/> units: a thin ring in its planet's colour.</summary>
    private static Drawing Orbit(Color color, float radius)
    {
        var r = radius * SpriteRecipe.ObjectPixelsPerUnit;
        var size = (int)MathF.Ceiling((r * 2f) + 16f);
        return new Drawing(size, size).Arc(size / 2f, size / 2f, r, 0f, 360f, 6f, Shade.Translucent(color, 0.75f));
    }

    /// <summary>A rocky planet, 0.7 units across, with craters.</summary>
    private static Drawing Rocky(Color color)
    {
        var d = new Drawing(140, 140).Solid(color, Oval.Circle(70, 70, 62));
        var crater = Shade.Darker(color, 0.15f);
        d.Flat(crater, Oval.Circle(48, 84, 14), Oval.Circle(90, 52, 10), Oval.Circle(92, 96, 8));
        return d.Gleam(50, 46, 16, 12);
    }

    /// <summary>A banded gas planet, 0.8 units across.</summary>
    private static Drawing Striped(Color color)
    {
        var d = new Drawing(160, 160).Solid(color, Oval.Circle(80, 80, 72));
        var band = Shade.Darker(color, 0.12f);
        foreach (var (y, h) in (ReadOnlySpan<(float, float)>)[(48, 10), (74, 14), (104, 10)])
        {
            var half = MathF.Sqrt((70 * 70) - ((y + (h / 2) - 80) * (y + (h / 2) - 80)));
            d.Flat(band, new Box(80 - half, y, half * 2, h, h / 2));
        }

        return d.Gleam(56, 52, 16, 12);
    }

    /// <summary>A planet with a flat ring around it, 1 x 0.7 units.</summary>
    private static Drawing Ringed(Color color)
    {
        var d = new Drawing(200, 140);
        var ring = Shade.Lighter(Palette.Sand, 0.2f);
        RingBand(d, 180f, 360f, Shade.Darker(ring, 0.15f));
        d.Solid(color, Oval.Circle(100, 70, 52));
        RingBand(d, 0f, 180f, ring);
        return d.Gleam(82, 46, 14, 10);
    }

    /// <summary>Half of the ring's band, from one angle to the other, as a strip of small convex pieces.</summary>
    private static void RingBand(Drawing d, float from, float to, Color color)
    {
        const int Pieces = 10;
        var outer = Geometry.ArcPoints(100, 70, 92, 26, from, to, Pieces + 1);
        var inner = Geometry.ArcPoints(100, 70, 80, 20, from, to, Pieces + 1);
        for (var i = 0; i < Pieces; i++)
        {
            d.Polygon([outer[i], outer[i + 1], inner[i + 1], inner[i]], color);
        }
    }
}
