using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Rooms;

/// <summary>The room the indoor levels play in: its wall, a table and a shelf.</summary>
internal static class RoomArt
{
    private const int ScreenWidth = 1125;
    private const int ScreenHeight = 2000;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("wall", Wall),
        SpriteRecipe.Fixed("table_top", TableTop),
        SpriteRecipe.Fixed("shelf", Shelf),
    ];

    /// <summary>
    /// Striped wallpaper over a wainscot, the size of the whole screen
    /// (5.625 x 10 units). The pattern stays faint so pieces stand out on it.
    /// </summary>
    private static Drawing Wall()
    {
        var paper = Palette.Cream;
        var panel = Shade.Lighter(Palette.Sage, 0.45f);
        var d = new Drawing(ScreenWidth, ScreenHeight)
            .Add(new RectShape(0, 0, ScreenWidth, 1480, Shade.Lighter(paper, 0.3f), FillBottom: paper));
        for (var i = 0; i < 7; i++)
        {
            var x = 20f + (i * ScreenWidth / 7f);
            d.Rect(x, 0, 54, 1480, Shade.Translucent(Color.White, 0.35f));
            d.Rect(x + 96, 0, 6, 1480, Shade.Translucent(Palette.Coral, 0.12f));
        }

        d.Add(new RectShape(0, 1480, ScreenWidth, 520, panel, FillBottom: Shade.Darker(panel, 0.08f)));
        for (var x = 40f; x < ScreenWidth - 100f; x += 265f)
        {
            d.Rect(x, 1560, 250, 360, Shade.Lighter(panel, 0.25f), cornerRadius: 14);
            d.Rect(x + 10, 1570, 230, 340, panel, cornerRadius: 10);
        }

        d.Rect(0, 1456, ScreenWidth, 36, Palette.Wood);
        d.Rect(0, 1456, ScreenWidth, 10, Shade.Lighter(Palette.Wood, 0.3f));
        return d.Rect(0, 1488, ScreenWidth, 12, Shade.Translucent(Palette.ShadowTone, 0.12f));
    }

    /// <summary>A wide wooden table top seen from the front, 6 x 2.2 units: its surface and its front edge.</summary>
    private static Drawing TableTop()
    {
        var top = Palette.Wood;
        var edge = Palette.Oak;
        var d = new Drawing(1200, 440)
            .Solid(edge, new Box(8, 300, 1184, 100, 22) { Shading = 0.18f })
            .Solid(top, new Box(8, 8, 1184, 320, 26) { Shading = 0.08f });
        foreach (var (x1, x2, y) in (ReadOnlySpan<(float, float, float)>)[(60, 700, 70), (380, 1140, 120), (40, 520, 180), (640, 1100, 230), (160, 900, 280)])
        {
            d.Crease(top, x1, y, x2, y);
        }

        d.Streak(40, 24, 1120, 18);
        d.Crease(edge, 30, 352, 1170, 352);
        return d.Rect(20, 408, 1160, 20, Shade.Translucent(Palette.ShadowTone, 0.15f), cornerRadius: 10);
    }

    /// <summary>A wall shelf board on two brackets, 4.4 x 0.8 units: pots stand on its top edge.</summary>
    private static Drawing Shelf()
    {
        var d = new Drawing(880, 160)
            .Solid(Palette.Oak, Poly.Of(120, 40, 150, 40, 150, 140, 120, 70), Poly.Of(730, 40, 760, 40, 760, 70, 730, 140))
            .Solid(Palette.Wood, new Box(10, 10, 860, 44, 10) { Shading = 0.15f });
        return d.Streak(24, 16, 832, 10).Crease(Palette.Wood, 40, 36, 600, 36);
    }
}
