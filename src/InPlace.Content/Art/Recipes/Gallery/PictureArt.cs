using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gallery;

/// <summary>
/// Framed pictures for the wall of a room, the nails they hang on and the pale
/// patch of wallpaper where one belongs.
/// </summary>
internal static class PictureArt
{
    private const float FrameWidth = 26f;
    private static readonly Color Gilt = Shade.Darker(Palette.Gold, 0.05f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("picture_hills", () => Framed(440, 320, Palette.Oak, Hills)),
        SpriteRecipe.Fixed("picture_sea", () => Framed(400, 300, Gilt, Sea)),
        SpriteRecipe.Fixed("picture_flowers", () => Framed(300, 380, Palette.Chocolate, Flowers)),
        SpriteRecipe.Fixed("nail", Nail),
        SpriteRecipe.Sized("picture_spot", new(200, 200), PictureSpot),
    ];

    /// <summary>
    /// A painting of <paramref name="width"/> x <paramref name="height"/> pixels
    /// (200 a unit) in a moulded frame; the picture is painted inside the frame.
    /// </summary>
    private static Drawing Framed(int width, int height, Color frame, Action<Drawing, float, float, float, float> picture)
    {
        var d = new Drawing(width, height).Shadow(width / 2f, height - 14, (width / 2f) - 20, 14, 1.2f);
        d.Solid(frame, new Box(6, 6, width - 12, height - 22, 8) { Shading = 0.2f });
        var (x, y, w, h) = (6 + FrameWidth, 6 + FrameWidth, width - 12 - (2 * FrameWidth), height - 22 - (2 * FrameWidth));
        d.Rect(x - 6, y - 6, w + 12, h + 12, Shade.Darker(frame, 0.3f), cornerRadius: 4);
        picture(d, x, y, w, h);
        d.Rect(12, 12, width - 24, 6, Shade.Translucent(Color.White, 0.35f), cornerRadius: 3);
        return d;
    }

    /// <summary>Green hills under a sunny sky, a red-roofed cottage and a tree.</summary>
    private static void Hills(Drawing d, float x, float y, float w, float h)
    {
        d.Add(new RectShape(x, y, w, h, Shade.Lighter(Palette.Sky, 0.15f), FillBottom: Shade.Lighter(Palette.Sky, 0.7f)));
        d.Circle(x + (w * 0.78f), y + (h * 0.25f), h * 0.13f, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(x + (w * 0.28f), y + (h * 0.22f), w * 0.12f, h * 0.06f), Oval.Circle(x + (w * 0.24f), y + (h * 0.17f), h * 0.07f));
        d.Flat(Shade.Lighter(Palette.Leaf, 0.25f), Hill(x + (w * 0.25f), y + h, w * 0.45f, h * 0.45f, x, x + w));
        d.Flat(Palette.Leaf, Hill(x + (w * 0.8f), y + h, w * 0.5f, h * 0.35f, x, x + w));
        d.Rect(x, y + (h * 0.86f), w, h * 0.14f, Palette.Pine);
        var hx = x + (w * 0.55f);
        var hy = y + (h * 0.58f);
        d.Rect(hx, hy, w * 0.16f, h * 0.18f, Palette.Porcelain);
        d.Polygon([new Vector2(hx - (w * 0.02f), hy), new Vector2(hx + (w * 0.08f), hy - (h * 0.12f)), new Vector2(hx + (w * 0.18f), hy)], Palette.Cherry);
        d.Rect(hx + (w * 0.06f), hy + (h * 0.08f), w * 0.04f, h * 0.1f, Palette.Chocolate);
        d.Rect(x + (w * 0.16f), y + (h * 0.55f), w * 0.03f, h * 0.3f, Palette.Chocolate);
        d.Circle(x + (w * 0.175f), y + (h * 0.5f), h * 0.14f, Palette.Pine);
    }

