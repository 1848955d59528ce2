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
        SpriteRecipe.Sized("table_top", new(1200, 440), TableTop),
        SpriteRecipe.Sized("shelf", new(880, 160), Shelf),
        SpriteRecipe.Colored("sideboard", Palette.Oak, Sideboard),
    ];

    /// <summary>
    /// A low sideboard standing against the wainscot, 4.6 x 1.7 units: a top
    /// 0.2 units deep along its upper edge (things stand on it, 0.75 units
    /// above the centre), two doors and a drawer, on short legs.
    /// </summary>
    private static Drawing Sideboard(Color wood)
    {
        var d = new Drawing(920, 340).Shadow(460, 324, 420, 10, 1.2f);
        d.Solid(Shade.Darker(wood, 0.2f), new Box(60, 280, 26, 52, 6), new Box(834, 280, 26, 52, 6));
        d.Solid(wood, new Box(30, 36, 860, 250, 12) { Shading = 0.12f });
        d.Solid(Shade.Lighter(wood, 0.15f), new Box(8, 8, 904, 40, 12));
        foreach (var x in (ReadOnlySpan<float>)[56f, 488f])
        {
            d.Solid(Shade.Lighter(wood, 0.08f), new Box(x, 70, 376, 190, 10));
            d.Flat(Palette.Gold, Oval.Circle(x == 56f ? x + 356 : x + 20, 165, 10));
        }

        return d.Streak(24, 14, 870, 10);
    }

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

    /// <summary>
    /// A wooden table top with its front edge, 6 x 2.2 units at its own size;
    /// asked for taller (a desk, a floor), the top grows and the edge keeps its
    /// depth, so nothing is stretched.
    /// </summary>
    private static Drawing TableTop(System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var top = Palette.Wood;
        var edge = Palette.Oak;
        var front = h - 140;
        var d = new Drawing(w, h)
            .Solid(edge, new Box(8, front, w - 16, 100, 22) { Shading = 0.18f })
            .Solid(top, new Box(8, 8, w - 16, front + 20, 26) { Shading = 0.08f });

        // The grain: the same few creases, repeated down a deep top.
        var k = w / 1200f;
        for (var band = 0f; band < front - 20; band += 300)
        {
            foreach (var (x1, x2, y) in (ReadOnlySpan<(float, float, float)>)[(60, 700, 70), (380, 1140, 120), (40, 520, 180), (640, 1100, 230), (160, 900, 280)])
            {
                if (band + y < front - 10)
                {
                    d.Crease(top, x1 * k, band + y, x2 * k, band + y);
                }
            }
        }

        d.Streak(40, 24, w - 80, 18);
        d.Crease(edge, 30, front + 52, w - 30, front + 52);
        return d.Rect(20, h - 32, w - 40, 20, Shade.Translucent(Palette.ShadowTone, 0.15f), cornerRadius: 10);
    }

    /// <summary>A wall shelf board on two brackets, 4.4 x 0.8 units: pots stand on its top edge.</summary>
    private static Drawing Shelf(System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        // The brackets keep their shape and their place under the board's ends; the board takes the size.
        var (y, k) = (h / 160f, w / 880f);
        var (left, right) = (120f * k, 760f * k);
        var d = new Drawing(w, h)
            .Solid(Palette.Oak, Poly.Of(left, 40 * y, left + 30, 40 * y, left + 30, 140 * y, left, 70 * y), Poly.Of(right - 30, 40 * y, right, 40 * y, right, 70 * y, right - 30, 140 * y))
            .Solid(Palette.Wood, new Box(10, 10, w - 20, 44 * y, 10) { Shading = 0.15f });
        return d.Streak(24, 16, w - 48, 10).Crease(Palette.Wood, 40, 36 * y, 600 * k, 36 * y);
    }
}
