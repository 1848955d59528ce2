using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Rooms;

/// <summary>The spring festival's outdoor backdrop.</summary>
internal static class OutdoorArt
{
    private const int Width = 1125;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("meadow", Meadow),
    ];

    /// <summary>Sky, clouds and rolling green hills dotted with flowers, the size of the screen (5.625 x 10 units).</summary>
    private static Drawing Meadow()
    {
        var d = new Drawing(Width, 2000)
            .Add(new RectShape(0, 0, Width, 2000, Shade.Lighter(Palette.Sky, 0.2f), FillBottom: Shade.Lighter(Palette.Sky, 0.75f)));
        // The top of the screen is the top bar's and the instruction's, so the clouds float below them.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(250, 480), (700, 620)])
        {
            d.Flat(Palette.Snow, new Oval(x, y, 130, 46), Oval.Circle(x - 50, y - 30, 54), Oval.Circle(x + 40, y - 44, 66));
        }

        d.Flat(Shade.Lighter(Palette.Leaf, 0.3f), Hill(250, 1520, 700, 300));
        d.Flat(Shade.Lighter(Palette.Sage, 0.15f), Hill(950, 1560, 650, 300));
        d.Add(new RectShape(0, 1500, Width, 500, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.12f)));
        d.Flat(Palette.Leaf, Hill(560, 1540, 760, 120));
        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(120, 1620, Palette.Snow), (330, 1760, Palette.Rose), (560, 1650, Palette.Butter), (800, 1800, Palette.Snow), (980, 1640, Palette.Lilac), (230, 1900, Palette.Butter), (700, 1920, Palette.Rose)])
        {
            d.Circle(x, y, 14, c).Circle(x, y, 6, Palette.Gold);
        }

        return d;
    }

    /// <summary>The top of an ellipse, cut off at the screen's sides.</summary>
    private static Poly Hill(float cx, float baseY, float rx, float ry) =>
        new([.. Geometry.ArcPoints(cx, baseY, rx, ry, 180, 360, 24).Select(p => p with { X = Math.Clamp(p.X, 0f, Width) })]);
}
