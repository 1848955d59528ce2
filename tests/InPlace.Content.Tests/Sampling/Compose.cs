using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Sampling;

/// <summary>Laying one straight-alpha colour over another, and how far apart two colours read.</summary>
internal static class Compose
{
    /// <summary><paramref name="top"/> over <paramref name="under"/> where <paramref name="covers"/>, else <paramref name="under"/>.</summary>
    public static Color Over(Color top, Color under, bool covers = true)
    {
        if (!covers || top.A <= 0f)
        {
            return under;
        }

        var a = top.A + (under.A * (1f - top.A));
        if (a <= 0f)
        {
            return Color.Clear;
        }

        float Mix(float t, float u) => ((t * top.A) + (u * under.A * (1f - top.A))) / a;
        return new Color(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), a);
    }

    /// <summary>The largest difference between two colours in any of red, green and blue.</summary>
    public static float Distance(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>The median of each of red, green and blue: the colour most of <paramref name="colours"/> are near.</summary>
    public static Color Median(IReadOnlyList<Color> colours)
    {
        float Of(Func<Color, float> channel) => colours.Select(channel).Order().ElementAt(colours.Count / 2);
        return new Color(Of(c => c.R), Of(c => c.G), Of(c => c.B));
    }

    /// <summary>The contrast ratio of two opaque colours, from 1 (the same) to 21 (black on white), as readability guidelines measure it.</summary>
    public static float Contrast(Color a, Color b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
