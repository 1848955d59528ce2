using System.Numerics;
using InPlace.Desktop.Text;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Paints a drawing's shapes, in order, at a scale, into the current render
/// target. Outlines run inside a shape's edge, so a shape never grows past the
/// box it was given; lines have round caps so strokes join cleanly.
/// </summary>
public sealed class ShapePainter
{
    private readonly TextPainter _text;

    public ShapePainter(TextPainter text)
    {
        _text = text ?? throw new ArgumentNullException(nameof(text));
    }

    public void Draw(Drawing drawing, float scale)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        foreach (var shape in drawing.Shapes)
        {
            switch (shape)
            {
                case RectShape rect:
                    PaintRect(rect, scale);
                    break;
                case EllipseShape ellipse:
                    PaintEllipse(ellipse, scale);
                    break;
                case PolygonShape polygon:
                    PaintPolygon(polygon, scale);
                    break;
                case LineShape line:
                    PaintLine(line, scale);
                    break;
                case ArcShape arc:
                    PaintArc(arc, scale);
                    break;
                case TextShape text:
                    _text.Draw(text.Text, text.Size * scale, text.Bold, text.Align, text.X * scale, text.X * scale, text.Y * scale, text.Color);
                    break;
                default:
                    throw new NotSupportedException($"No painter for {shape.GetType().Name}");
            }
        }
    }

    private static void PaintRect(RectShape rect, float scale)
    {
        var x = rect.X * scale;
        var y = rect.Y * scale;
        var w = rect.Width * scale;
        var h = rect.Height * scale;
        var r = rect.CornerRadius * scale;
        var segments = ShapeGeometry.Segments(r, MathF.PI / 2f);
        var fill = new Paint(rect.Fill, rect.FillBottom ?? rect.Fill, y, y + h);
        var outer = ShapeGeometry.RoundedRect(x, y, w, h, r, segments);
        SolidTriangles.Fan(outer, fill);
        if (rect.Outline is { } outline && rect.OutlineWidth > 0f)
        {
            var d = MathF.Min(rect.OutlineWidth * scale, MathF.Min(w, h) / 2f);
            var inner = ShapeGeometry.RoundedRect(x + d, y + d, w - (2f * d), h - (2f * d), r - d, segments);
            SolidTriangles.Band(outer, inner, closed: true, Paint.Solid(outline));
        }
    }

    private static void PaintEllipse(EllipseShape ellipse, float scale)
    {
        var center = new Vector2(ellipse.CenterX, ellipse.CenterY) * scale;
        var rx = ellipse.RadiusX * scale;
        var ry = ellipse.RadiusY * scale;
        var segments = Math.Max(8, ShapeGeometry.Segments(MathF.Max(rx, ry), MathF.Tau));
        var outer = ShapeGeometry.Ellipse(center, rx, ry, segments);
        SolidTriangles.Fan(outer, Paint.Solid(ellipse.Fill));
        if (ellipse.Outline is { } outline && ellipse.OutlineWidth > 0f)
        {
            var d = MathF.Min(ellipse.OutlineWidth * scale, MathF.Min(rx, ry));
            var inner = ShapeGeometry.Ellipse(center, rx - d, ry - d, segments);
            SolidTriangles.Band(outer, inner, closed: true, Paint.Solid(outline));
        }
    }

    private static void PaintPolygon(PolygonShape polygon, float scale)
    {
        var outer = polygon.Points.Select(p => p * scale).ToList();
        SolidTriangles.Fan(outer, Paint.Solid(polygon.Fill));
        if (polygon.Outline is { } outline && polygon.OutlineWidth > 0f)
        {
            var inner = ShapeGeometry.Inset(outer, polygon.OutlineWidth * scale);
            SolidTriangles.Band(outer, inner, closed: true, Paint.Solid(outline));
        }
    }

    private static void PaintLine(LineShape line, float scale)
    {
        var from = line.From * scale;
        var to = line.To * scale;
        var half = line.Width * scale / 2f;
        var paint = Paint.Solid(line.Color);
        var along = to - from;
        if (half <= 0f)
        {
            return;
        }

        if (along.LengthSquared() > 1e-8f)
        {
            var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * half;
            SolidTriangles.Fan([from + side, to + side, to - side, from - side], paint);
        }

        var segments = Math.Max(8, ShapeGeometry.Segments(half, MathF.Tau));
        SolidTriangles.Fan(ShapeGeometry.Ellipse(from, half, half, segments), paint);
        SolidTriangles.Fan(ShapeGeometry.Ellipse(to, half, half, segments), paint);
    }

    private static void PaintArc(ArcShape arc, float scale)
    {
        var center = new Vector2(arc.CenterX, arc.CenterY) * scale;
        var radius = arc.Radius * scale;
        var half = arc.Width * scale / 2f;
        var from = arc.StartDegrees * MathF.PI / 180f;
        var to = arc.EndDegrees * MathF.PI / 180f;
        var segments = ShapeGeometry.Segments(radius + half, to - from);
        var outer = new List<Vector2>(segments + 1);
        var inner = new List<Vector2>(segments + 1);
        ShapeGeometry.Arc(outer, center, radius + half, radius + half, from, to, segments);
        ShapeGeometry.Arc(inner, center, MathF.Max(0f, radius - half), MathF.Max(0f, radius - half), from, to, segments);
        SolidTriangles.Band(outer, inner, closed: false, Paint.Solid(arc.Color));
    }
}
