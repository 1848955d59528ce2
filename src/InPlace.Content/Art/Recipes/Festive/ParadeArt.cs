using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Festive;

/// <summary>The spring parade: the float and what decorates it.</summary>
internal static class ParadeArt
{
    private static readonly Color[] Bunting = [Palette.Coral, Palette.Butter, Palette.Sky, Palette.Leaf, Palette.Lilac, Palette.Rose, Palette.Tangerine];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("parade_float", Float),
        SpriteRecipe.Colored("flag", Palette.Coral, Flag),
        SpriteRecipe.Colored("balloon", Palette.Sky, Balloon),
        SpriteRecipe.Fixed("garland", Garland),
    ];

    /// <summary>A decorated cart on wheels, 4 x 2 units: its deck (the top 0.3 units) carries the decorations.</summary>
    private static Drawing Float()
    {
        var d = new Drawing(800, 400);
        d.Solid(Palette.Wood, new Box(30, 40, 740, 70, 22) { Shading = 0.1f });
        var skirt = new List<Part> { new Box(50, 100, 700, 170, 16) };
        for (var x = 90f; x <= 710f; x += 62f)
        {
            skirt.Add(Oval.Circle(x, 270, 31));
        }

        d.Solid(Palette.Rose, [.. skirt]);
        d.Flat(Shade.Lighter(Palette.Rose, 0.45f), new Box(50, 150, 700, 30));
        foreach (var x in (ReadOnlySpan<float>)[130f, 265f, 400f, 535f, 670f])
        {
            d.Flat(Palette.Butter, Geometry.Star(x, 165, 26, 12));
        }

        foreach (var x in (ReadOnlySpan<float>)[180f, 620f])
        {
            d.Solid(Palette.Charcoal, Oval.Circle(x, 320, 66));
            d.Solid(Palette.Metal, Oval.Circle(x, 320, 24));
        }

        return d.Streak(44, 48, 700, 12);
    }

    /// <summary>A pennant on a pole, 0.6 x 1.2 units; the pole's foot is the bottom edge.</summary>
    private static Drawing Flag(Color color)
    {
        var d = new Drawing(120, 240).Solid(Palette.Oak, new Box(18, 20, 12, 212, 6));
        d.Solid(color, Poly.Of(30, 28, 112, 58, 30, 92));
        d.Flat(Shade.Lighter(color, 0.5f), Poly.Of(30, 50, 70, 58, 30, 66));
        return d.Solid(Palette.Gold, Oval.Circle(24, 18, 10));
    }

    /// <summary>A balloon on a curly string, 0.7 x 1.3 units; the string's end is the bottom edge.</summary>
    private static Drawing Balloon(Color color)
    {
        var d = new Drawing(140, 260);
        var cord = Shade.Outline(color);
        d.Line(new(70, 160), new(58, 192), 3, cord).Line(new(58, 192), new(78, 224), 3, cord).Line(new(78, 224), new(66, 252), 3, cord);
        d.Solid(color, new Oval(70, 82, 58, 72), Poly.Of(62, 160, 78, 160, 70, 148));
        return d.Gleam(48, 54, 14, 22);
    }

    /// <summary>Bunting on a sagging string, 3 x 0.6 units.</summary>
    private static Drawing Garland()
    {
        var d = new Drawing(600, 120);
        const float radius = 1400f;
        var half = MathF.Asin(285f / radius) * 180f / MathF.PI;
        d.Solid(Palette.Sand, new Crescent(300, 40 - radius, radius, 90f + half, 90f - half, _ => 5f));
        for (var i = 0; i < Bunting.Length; i++)
        {
            var x = 60f + (i * 80f);
            var sag = 40f - (radius * (1f - MathF.Cos(MathF.Asin((x - 300f) / radius)))) - 4f;
            d.Solid(Bunting[i], Poly.Of(x - 28, sag, x + 28, sag, x, sag + 62));
        }

        return d;
    }
}
