using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>Lighter, darker and outline tones of a colour, keeping its hue.</summary>
internal static class Shade
{
    /// <summary>The outline of a shape filled with <paramref name="fill"/>: the same hue, clearly darker.</summary>
    public static Color Outline(Color fill) => Darker(fill, 0.32f);

    /// <summary>Scales the channels down by <paramref name="amount"/> (0..1), which keeps the hue.</summary>
    public static Color Darker(Color c, float amount) =>
        new(c.R * (1f - amount), c.G * (1f - amount), c.B * (1f - amount), c.A);

    /// <summary>Mixes toward white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighter(Color c, float amount) =>
        new(c.R + ((1f - c.R) * amount), c.G + ((1f - c.G) * amount), c.B + ((1f - c.B) * amount), c.A);

    public static Color Translucent(Color c, float alpha) => c.WithAlpha(c.A * alpha);
}
