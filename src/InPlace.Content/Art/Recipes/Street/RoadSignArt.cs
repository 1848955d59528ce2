using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Street;

/// <summary>
/// Road signs on their posts, standing on their foot (the pivot is the foot
/// of the post, so a sign leans about it), and the street they stand in.
/// </summary>
internal static class RoadSignArt
{
    private const int SignWidth = 200;
    private const int SignHeight = 500;
    private const float PostWidth = 22f;
    private static readonly Color Steel = Palette.Metal;
    private static readonly Color SignRed = Palette.Cherry;
    private static readonly Color SignBlue = Shade.Darker(Palette.Denim, 0.1f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        Sign("sign_stop", Stop),
        Sign("sign_yield", Yield),
        Sign("sign_crossing", Crossing),
        SpriteRecipe.Fixed("town_street", Street),
    ];

    private static SpriteRecipe Sign(string name, Action<Drawing, float, float> face) =>
        SpriteRecipe.Fixed(name, () => Post(face)) with { Pivot = new Vector2(0.5f, 0.02f) };

    /// <summary>A grey post 2.5 units tall with its sign's face centred 0.5 units below the top.</summary>
    private static Drawing Post(Action<Drawing, float, float> face)
    {
        var d = new Drawing(SignWidth, SignHeight).Shadow(SignWidth / 2f, SignHeight - 12, 46, 9, 1.4f);
        d.Solid(Steel, new Box((SignWidth - PostWidth) / 2f, 150, PostWidth, SignHeight - 166, 6) { Shading = 0.15f });
        d.Solid(Shade.Darker(Steel, 0.2f), new Box((SignWidth / 2f) - 26, SignHeight - 30, 52, 18, 6));
        face(d, SignWidth / 2f, 100);
        return d;
    }

    /// <summary>The red octagon with its white rim and word.</summary>
    private static void Stop(Drawing d, float cx, float cy)
    {
        d.Solid(Palette.Porcelain, new Poly(Geometry.Regular(cx, cy, 90, 8, 22.5f)));
        d.Flat(SignRed, new Poly(Geometry.Regular(cx, cy, 80, 8, 22.5f)));
        d.Text("STOP", cx, cy + 2, 46, Palette.Porcelain, bold: true);
    }

    /// <summary>The give-way triangle, point down, red rimmed.</summary>
    private static void Yield(Drawing d, float cx, float cy)
    {
        d.Solid(SignRed, new Poly(Geometry.Regular(cx, cy - 8, 98, 3, 180f)));
        d.Flat(Palette.Porcelain, new Poly(Geometry.Regular(cx, cy - 14, 62, 3, 180f)));
    }

    /// <summary>The blue square of a pedestrian crossing: a white triangle with a walker over zebra stripes.</summary>
    private static void Crossing(Drawing d, float cx, float cy)
    {
        d.Solid(SignBlue, new Box(cx - 78, cy - 78, 156, 156, 14));
        d.Flat(Palette.Porcelain, new Poly(Geometry.Regular(cx, cy + 10, 74, 3)));
        for (var i = 0; i < 4; i++)
        {
            d.Rect(cx - 50 + (i * 28), cy + 34, 16, 10, Palette.Ink);
        }

        d.Circle(cx + 4, cy - 26, 9, Palette.Ink);
        d.Line(new Vector2(cx + 2, cy - 14), new Vector2(cx - 4, cy + 12), 9, Palette.Ink);
        d.Line(new Vector2(cx - 4, cy + 12), new Vector2(cx - 18, cy + 30), 7, Palette.Ink);
        d.Line(new Vector2(cx - 4, cy + 12), new Vector2(cx + 12, cy + 30), 7, Palette.Ink);
        d.Line(new Vector2(cx + 1, cy - 8), new Vector2(cx + 18, cy + 4), 6, Palette.Ink);
        d.Line(new Vector2(cx + 1, cy - 8), new Vector2(cx - 14, cy + 2), 6, Palette.Ink);
    }

    /// <summary>A quiet street the size of the screen (5.625 x 10 units): sky, houses, a pavement and the road.</summary>
    private static Drawing Street()
    {
        const int Width = 1125;
        var d = new Drawing(Width, 2000)
            .Add(new RectShape(0, 0, Width, 1300, Shade.Lighter(Palette.Sky, 0.1f), FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        // Clouds stay below the band the top bar and the instruction cover, where only plain sky shows.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(200, 560), (820, 460)])
        {
            d.Flat(Palette.Snow, new Oval(x, y, 120, 40), Oval.Circle(x - 40, y - 26, 46), Oval.Circle(x + 36, y - 36, 56));
        }

        foreach (var (x, w, h, c) in (ReadOnlySpan<(float, float, float, Color)>)[(0, 280, 420, Palette.Sand), (270, 260, 560, Palette.Rose), (520, 330, 380, Palette.Sage), (840, 285, 500, Palette.Tangerine)])
        {
            var top = 1300 - h;
            d.Rect(x, top, w, h, Shade.Lighter(c, 0.25f));
            d.Rect(x, top - 24, w, 28, Shade.Darker(c, 0.15f));
            for (var row = 0; row < 2; row++)
            {
                d.Rect(x + 40, top + 50 + (row * 140), w - 80, 80, Shade.Lighter(Palette.Sky, 0.35f), cornerRadius: 6);
            }
        }

        d.Rect(0, 1300, Width, 260, Shade.Lighter(Palette.Metal, 0.3f));
        for (var x = 0f; x < Width; x += 150f)
        {
            d.Rect(x, 1300, 4, 260, Shade.Darker(Palette.Metal, 0.1f));
        }

        // The kerb: a stone edge a shade darker than the pavement, with a lit top, so it reads as stone and not as a gap.
        d.Rect(0, 1556, Width, 38, Shade.Darker(Palette.Metal, 0.2f));
        d.Rect(0, 1556, Width, 10, Shade.Lighter(Palette.Metal, 0.1f));
        d.Add(new RectShape(0, 1590, Width, 410, Palette.Charcoal, FillBottom: Shade.Darker(Palette.Charcoal, 0.2f)));
        for (var x = 40f; x < Width - 150f; x += 260f)
        {
            d.Rect(x, 1760, 150, 18, Palette.Porcelain, cornerRadius: 6);
        }

        return d;
    }
}
