using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Vehicles;

/// <summary>A delivery truck with its cargo side open, the street it waits in, and the boxes it carries.</summary>
internal static class TruckArt
{
    private const int ScreenWidth = 1125;
    private const int ScreenHeight = 2000;
    private static readonly Color Paint = Palette.Azure;
    private static readonly Color Cardboard = Color.FromHex("#d9a86c");

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("street", Street),
        SpriteRecipe.Fixed("delivery_truck", Truck),
        SpriteRecipe.Colored("cardboard_box", Palette.Cherry, CardboardBox),
    ];

    /// <summary>
    /// Sky and town houses over a road and a wide paved pavement, the size of the
    /// screen (5.625 x 10 units); a wheel stands on the road 0.6 units below the screen's middle.
    /// </summary>
    private static Drawing Street()
    {
        var d = new Drawing(ScreenWidth, ScreenHeight)
            .Add(new RectShape(0, 0, ScreenWidth, 780, Shade.Lighter(Palette.Sky, 0.3f), FillBottom: Palette.Sky));
        d.Circle(140, 430, 60, Shade.Lighter(Palette.Butter, 0.3f));
        foreach (var (x, w, h, color) in (ReadOnlySpan<(float, float, float, Color)>)[(0, 260, 420, Palette.Blush), (250, 300, 520, Palette.Sand), (540, 260, 380, Palette.Sage), (790, 335, 470, Palette.Lilac)])
        {
            var top = 920 - h;
            d.Rect(x, top, w, h, Shade.Lighter(color, 0.2f));
            for (var wy = top + 40; wy < 840; wy += 110)
            {
                for (var wx = x + 40; wx < x + w - 60; wx += 90)
                {
                    d.Rect(wx, wy, 50, 64, Shade.Lighter(Palette.Sky, 0.5f), 6);
                }
            }
        }

        d.Rect(0, 920, ScreenWidth, 220, Palette.Charcoal);
        for (var x = 30f; x + 110f <= ScreenWidth; x += 200f)
        {
            d.Rect(x, 1020, 110, 14, Shade.Lighter(Palette.Charcoal, 0.5f), 7);
        }

        d.Rect(0, 1140, ScreenWidth, 36, Palette.Metal);
        // The pavement: rows of paving slabs, each row's joints halfway along the last's, a few slabs a shade off.
        var slab = Shade.Lighter(Palette.Sand, 0.35f);
        d.Rect(0, 1176, ScreenWidth, 824, Shade.Darker(slab, 0.12f));
        var row = 0;
        for (var y = 1180f; y < ScreenHeight; y += 164f, row++)
        {
            for (var x = (row % 2 == 0) ? -90f : 0f; x < ScreenWidth; x += 180f)
            {
                var tone = ((row * 3) + (int)(x / 180f)) % 5 == 0 ? Shade.Darker(slab, 0.04f) : slab;
                var (left, right) = (MathF.Max(0f, x + 4f), MathF.Min(ScreenWidth, x + 176f));
                d.Rect(left, y + 4, right - left, MathF.Min(156f, ScreenHeight - y - 4f), tone, 8);
            }
        }

        return d;
    }

    /// <summary>
    /// A delivery truck side on, 5.5 x 2.8 units, its wheels' feet at its
    /// bottom edge. Its cargo bay is open on this side; the bay's floor runs 0.62
    /// units below the middle, from 2.53 units left of it to 0.69 right.
    /// </summary>
    private static Drawing Truck()
    {
        var d = new Drawing(1100, 560);
        d.Solid(Palette.Charcoal, new Box(20, 420, 1060, 50, 14));
        d.Solid(Paint, new Box(16, 16, 700, 420, 20) { Shading = 0.1f });
        d.Flat(Shade.Darker(Paint, 0.55f), new Box(44, 44, 644, 376, 10));
        d.Add(new RectShape(44, 44, 644, 70, Shade.Translucent(Palette.ShadowTone, 0.35f), FillBottom: Shade.Translucent(Palette.ShadowTone, 0f), CornerRadius: 10));
        d.Flat(Shade.Darker(Paint, 0.35f), new Box(44, 404, 644, 16));

        d.Solid(Paint, Poly.Of(720, 150, 940, 150, 1020, 260, 1020, 300, 720, 300), new Box(720, 280, 366, 160, 24) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Palette.Sky, 0.4f), Poly.Of(820, 176, 924, 176, 984, 262, 820, 262));
        d.Crease(Paint, 800, 160, 800, 420);
        d.Solid(Palette.Metal, new Box(760, 310, 36, 12, 6));
        d.Solid(Palette.Butter, new Box(1052, 318, 30, 40, 8));
        d.Solid(Palette.Metal, new Box(1040, 400, 50, 28, 8));
        foreach (var x in (ReadOnlySpan<float>)[190f, 560f, 900f])
        {
            d.Solid(Palette.Ink, Oval.Circle(x, 476, 76));
            d.Flat(Palette.Metal, Oval.Circle(x, 476, 34));
            d.Flat(Shade.Darker(Palette.Metal, 0.2f), Oval.Circle(x, 476, 12));
        }

        return d.Streak(30, 24, 670, 10).Streak(730, 288, 340, 8);
    }

    /// <summary>A taped cardboard box, 1.1 x 1 units, with a sticker in <paramref name="color"/>.</summary>
    private static Drawing CardboardBox(Color color)
    {
        var d = new Drawing(220, 200).Solid(Cardboard, new Box(10, 10, 200, 180, 8) { Shading = 0.12f });
        d.Flat(Shade.Lighter(Cardboard, 0.25f), new Box(10, 10, 200, 34, 8));
        d.Flat(Shade.Darker(Cardboard, 0.1f), new Box(92, 10, 36, 180));
        d.Flat(Palette.Porcelain, new Box(138, 110, 56, 56, 8));
        d.Flat(color, Poly.Of(166, 118, 186, 140, 146, 140), new Box(160, 138, 12, 20));
        d.Crease(Cardboard, 30, 150, 70, 150).Crease(Cardboard, 30, 166, 60, 166);
        return d;
    }
}
