using System.Collections.Concurrent;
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
        d.Rect(r * 0.6f, 6, width - (r * 1.2f), (height - 12) * 0.32f, Color.White.WithAlpha(0.22f), (height - 12) * 0.16f);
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
    {
        var d = new Drawing(width, height);
        d.Rect(6, 14, width - 12, height - 14, new Color(0, 0, 0, 0.18f), 44);
        d.Rect(0, 0, width, height - 12, color, 44, Palette.Darker(color, 0.12f), 4);
        return d;
    });

    /// <summary>A five-pointed star: gold when earned, pale when not.</summary>
    public static Sprite Star(int size, bool golden) => Cached($"star {size} {golden}", () =>
    {
        var d = new Drawing(size, size);
        var fill = golden ? Palette.Gold : Color.FromHex("#e6ded3");
        var edge = golden ? Color.FromHex("#e0a21c") : Color.FromHex("#cfc4b6");
        StarShape.Add(d, size / 2f, size / 2f + (size * 0.04f), size * 0.48f, edge);
        StarShape.Add(d, size / 2f, size / 2f, size * 0.42f, fill);
        if (golden)
        {
            d.Circle(size * 0.4f, size * 0.38f, size * 0.06f, Color.White.WithAlpha(0.7f));
        }

        return d;
    });

    /// <summary>The badge on levels that open with a rewarded ad: a little film frame with a play mark.</summary>
    public static Sprite AdBadge(int width, int height) => Cached($"ad badge {width}x{height}", () =>
    {
        var d = new Drawing(width, height);
        d.Rect(0, 0, width, height, Palette.Plum, height * 0.3f, Palette.Darker(Palette.Plum, 0.3f), 4);
        var s = height * 0.22f;
        d.Polygon([new(width * 0.3f - s, height / 2f - s), new(width * 0.3f + s, height / 2f), new(width * 0.3f - s, height / 2f + s)], Color.White);
        d.Text("AD", width * 0.66f, height / 2f, height * 0.5f, Color.White, bold: true);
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
        var d = new Drawing(540, 960);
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

    private static Sprite Cached(string key, Func<Drawing> draw) =>
        Cache.GetOrAdd(key, k =>
        {
            var d = draw();
            return new Sprite(new Texture(k, d.Width, d.Height, d));
        });
}
