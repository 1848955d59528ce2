/*
 * Computes the axis-aligned box a drawing shape covers. Of picks the rule by shape type, finds the
 * bare outline's corners and has Grow push them out by half the stroke width, because a stroke
 * straddles its edge. Text goes through TextBounds, which has no stroke to add, and an unlisted
 * shape type throws.
 */
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Art;

/// <summary>The area a drawing shape paints, outline and line width included.</summary>
internal static class ShapeBounds
{
    public static (Vector2 Min, Vector2 Max) Of(DrawingShape shape) => shape switch
    {
        RectShape r => Grow(new(r.X, r.Y), new(r.X + r.Width, r.Y + r.Height), r.OutlineWidth / 2f),
        EllipseShape e => Grow(new(e.CenterX - e.RadiusX, e.CenterY - e.RadiusY), new(e.CenterX + e.RadiusX, e.CenterY + e.RadiusY), e.OutlineWidth / 2f),
        PolygonShape p => Grow(p.Points.Aggregate(Vector2.Min), p.Points.Aggregate(Vector2.Max), p.OutlineWidth / 2f),
        LineShape l => Grow(Vector2.Min(l.From, l.To), Vector2.Max(l.From, l.To), l.Width / 2f),
        ArcShape a => Grow(ArcPoints(a).Aggregate(Vector2.Min), ArcPoints(a).Aggregate(Vector2.Max), a.Width / 2f),
        TextShape t => TextBounds(t),
        _ => throw new NotSupportedException($"No bounds for {shape.GetType().Name}"),
    };

    /// <summary>Text is measured only when drawn, so this allows each character 0.7 of its size in width, generous for DejaVu's digits and capitals.</summary>
    private static (Vector2, Vector2) TextBounds(TextShape t)
    {
        // Size 20 and two characters give 0.7 * 20 * 2 = 28, so centred text reaches 14 to either
        // side of X.
        var width = 0.7f * t.Size * t.Text.Length;
        var left = t.Align switch
        {
            TextAlign.Left => t.X,
            TextAlign.Right => t.X - width,
            _ => t.X - (width / 2f),
        };
        return (new Vector2(left, t.Y - (t.Size / 2f)), new Vector2(left + width, t.Y + (t.Size / 2f)));
    }

    private static IEnumerable<Vector2> ArcPoints(ArcShape a)
    {
        // Arcs are sampled one degree at a time; the 0.01 keeps the end sample when repeated float
        // additions land slightly past EndDegrees.
        for (var deg = a.StartDegrees; deg <= a.EndDegrees + 0.01f; deg += 1f)
        {
            var rad = deg * MathF.PI / 180f;
            yield return new Vector2(a.CenterX + (a.Radius * MathF.Cos(rad)), a.CenterY + (a.Radius * MathF.Sin(rad)));
        }
    }

    private static (Vector2, Vector2) Grow(Vector2 min, Vector2 max, float by) => (min - new Vector2(by), max + new Vector2(by));
}
