using System.Collections.Concurrent;
using InPlace.Content.Art;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Interface;

/// <summary>
/// The drawn parts of the screens: buttons, cards, icons, stars and badges,
/// made at the size they are shown so they stay crisp. Sprites are cached;
/// they never change once drawn.
/// </summary>
public static class InterfaceArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();

    /// <summary>A pill-shaped button face with a darker lower edge, as if it could be pushed in.</summary>
    public static Sprite Button(int width, int height, Color color) => Cached($"button {width}x{height} {color}", () =>
    {
        var d = new Drawing(width, height);
        var r = (height - 10) * 0.45f;
        d.Rect(0, 10, width, height - 10, Palette.Darker(color, 0.3f), r);
        d.Add(new RectShape(0, 0, width, height - 12, Palette.Lighter(color, 0.12f), r, FillBottom: color));
        // A faint gloss: a strong one would wash out the words that reach up into it.
        d.Rect(r * 0.6f, 6, width - (r * 1.2f), (height - 12) * 0.32f, Color.White.WithAlpha(0.12f), (height - 12) * 0.16f);
        return d;
    });

    /// <summary>A round button face with <paramref name="icon"/> on it.</summary>
    public static Sprite RoundButton(int size, Color color, Icon icon) => Cached($"round {size} {color} {icon}", () =>
    {
        var d = new Drawing(size, size);
        var c = size / 2f;
        d.Circle(c, c + 5, c - 5, Palette.Darker(color, 0.3f));
        d.Circle(c, c - 2, c - 5, color);
        d.Ellipse(c, c * 0.62f, c * 0.55f, c * 0.25f, Color.White.WithAlpha(0.2f));
        IconShapes.Add(d, icon, c, c - 2, size * 0.28f, Color.White);
        return d;
    });

    /// <summary>A white card with rounded corners and a soft shadow: panels and popups.</summary>
    public static Sprite Card(int width, int height, Color color) => Cached($"card {width}x{height} {color}", () =>
        CardShape(new Drawing(width, height), color));

    /// <summary>A coloured card with spring grass along its foot and two eggs in it: the bundle levels' buttons.</summary>
    public static Sprite FestivalCard(int width, int height, Color color) => Cached($"festival card {width}x{height} {color}", () =>
    {
        var d = CardShape(new Drawing(width, height), color);
        var grass = Color.FromHex("#8fd18a");
        var top = height * 0.78f;
        d.Add(new RectShape(4, top, width - 8, height - 16 - top, grass, 40, FillBottom: Palette.Darker(grass, 0.12f)));
        for (var i = 0; i < 7; i++)
        {
            var x = (width * 0.07f) + (i * width * 0.145f);
            d.Polygon([new(x - (width * 0.04f), top + 2), new(x, top - (height * 0.05f)), new(x + (width * 0.04f), top + 2)], grass);
        }

        EggShape(d, width * 0.26f, height * 0.8f, height * 0.075f, Palette.Lighter(Palette.Salmon, 0.3f));
        EggShape(d, width * 0.74f, height * 0.81f, height * 0.065f, Palette.Lighter(Palette.Azure, 0.3f));
        return d;
    });

    /// <summary>A five-pointed star: gold when earned, pale when not.</summary>
    public static Sprite Star(int size, bool golden) => Cached($"star {size} {golden}", () =>
    {
        var d = new Drawing(size, size);
        var fill = golden ? Palette.Sunflower : Color.FromHex("#e6ded3");
        var edge = golden ? Color.FromHex("#e0a21c") : Color.FromHex("#cfc4b6");
        StarShape.Add(d, size / 2f, size / 2f + (size * 0.04f), size * 0.48f, edge);
        StarShape.Add(d, size / 2f, size / 2f, size * 0.42f, fill);
        if (golden)
        {
            d.Circle(size * 0.4f, size * 0.38f, size * 0.06f, Color.White.WithAlpha(0.7f));
        }

        return d;
    });

    /// <summary>
    /// The badge on levels that open with a rewarded ad: a little film frame
    /// with a play mark and <paramref name="word"/> beside it; with no word, the
    /// play mark alone in the middle (a language whose word for it is too long).
    /// </summary>
    public static Sprite AdBadge(int width, int height, string word) => Cached($"ad badge {width}x{height} {word}", () =>
    {
        var d = new Drawing(width, height);
        d.Rect(0, 0, width, height, Palette.Violet, height * 0.3f, Palette.Darker(Palette.Violet, 0.3f), 4);
        var s = height * 0.22f;
        var x = word.Length > 0 ? width * 0.3f : width * 0.5f + (s / 3f);
        d.Polygon([new(x - s, height / 2f - s), new(x + s, height / 2f), new(x - s, height / 2f + s)], Color.White);
        if (word.Length > 0)
        {
            d.Text(word, width * 0.66f, height / 2f, height * 0.5f, Color.White, bold: true);
        }

        return d;
    });

    /// <summary>A padlock over a locked level.</summary>
    public static Sprite Lock(int size) => Cached($"lock {size}", () =>
    {
        var d = new Drawing(size, size);
        IconShapes.Add(d, Icon.Lock, size / 2f, size / 2f, size * 0.42f, Color.FromHex("#8d8478"));
        return d;
    });

    /// <summary>A solid shape with rounded corners in one colour, for bars and strips.</summary>
    public static Sprite Rounded(int width, int height, Color color, float radius) => Cached($"rounded {width}x{height} {color} {radius}", () =>
        new Drawing(width, height).Rect(0, 0, width, height, color, radius));

    /// <summary>A soft vertical gradient filling the screen, with faint dots: a menu or level backdrop.</summary>
    public static Sprite Backdrop(Color top, Color bottom) => Cached($"backdrop {top} {bottom}", () =>
    {
        var d = new Drawing(540, 960) { Soft = true };
        d.Add(new RectShape(0, 0, 540, 960, top, FillBottom: bottom));
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 6; x++)
            {
                d.Circle(45 + (x * 90) + (y % 2 * 45), 48 + (y * 96), 7, Color.White.WithAlpha(0.16f));
            }
        }

        return d;
    });

    /// <summary>
    /// The game's emblem: three tiles of a two-by-two square in place and the
    /// fourth lifted just above its empty spot, about to drop in.
    /// </summary>
    public static Sprite Emblem(int size) => Cached($"emblem {size}", () =>
    {
        var d = new Drawing(size, size);
        var tile = size * 0.36f;
        var gap = size * 0.04f;
        var left = (size - (2 * tile) - gap) / 2f;
        var top = size * 0.2f;
        Tile(d, left, top, tile, Palette.Teal);
        Tile(d, left + tile + gap, top, tile, Palette.Salmon);
        Tile(d, left, top + tile + gap, tile, Palette.Azure);
        d.Rect(left + tile + gap, top + tile + gap, tile, tile, Palette.Darker(Palette.Paper, 0.1f), tile * 0.22f, Palette.Darker(Palette.Paper, 0.25f), size * 0.012f);
        Tile(d, left + tile + gap + (size * 0.07f), top + tile + gap - (size * 0.16f), tile, Palette.Sunflower);
        return d;
    });

    /// <summary>A painted festival egg: a coloured oval with rows of white dots.</summary>
    public static Sprite Egg(int size, Color color) => Cached($"egg {size} {color}", () =>
        EggShape(new Drawing(size, size), size / 2f, size * 0.52f, size * 0.45f, color));

    /// <summary>A woven basket with a handle, for the spring festival.</summary>
    public static Sprite Basket(int width, int height) => Cached($"basket {width}x{height}", () =>
    {
        var d = new Drawing(width, height);
        var wicker = Color.FromHex("#d19a5e");
        var edge = Palette.Darker(wicker, 0.28f);
        var rimY = height * 0.46f;
        d.Arc(width / 2f, rimY, width * 0.33f, 180, 360, width * 0.05f, edge);
        d.Polygon([new(width * 0.06f, rimY), new(width * 0.94f, rimY), new(width * 0.8f, height * 0.98f), new(width * 0.2f, height * 0.98f)], wicker);
        foreach (var t in new[] { 0.35f, 0.68f })
        {
            var y = rimY + ((height * 0.98f - rimY) * t);
            var inset = (width * 0.06f) + (width * 0.14f * t) + (width * 0.02f);
            d.Line(new(inset, y), new(width - inset, y), height * 0.025f, Palette.Lighter(wicker, 0.25f));
        }

        d.Rect(width * 0.03f, rimY - (height * 0.05f), width * 0.94f, height * 0.1f, edge, height * 0.05f);
        return d;
    });

    /// <summary>Text on its own, for words shown among world sprites rather than on a canvas.</summary>
    public static Sprite Caption(string text, int width, int height, Color color) => Cached($"caption {width}x{height} {color} {text}", () =>
        new Drawing(width, height).Text(text, width / 2f, height / 2f, height * 0.8f, color, bold: true));

    private static Sprite Cached(string key, Func<Drawing> draw) =>
        Cache.GetOrAdd(key, k =>
        {
            var d = draw();
            return new Sprite(new Texture(k, d.Width, d.Height, d));
        });

    /// <summary>A rounded tile with a darker lower edge, as the emblem's squares.</summary>
    private static void Tile(Drawing d, float x, float y, float size, Color color)
    {
        d.Rect(x, y + (size * 0.06f), size, size, Palette.Darker(color, 0.3f), size * 0.22f);
        d.Rect(x, y, size, size, color, size * 0.22f);
        d.Rect(x + (size * 0.16f), y + (size * 0.1f), size * 0.68f, size * 0.16f, Color.White.WithAlpha(0.25f), size * 0.08f);
    }

    private static Drawing CardShape(Drawing d, Color color)
    {
        d.Rect(6, 14, d.Width - 12, d.Height - 14, new Color(0, 0, 0, 0.18f), 44);
        d.Rect(0, 0, d.Width, d.Height - 12, color, 44, Palette.Darker(color, 0.12f), 4);
        return d;
    }

    /// <summary>An upright oval egg <paramref name="half"/> tall from its middle, with rows of white dots.</summary>
    private static Drawing EggShape(Drawing d, float cx, float cy, float half, Color color)
    {
        var rx = half * 0.78f;
        d.Ellipse(cx, cy + (half * 0.06f), rx, half, Palette.Darker(color, 0.25f));
        d.Ellipse(cx, cy, rx, half, color);
        d.Ellipse(cx, cy - (half * 0.22f), rx * 0.86f, half * 0.78f, Palette.Lighter(color, 0.12f));
        for (var i = -1; i <= 1; i++)
        {
            d.Circle(cx + (i * rx * 0.55f), cy + (half * 0.09f), half * 0.12f, Color.White.WithAlpha(0.9f));
        }

        d.Circle(cx - (rx * 0.3f), cy - (half * 0.38f), half * 0.09f, Color.White.WithAlpha(0.8f));
        d.Circle(cx + (rx * 0.3f), cy - (half * 0.38f), half * 0.09f, Color.White.WithAlpha(0.8f));
        d.Circle(cx, cy + (half * 0.53f), half * 0.09f, Color.White.WithAlpha(0.8f));
        d.Ellipse(cx - (rx * 0.45f), cy - (half * 0.5f), rx * 0.16f, half * 0.1f, Color.White.WithAlpha(0.45f));
        return d;
    }
}