    /// <summary>A sailing boat on a calm sea at sunset.</summary>
    private static void Sea(Drawing d, float x, float y, float w, float h)
    {
        d.Add(new RectShape(x, y, w, h * 0.6f, Palette.Tangerine, FillBottom: Shade.Lighter(Palette.Rose, 0.3f)));
        d.Circle(x + (w * 0.3f), y + (h * 0.52f), h * 0.16f, Palette.Butter);
        d.Add(new RectShape(x, y + (h * 0.6f), w, h * 0.4f, Palette.Denim, FillBottom: Shade.Darker(Palette.Denim, 0.25f)));
        d.Rect(x + (w * 0.2f), y + (h * 0.64f), w * 0.2f, h * 0.03f, Shade.Translucent(Palette.Butter, 0.7f), cornerRadius: 3);
        var bx = x + (w * 0.62f);
        var by = y + (h * 0.7f);
        d.Polygon([new Vector2(bx - (w * 0.14f), by), new Vector2(bx + (w * 0.14f), by), new Vector2(bx + (w * 0.1f), by + (h * 0.08f)), new Vector2(bx - (w * 0.1f), by + (h * 0.08f))], Palette.Chocolate);
        d.Rect(bx - 2, by - (h * 0.42f), 4, h * 0.42f, Palette.Charcoal);
        d.Polygon([new Vector2(bx + 4, by - (h * 0.4f)), new Vector2(bx + 4, by - (h * 0.04f)), new Vector2(bx + (w * 0.13f), by - (h * 0.04f))], Palette.Porcelain);
        d.Polygon([new Vector2(bx - 4, by - (h * 0.34f)), new Vector2(bx - (w * 0.1f), by - (h * 0.04f)), new Vector2(bx - 4, by - (h * 0.04f))], Palette.Snow);
    }

    /// <summary>A blue jug of flowers on a table.</summary>
    private static void Flowers(Drawing d, float x, float y, float w, float h)
    {
        d.Add(new RectShape(x, y, w, h, Shade.Lighter(Palette.Sage, 0.5f), FillBottom: Shade.Lighter(Palette.Sage, 0.2f)));
        d.Rect(x, y + (h * 0.8f), w, h * 0.2f, Palette.Wood);
        var cx = x + (w / 2f);
        foreach (var (dx, dy, c) in (ReadOnlySpan<(float, float, Color)>)[(-0.22f, 0.3f, Palette.Cherry), (0.2f, 0.28f, Palette.Butter), (0f, 0.18f, Palette.Lilac), (-0.08f, 0.4f, Palette.Rose), (0.14f, 0.44f, Palette.Coral)])
        {
            d.Line(new Vector2(cx, y + (h * 0.62f)), new Vector2(cx + (w * dx), y + (h * dy)), 4, Palette.Pine);
            d.Circle(cx + (w * dx), y + (h * dy), w * 0.1f, c);
            d.Circle(cx + (w * dx), y + (h * dy), w * 0.035f, Palette.Gold);
        }

        d.Solid(Palette.Denim, new Box(cx - (w * 0.17f), y + (h * 0.56f), w * 0.34f, h * 0.28f, 24) { Shading = 0.2f });
        d.Streak(cx - (w * 0.11f), y + (h * 0.6f), 8, h * 0.18f);
    }

    /// <summary>The top of an ellipse, cut off at the painting's sides.</summary>
    private static Poly Hill(float cx, float baseY, float rx, float ry, float left, float right) =>
        new([.. Geometry.ArcPoints(cx, baseY, rx, ry, 180, 360, 20).Select(p => p with { X = Math.Clamp(p.X, left, right) })]);

    /// <summary>A brass nail head in the wall, 0.1 units across on a 0.22 unit canvas.</summary>
    private static Drawing Nail() =>
        new Drawing(44, 44).Solid(Shade.Darker(Palette.Gold, 0.2f), Oval.Circle(22, 22, 10)).Gleam(20, 19, 5, 4);

    /// <summary>The paler, cleaner rectangle a painting leaves on the wallpaper, one unit square: scale it to the painting.</summary>
    private static Drawing PictureSpot(System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return new Drawing(w, h).Add(new RectShape(6, 6, w - 12, h - 12, Shade.Translucent(Palette.ShadowTone, 0.12f), 6,
            Shade.Translucent(Palette.ShadowTone, 0.22f), 6));
    }
}
