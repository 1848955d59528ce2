/*
 * Draws button symbols as a few overlapping shapes on a Drawing the caller owns; no state is kept
 * between calls. Add picks the shapes for an Icon and hands the gear, the speaker and
 * right-pointing triangles to helpers, with At turning angles into the gear's corner points. Later
 * shapes are painted over earlier ones, so the order of calls within a symbol matters. Every
 * offset is a multiple of s, which lets one recipe serve any size.
 */
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Interface;

/// <summary>Simple, bold symbols drawn from shapes, centred on a point.</summary>
internal static class IconShapes
{
    /// <summary>
    /// Here s is about half the symbol's extent, not its full size: a round button of 100 passes
    /// 28, giving a symbol roughly 56 across. The y axis points down, so cy - s is the top.
    /// </summary>
    public static void Add(Drawing d, Icon icon, float cx, float cy, float s, Color c)
    {
        switch (icon)
        {
            case Icon.Home:
                d.Polygon([new(cx, cy - s), new(cx + s, cy - (s * 0.05f)), new(cx - s, cy - (s * 0.05f))], c);
                // The walls start at -0.1s, just above the roof's base at -0.05s, so no gap shows
                // between them.
                d.Rect(cx - (s * 0.68f), cy - (s * 0.1f), s * 1.36f, s * 0.95f, c, s * 0.08f);
                d.Rect(cx - (s * 0.18f), cy + (s * 0.3f), s * 0.36f, s * 0.55f, Color.Black.WithAlpha(0.25f), s * 0.06f);
                break;
            case Icon.Reset:
                // Angles run clockwise from the right, so 40 to 330 leaves a 70 degree gap on the
                // right; the arrowhead sits at the 330 end.
                d.Arc(cx, cy, s * 0.72f, 40, 330, s * 0.3f, c);
                d.Polygon([new(cx + (s * 0.35f), cy - (s * 0.98f)), new(cx + (s * 0.98f), cy - (s * 0.55f)), new(cx + (s * 0.3f), cy - (s * 0.18f))], c);
                break;
            case Icon.Skip:
                // Each triangle is 0.9s wide: the first spans -0.85s to 0.05s, the second -0.1s to
                // 0.8s, whose tip runs into the bar starting at 0.62s.
                Triangle(d, cx - (s * 0.85f), cy, s * 0.75f, c);
                Triangle(d, cx - (s * 0.1f), cy, s * 0.75f, c);
                d.Rect(cx + (s * 0.62f), cy - (s * 0.72f), s * 0.26f, s * 1.44f, c, s * 0.06f);
                break;
            case Icon.Next or Icon.Play:
                Triangle(d, cx - (s * 0.45f), cy, s, c);
                break;
            case Icon.Back:
                d.Polygon([new(cx - s, cy), new(cx - (s * 0.1f), cy - (s * 0.8f)), new(cx - (s * 0.1f), cy + (s * 0.8f))], c);
                d.Rect(cx - (s * 0.2f), cy - (s * 0.28f), s * 1.15f, s * 0.56f, c, s * 0.1f);
                break;
            case Icon.Hint:
                d.Circle(cx, cy - (s * 0.22f), s * 0.62f, c);
                d.Rect(cx - (s * 0.3f), cy + (s * 0.35f), s * 0.6f, s * 0.42f, c, s * 0.08f);
                d.Rect(cx - (s * 0.22f), cy + (s * 0.82f), s * 0.44f, s * 0.16f, c, s * 0.06f);
                break;
            case Icon.Lock:
                d.Arc(cx, cy - (s * 0.2f), s * 0.48f, 180, 360, s * 0.22f, c);
                // The body's top edge is level with the arc's centre, so both ends of the shackle
                // meet it.
                d.Rect(cx - (s * 0.75f), cy - (s * 0.2f), s * 1.5f, s * 1.1f, c, s * 0.18f);
                d.Circle(cx, cy + (s * 0.3f), s * 0.16f, Color.White.WithAlpha(0.7f));
                break;
            case Icon.Close:
                d.Line(new Vector2(cx - (s * 0.7f), cy - (s * 0.7f)), new Vector2(cx + (s * 0.7f), cy + (s * 0.7f)), s * 0.32f, c);
                d.Line(new Vector2(cx + (s * 0.7f), cy - (s * 0.7f)), new Vector2(cx - (s * 0.7f), cy + (s * 0.7f)), s * 0.32f, c);
                break;
            case Icon.Picture:
                d.Rect(cx - s, cy - (s * 0.78f), s * 2f, s * 1.56f, c, s * 0.16f);
                d.Rect(cx - (s * 0.78f), cy - (s * 0.56f), s * 1.56f, s * 1.12f, Color.Black.WithAlpha(0.28f), s * 0.06f);
                d.Polygon([new(cx - (s * 0.72f), cy + (s * 0.5f)), new(cx - (s * 0.22f), cy - (s * 0.2f)), new(cx + (s * 0.28f), cy + (s * 0.5f))], c);
                d.Polygon([new(cx - (s * 0.05f), cy + (s * 0.5f)), new(cx + (s * 0.34f), cy + (s * 0.02f)), new(cx + (s * 0.72f), cy + (s * 0.5f))], c);
                d.Circle(cx + (s * 0.4f), cy - (s * 0.26f), s * 0.14f, c);
                break;
            case Icon.Settings:
                Gear(d, cx, cy, s, c);
                break;
            case Icon.Sound:
                // Shifted left by 0.3s to leave room for the sound waves; Mute uses the same
                // shift, so the speaker stays put when the two icons are swapped.
                Speaker(d, cx - (s * 0.3f), cy, s, c);
                d.Arc(cx - (s * 0.1f), cy, s * 0.5f, -50, 50, s * 0.17f, c);
                d.Arc(cx - (s * 0.1f), cy, s * 0.88f, -45, 45, s * 0.17f, c);
                break;
            case Icon.Mute:
                Speaker(d, cx - (s * 0.3f), cy, s, c);
                d.Line(new Vector2(cx + (s * 0.25f), cy - (s * 0.35f)), new Vector2(cx + (s * 0.95f), cy + (s * 0.35f)), s * 0.2f, c);
                d.Line(new Vector2(cx + (s * 0.95f), cy - (s * 0.35f)), new Vector2(cx + (s * 0.25f), cy + (s * 0.35f)), s * 0.2f, c);
                break;
            default:
                // A new Icon member needs its own case above, or drawing it throws.
                throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }
    }

