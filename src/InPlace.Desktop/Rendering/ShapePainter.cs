/*
 * Turns each shape of a drawing into filled triangles. Positions, sizes and outline widths are
 * multiplied by the scale before any outline is built, so ShapeGeometry picks its curve segments
 * for real target pixels. SolidTriangles then fills the outline and lays any border as a band
 * between it and an inner outline with the same number of points. Text goes to the TextPainter,
 * and textured quads go straight to Rlgl. Call UseTextures first, then Prepare, then make the
 * target current and call Draw.
 */
using System.Numerics;
using InPlace.Desktop.Text;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Paints a drawing's shapes, in order, at a scale, into the current render
/// target. Outlines run inside a shape's edge, so a shape never grows past the
/// box it was given; lines have round caps so strokes join cleanly. Textured
/// quads draw the GPU copies of other textures, which the renderer's cache
/// hands over (see <see cref="UseTextures"/>).
/// </summary>
public sealed class ShapePainter
{
    private readonly TextPainter _text;
    /// <summary>
    /// Null until UseTextures is called; until then Prepare makes nothing and Draw skips quads that
    /// name a texture, while quads without one still paint.
    /// </summary>
    private Func<Texture, uint>? _textures;

    public ShapePainter(TextPainter text)
    {
        _text = text ?? throw new ArgumentNullException(nameof(text));
    }

    /// <summary>Where the GPU copy of a texture drawn inside a drawing comes from (0: nothing to show).</summary>
    public void UseTextures(Func<Texture, uint> textures) => _textures = textures ?? throw new ArgumentNullException(nameof(textures));

    /// <summary>
    /// Makes the GPU copies of the textures <paramref name="drawing"/> draws.
    /// Making one may bake another drawing, which switches render targets, so
    /// this must run before the drawing's own target is made current.
    /// </summary>
    public void Prepare(Drawing drawing)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        foreach (var shape in drawing.Shapes)
        {
            if (shape is TexturedQuadShape { Texture: { } texture })
            {
                // The id is dropped because only the making matters here; PaintQuad asks the same
                // function again for it.
                _textures?.Invoke(texture);
            }
        }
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
                case TexturedQuadShape quad:
                    PaintQuad(quad, scale);
                    break;
                case TextShape text:
                    _text.Draw(text.Text, text.Size * scale, text.Bold, text.Align, text.X * scale, text.X * scale, text.Y * scale, text.Color);
                    break;
                default:
                    // A new shape type needs a case above, or it throws here after the shapes
                    // before it have already been painted.
                    throw new NotSupportedException($"No painter for {shape.GetType().Name}");
            }
        }
    }

    private void PaintQuad(TexturedQuadShape quad, float scale)
    {
        // With no texture, raylib's plain white default is used, so the quad shows just its tint.
        // An id of 0 means there is nothing to show.
        var id = quad.Texture is null ? Rlgl.GetTextureIdDefault() : _textures?.Invoke(quad.Texture) ?? 0u;
        if (id == 0)
        {
            return;
        }

        var c = ColorConversion.Premultiplied(quad.Tint);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);

        // Raylib's quads go round the corners: top left, bottom left, bottom right, top right.
        Vertex(quad.TopLeft * scale, quad.UvTopLeft);
        Vertex(quad.BottomLeft * scale, quad.UvBottomLeft);
        Vertex(quad.BottomRight * scale, quad.UvBottomRight);
        Vertex(quad.TopRight * scale, quad.UvTopRight);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 position, Vector2 uv)
    {
        // The texture coordinate must come first: Vertex2f stores whichever one is current, so
        // swapped calls would give each corner its predecessor's.
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    private static void PaintRect(RectShape rect, float scale)
    {
        var x = rect.X * scale;
        var y = rect.Y * scale;
        var w = rect.Width * scale;
        var h = rect.Height * scale;
        var r = rect.CornerRadius * scale;
        // One count serves both outlines, so their points pair up in the band. A radius of 10
        // gives steps of about 0.4 radians, hence 4 segments a corner.
        var segments = ShapeGeometry.Segments(r, MathF.PI / 2f);
        var fill = new Paint(rect.Fill, rect.FillBottom ?? rect.Fill, y, y + h);
        var outer = ShapeGeometry.RoundedRect(x, y, w, h, r, segments);
        SolidTriangles.Fan(outer, fill);
        if (rect.Outline is { } outline && rect.OutlineWidth > 0f)
        {
            // Capped at half the shorter side: a 10 by 4 box with a 3 pixel outline gets 2,
            // leaving an inner height of 0. Uncapped, that height would be negative and the clamp
            // in RoundedRect would throw.
            var d = MathF.Min(rect.OutlineWidth * scale, MathF.Min(w, h) / 2f);
            // Where the outline is thicker than the corner radius, r - d is negative and
            // RoundedRect takes it as 0, giving square inner corners.
            var inner = ShapeGeometry.RoundedRect(x + d, y + d, w - (2f * d), h - (2f * d), r - d, segments);
            SolidTriangles.Band(outer, inner, closed: true, Paint.Solid(outline));
        }
    }

    private static void PaintEllipse(EllipseShape ellipse, float scale)
    {
        var center = new Vector2(ellipse.CenterX, ellipse.CenterY) * scale;
        var rx = ellipse.RadiusX * scale;
        var ry = ellipse.RadiusY * scale;
        // A radius of 1 would get only 5 segments, and one of 0.2 or less a single one, which
        // encloses no area; hence the floor of 8.
        var segments = Math.Max(8, ShapeGeometry.Segments(MathF.Max(rx, ry), MathF.Tau));
        var outer = ShapeGeometry.Ellipse(center, rx, ry, segments);
        if (ellipse.FillEdge is { } edge)
        {
            SolidTriangles.Radial(center, outer, ellipse.Fill, edge);
        }
        else
        {
            SolidTriangles.Fan(outer, Paint.Solid(ellipse.Fill));
        }

        if (ellipse.Outline is { } outline && ellipse.OutlineWidth > 0f)
        {
            // Past the smaller radius the inner ellipse would turn inside out, its points landing
            // on the opposite side of the centre.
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
            // Inset expects convex points and stops at the centroid's distance to the nearest
            // edge: a 10 pixel square with an 8 pixel outline moves in by 5, filling it.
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

        // Normalizing a zero vector gives NaN corners, so a line without length skips its body and
        // shows as a round dot.
        if (along.LengthSquared() > 1e-8f)
        {
            // Half the width, square to the line: from (0, 0) to (10, 0) at width 4, side is (0,
            // 2) and the body spans y -2 to 2.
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
        // Counted on the outer edge, the longer curve, which needs the most segments to stay
        // smooth.
        var segments = ShapeGeometry.Segments(radius + half, to - from);
        var outer = new List<Vector2>(segments + 1);
        var inner = new List<Vector2>(segments + 1);
        ShapeGeometry.Arc(outer, center, radius + half, radius + half, from, to, segments);
        // A stroke wider than the diameter has no hole: radius 3 and width 10 give an outer radius
        // of 8 and an inner one of 0, a wedge from the centre.
        ShapeGeometry.Arc(inner, center, MathF.Max(0f, radius - half), MathF.Max(0f, radius - half), from, to, segments);
        // Left open, the ends are cut flat along the radius. A full turn still meets, as Arc
        // includes both end points.
        SolidTriangles.Band(outer, inner, closed: false, Paint.Solid(arc.Color));
    }
}
