using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>
/// Things to drink from, and what they stand on. Mugs and glasses have a
/// "_front" wall to put over what stands in them.
/// </summary>
internal static class CupArt
{
    private static readonly Color Tea = Color.FromHex("#c07a4f");
    private static readonly Vessel MugShape = new(79, 30, 59, 14, 146, 59, 14);
    private static readonly Vessel GlassShape = new(90, 22, 76, 9, 236, 60, 10);
    private static readonly Vessel JarShape = new(153, 23, 129, 10, 248, 104, 12);
    private static readonly Color GlassRim = Shade.Darker(Palette.Sky, 0.1f);
    private static readonly Color GlassBody = Shade.Translucent(Palette.Snow, 0.5f);
    private static readonly Color GlassWater = Shade.Translucent(Palette.Water, 0.7f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("cup", Cup),
        SpriteRecipe.Fixed("saucer", Saucer),
        SpriteRecipe.Colored("mug", Palette.Sky, Mug),
        SpriteRecipe.Colored("mug_front", Palette.Sky, c => MugFront(MugCanvas(), c)),
        SpriteRecipe.Fixed("glass", Glass),
        SpriteRecipe.Fixed("glass_front", () => GlassFront(GlassCanvas())),
        SpriteRecipe.Fixed("jar", Jar),
        SpriteRecipe.Fixed("jar_front", () => JarFront(JarCanvas())),
        SpriteRecipe.Fixed("tray", Tray),
    ];