    /// <summary>A cog: eight teeth round a wheel with a hole in it.</summary>
    private static void Gear(Drawing d, float cx, float cy, float s, Color c)
    {
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.PI / 4f;
            // Each tooth narrows from 0.24 to 0.17 radians either side of its middle. Its foot at
            // 0.6s lies under the 0.7s wheel drawn next, which hides the joins.
            d.Polygon([At(cx, cy, a - 0.24f, s * 0.6f), At(cx, cy, a - 0.17f, s * 0.98f), At(cx, cy, a + 0.17f, s * 0.98f), At(cx, cy, a + 0.24f, s * 0.6f)], c);
        }

        d.Circle(cx, cy, s * 0.7f, c);
        d.Circle(cx, cy, s * 0.27f, Color.Black.WithAlpha(0.28f));
    }

    /// <summary>A loudspeaker facing right, its back at <paramref name="cx"/> minus most of <paramref name="s"/>.</summary>
    private static void Speaker(Drawing d, float cx, float cy, float s, Color c)
    {
        d.Rect(cx - (s * 0.7f), cy - (s * 0.28f), s * 0.4f, s * 0.56f, c, s * 0.06f);
        // The cone begins 0.05s inside the box's right edge, joining the two without a seam.
        d.Polygon([new(cx - (s * 0.35f), cy - (s * 0.28f)), new(cx + (s * 0.2f), cy - (s * 0.75f)), new(cx + (s * 0.2f), cy + (s * 0.75f)), new(cx - (s * 0.35f), cy + (s * 0.28f))], c);
    }

    private static Vector2 At(float cx, float cy, float angle, float radius) => new(cx + (MathF.Cos(angle) * radius), cy + (MathF.Sin(angle) * radius));

    /// <summary>
    /// The flat edge is at left and the tip 1.2s to its right, so callers pass an edge, not a
    /// centre.
    /// </summary>
    private static void Triangle(Drawing d, float left, float cy, float s, Color c) =>
        d.Polygon([new(left, cy - s), new(left + (s * 1.2f), cy), new(left, cy + s)], c);
}
