using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Interface;

/// <summary>Simple, bold symbols drawn from shapes, centred on a point.</summary>
internal static class IconShapes
{
    public static void Add(Drawing d, Icon icon, float cx, float cy, float s, Color c)
    {
        switch (icon)
        {
            case Icon.Home:
                d.Polygon([new(cx, cy - s), new(cx + s, cy - (s * 0.05f)), new(cx - s, cy - (s * 0.05f))], c);
                d.Rect(cx - (s * 0.68f), cy - (s * 0.1f), s * 1.36f, s * 0.95f, c, s * 0.08f);
                d.Rect(cx - (s * 0.18f), cy + (s * 0.3f), s * 0.36f, s * 0.55f, Color.Black.WithAlpha(0.25f), s * 0.06f);
                break;
            case Icon.Reset:
                d.Arc(cx, cy, s * 0.72f, 40, 330, s * 0.3f, c);
                d.Polygon([new(cx + (s * 0.35f), cy - (s * 0.98f)), new(cx + (s * 0.98f), cy - (s * 0.55f)), new(cx + (s * 0.3f), cy - (s * 0.18f))], c);
                break;
            case Icon.Skip:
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
                d.Rect(cx - (s * 0.75f), cy - (s * 0.2f), s * 1.5f, s * 1.1f, c, s * 0.18f);
                d.Circle(cx, cy + (s * 0.3f), s * 0.16f, Color.White.WithAlpha(0.7f));
                break;
            case Icon.Close:
                d.Line(new Vector2(cx - (s * 0.7f), cy - (s * 0.7f)), new Vector2(cx + (s * 0.7f), cy + (s * 0.7f)), s * 0.32f, c);
                d.Line(new Vector2(cx + (s * 0.7f), cy - (s * 0.7f)), new Vector2(cx - (s * 0.7f), cy + (s * 0.7f)), s * 0.32f, c);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }
    }

    private static void Triangle(Drawing d, float left, float cy, float s, Color c) =>
        d.Polygon([new(left, cy - s), new(left + (s * 1.2f), cy), new(left, cy + s)], c);
}
