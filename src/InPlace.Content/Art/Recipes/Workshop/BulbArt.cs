using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Workshop;

/// <summary>
/// Light bulbs hanging on their cords (the pivot is the top of the cord), the
/// coloured sockets of the ceiling rail they belong under, the rail, and the
/// glow of a lit bulb.
/// </summary>
internal static class BulbArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("bulb", Palette.Butter, Bulb) with { Pivot = new Vector2(0.5f, 1f) },
        SpriteRecipe.Colored("socket", Palette.Cherry, Socket),
        SpriteRecipe.Colored("bulb_glow", Palette.Butter, Glow),
        SpriteRecipe.Fixed("light_rail", Rail),
    ];

    /// <summary>A bulb 0.7 x 1.1 units: a cord, a brass base and a round glass in <paramref name="glass"/>.</summary>
    private static Drawing Bulb(Color glass)
    {
        var d = new Drawing(140, 220).Rect(66, 0, 8, 60, Palette.Charcoal);
        d.Solid(Shade.Darker(Palette.Gold, 0.15f), new Box(48, 56, 44, 40, 6));
        d.Crease(Palette.Gold, 50, 70, 90, 70).Crease(Palette.Gold, 50, 82, 90, 82);
        d.Solid(glass, Oval.Circle(70, 150, 58));
        return d.Gleam(56, 134, 22, 18);
    }

    /// <summary>A socket cap 0.6 x 0.3 units with a ring of <paramref name="color"/>: the bulb of that colour belongs under it.</summary>
    private static Drawing Socket(Color color)
    {
        var d = new Drawing(120, 60).Solid(Palette.Charcoal, new Box(24, 6, 72, 30, 8));
        return d.Solid(color, new Box(14, 30, 92, 22, 11));
    }

    /// <summary>The soft light of a lit bulb, 2.4 units across.</summary>
    private static Drawing Glow(Color color)
    {
        return new Drawing(480, 480).Glow(240, 240, 236, Shade.Translucent(color, 0.6f));
    }

    /// <summary>A ceiling rail 5 x 0.2 units.</summary>
    private static Drawing Rail() =>
        new Drawing(1000, 40).Solid(Palette.Charcoal, new Box(8, 8, 984, 24, 10)).Streak(20, 12, 960, 5);
}
