using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>The soft highlight that makes a flat shape read as round or glossy.</summary>
internal static class Shine
{
    private static readonly Color Glow = Color.White.WithAlpha(0.35f);
    private static readonly Color Spark = Color.White.WithAlpha(0.7f);

    /// <summary>An oval highlight with a brighter spark near its upper left.</summary>
    public static Drawing Gleam(this Drawing d, float cx, float cy, float rx, float ry)
    {
        d.Ellipse(cx, cy, rx, ry, Glow);
        return d.Ellipse(cx - (rx * 0.25f), cy - (ry * 0.3f), rx * 0.35f, ry * 0.35f, Spark);
    }

    /// <summary>A rounded highlight strip, for cylinders and boxes.</summary>
    public static Drawing Streak(this Drawing d, float x, float y, float width, float height) =>
        d.Rect(x, y, width, height, Glow, cornerRadius: MathF.Min(width, height) / 2f);
}