    /// <summary>A tea cup, 1 x 0.9 units, its foot at the bottom edge so it sits on a saucer.</summary>
    private static Drawing Cup()
    {
        var body = Shade.Lighter(Palette.Coral, 0.2f);
        var d = new Drawing(200, 180)
            .Solid(body,
                new Ring(146, 92, 28, -100, 100, 14),
                Poly.Of(26, 54, 154, 54, 144, 140, 36, 140),
                new Box(36, 112, 108, 60, 30),
                new Oval(90, 48, 68, 16));
        // The tea is 8 pixels narrower on each side than the porcelain and sits 3 lower, which
        // leaves a pale rim showing around it.
        d.Flat(Palette.Porcelain, new Oval(90, 48, 60, 11))
            .Flat(Tea, new Oval(90, 51, 52, 7));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(62, 90), (104, 84), (84, 126), (126, 118), (48, 124)])
        {
            d.Circle(x, y, 7, Shade.Translucent(Palette.Porcelain, 0.85f));
        }

        return d.Streak(40, 70, 12, 60);
    }

    /// <summary>A saucer seen from a little above, 1.4 x 0.35 units.</summary>
    private static Drawing Saucer()
    {
        // The foot goes down first, so the plate hides all but its lowest few pixels.
        var d = new Drawing(280, 70)
            .Solid(Palette.Porcelain, new Box(92, 44, 96, 18, 8))
            .Solid(Palette.Porcelain, new Oval(140, 34, 132, 26));
        return d.Flat(Shade.Lighter(Palette.Coral, 0.55f), new Oval(140, 33, 112, 19))
            .Flat(Palette.Porcelain, new Oval(140, 32, 102, 15))
            .Flat(Shade.Darker(Palette.Porcelain, 0.06f), new Oval(140, 32, 62, 9))
            .Gleam(86, 24, 26, 5);
    }

    /// <summary>
    /// Shared by "mug" and "mug_front"; a different size for one of them would put the front wall
    /// out of line.
    /// </summary>
    private static Drawing MugCanvas() => new(180, 170);

    /// <summary>A straight mug in <paramref name="color"/>, 0.9 x 0.85 units.</summary>
    private static Drawing Mug(Color color)
    {
        // The handle's centre, x 134, lies inside the wall's right edge at 138, so its ends meet
        // the body without a gap.
        var d = MugCanvas().Solid(color, [new Ring(134, 88, 27, -95, 95, 15), .. MugShape.Body()]);
        d.Flat(Shade.Darker(color, 0.35f), MugShape.Opening(9));
        return MugFront(d, color);
    }

    /// <summary>
    /// Paints onto the drawing it is given and returns it, so anything already there ends up behind
    /// the wall.
    /// </summary>
    private static Drawing MugFront(Drawing d, Color color)
    {
        d.Solid(color, MugShape.Front());
        // The stripe spans the wall exactly: 79 - 59 = 20 to 79 + 59 = 138. Change it together
        // with MugShape.
        d.Flat(Shade.Lighter(color, 0.45f), new Box(20, 100, 118, 12));
        return d.Streak(32, 50, 12, 86);
    }

    private static Drawing GlassCanvas() => new(180, 260);

    /// <summary>A drinking glass of water, 0.9 x 1.3 units: brushes stand in it.</summary>
    private static Drawing Glass()
    {
        var d = GlassCanvas().Solid(GlassBody, GlassRim, GlassShape.Body());
        d.Flat(Shade.Translucent(Palette.Sky, 0.35f), GlassShape.Opening(4));
        return GlassFront(d);
    }

    private static Drawing JarCanvas() => new(306, 273);

    /// <summary>A wide jar of water, 1.53 x 1.37 units: paintbrushes stand in it.</summary>
    private static Drawing Jar()
    {
        var d = JarCanvas().Solid(GlassBody, GlassRim, JarShape.Body());
        d.Flat(Shade.Translucent(Palette.Sky, 0.35f), JarShape.Opening(4));
        return JarFront(d);
    }

    private static Drawing JarFront(Drawing d)
    {
        d.Flat(GlassWater, new Band(153, 105, 121, 9, 248, 104, 12));
        d.Flat(Shade.Translucent(Palette.Sky, 0.5f), new Oval(153, 105, 121, 9));
        return d.Streak(50, 46, 14, 184).Streak(240, 62, 9, 126);
    }

    private static Drawing GlassFront(Drawing d)
    {
        // The water shares the foot of GlassShape (236, 60, 10). Its half-width of 71 at y 100
        // follows the taper from 76 at y 22 to 60 at y 236, which gives about 70 there.
        d.Flat(GlassWater, new Band(90, 100, 71, 8, 236, 60, 10));
        d.Flat(Shade.Translucent(Palette.Sky, 0.5f), new Oval(90, 100, 71, 8));
        return d.Streak(34, 44, 12, 176).Streak(134, 60, 7, 120);
    }

    /// <summary>
    /// A wooden serving tray seen from a little above, 2.6 x 0.8 units: a rim
    /// around a planked floor that narrows away from the eye, its front edge
    /// showing its thickness, and a handle slot cut in each end. Mugs stand on
    /// the floor, their feet about its middle.
    /// </summary>
    private static Drawing Tray()
    {
        var wood = Palette.Wood;
        var d = new Drawing(520, 160).Shadow(260, 146, 250, 14);

        // The handles stand out at the ends, each with its slot for the fingers.
        d.Solid(wood, new Box(6, 62, 68, 50, 20), new Box(446, 62, 68, 50, 20));
        d.Flat(Shade.Darker(wood, 0.45f), new Box(12, 80, 22, 12, 6), new Box(486, 80, 22, 12, 6));

        d.Solid(Shade.Darker(wood, 0.2f), Poly.Of(24, 128, 496, 128, 490, 146, 30, 146));
        d.Solid(wood, Poly.Of(58, 30, 462, 30, 496, 128, 24, 128));
        var floor = Shade.Lighter(wood, 0.18f);
        d.Flat(floor, Poly.Of(76, 46, 444, 46, 472, 116, 48, 116));
        foreach (var t in (ReadOnlySpan<float>)[0.33f, 0.66f])
        {
            var y = 46f + (70f * t);
            d.Crease(floor, 76f - (28f * t), y, 444f + (28f * t), y, 2);
        }

        // The back rim's shadow on the floor, and light along the front rim's top.
        d.Polygon([new(76, 46), new(444, 46), new(448, 56), new(72, 56)], Shade.Translucent(Palette.ShadowTone, 0.2f));
        return d.Streak(40, 118, 440, 6);
    }
}
