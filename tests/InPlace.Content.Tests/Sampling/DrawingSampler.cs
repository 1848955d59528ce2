/*
 * Works out in plain arithmetic which colour a drawing has at a point, without rendering it. At
 * starts from clear and goes through the shapes in list order, handing each the colour so far; a
 * shape that misses the point hands it back unchanged, and one that covers it is blended on top by
 * Compose.Over. Filled shapes lay their fill first and then their outline. Coverage is all or
 * nothing, so edges are not smoothed. Nothing is kept between calls.
 */
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Sampling;

/// <summary>
/// The colour a drawing shows at one of its points, its shapes laid over one
/// another the way the window paints them: outlines inside the edge, polygons
/// as fans from their first point, lines with round caps. Words are left out:
/// the checks that use this look at what lies behind text.
/// </summary>
internal static class DrawingSampler
{
    /// <summary>The straight-alpha colour at <paramref name="p"/>, in the drawing's pixels (y down).</summary>
    public static Color At(Drawing drawing, Vector2 p)
    {
        var colour = Color.Clear;
        foreach (var shape in drawing.Shapes)
        {
            colour = shape switch
            {
                RectShape r => Rect(r, p, colour),
                EllipseShape e => Ellipse(e, p, colour),
                PolygonShape g => Polygon(g, p, colour),
                LineShape l => Compose.Over(l.Color, colour, SegmentDistance(p, l.From, l.To) <= l.Width / 2f),
                ArcShape a => Compose.Over(a.Color, colour, OnArc(a, p)),
                _ => colour,
            };
        }

        return colour;
    }

    private static Color Rect(RectShape r, Vector2 p, Color under)
    {
        if (!InRoundedRect(p, r.X, r.Y, r.Width, r.Height, r.CornerRadius))
        {
            return under;
        }

        // The gradient runs from top to bottom: in a box at Y 10 with height 40, a point at Y 20
        // is a quarter of the way to the bottom colour.
        var fill = r.FillBottom is { } bottom ? Color.Lerp(r.Fill, bottom, Math.Clamp((p.Y - r.Y) / r.Height, 0f, 1f)) : r.Fill;
        var colour = Compose.Over(fill, under);
        if (r.Outline is { } outline && r.OutlineWidth > 0f)
        {
            // Capped at half the shorter side so that the inner box cannot turn inside out: a 10
            // by 4 box with an outline of 3 uses 2.
            var d = MathF.Min(r.OutlineWidth, MathF.Min(r.Width, r.Height) / 2f);
            // The outline is whatever lies in the outer box but not in the inner one. Taking d off
            // the radius too keeps the band even round the corners; a negative result is clamped
            // to a square corner.
            colour = Compose.Over(outline, colour, !InRoundedRect(p, r.X + d, r.Y + d, r.Width - (2 * d), r.Height - (2 * d), r.CornerRadius - d));
        }

        return colour;
    }

    private static bool InRoundedRect(Vector2 p, float x, float y, float w, float h, float radius)
    {
        if (p.X < x || p.X > x + w || p.Y < y || p.Y > y + h)
        {
            return false;
        }

        var r = Math.Clamp(radius, 0f, MathF.Min(w, h) / 2f);
        // Min and max rather than a clamp: with r at half the side, rounding can put x + w - r a hair below x + r.
        var cx = MathF.Max(x + r, MathF.Min(p.X, x + w - r));
        var cy = MathF.Max(y + r, MathF.Min(p.Y, y + h - r));
        // (cx, cy) is the nearest point of the box shrunk by r, so only the corners are cut. In a
        // 10 by 10 box at the origin with radius 2, (1, 1) is 2 from (2, 2) in squared distance
        // and is inside, while (0, 0) is 8 away against a limit of 4 and is outside.
        return Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= r * r;
    }

    private static Color Ellipse(EllipseShape e, Vector2 p, Color under)
    {
        if (!InEllipse(p, e.CenterX, e.CenterY, e.RadiusX, e.RadiusY))
        {
            return under;
        }

        var fill = e.Fill;
        if (e.FillEdge is { } edge)
        {
            // Dividing by the radii gives 0 at the centre and 1 on the edge in every direction.
            // With radii 10 and 5, an offset of (5, 0) gives 0.5.
            var along = (p - new Vector2(e.CenterX, e.CenterY)) / new Vector2(e.RadiusX, e.RadiusY);
            fill = Color.Lerp(e.Fill, edge, Math.Clamp(along.Length(), 0f, 1f));
        }

        var colour = Compose.Over(fill, under);
        if (e.Outline is { } outline && e.OutlineWidth > 0f)
        {
            var d = MathF.Min(e.OutlineWidth, MathF.Min(e.RadiusX, e.RadiusY));
            colour = Compose.Over(outline, colour, !InEllipse(p, e.CenterX, e.CenterY, e.RadiusX - d, e.RadiusY - d));
        }

        return colour;
    }

    private static bool InEllipse(Vector2 p, float cx, float cy, float rx, float ry)
    {
        // Guards the divisions below. It also lets an outline as thick as the smaller radius cover
        // the whole ellipse, since the inner one then holds no point.
        if (rx <= 0f || ry <= 0f)
        {
            return false;
        }

        var dx = (p.X - cx) / rx;
        var dy = (p.Y - cy) / ry;
        return (dx * dx) + (dy * dy) <= 1f;
    }

    private static Color Polygon(PolygonShape g, Vector2 p, Color under)
    {
        if (!InFan(g.Points, p))
        {
            return under;
        }

        var colour = Compose.Over(g.Fill, under);
        if (g.Outline is { } outline && g.OutlineWidth > 0f)
        {
            var nearEdge = false;
            for (var i = 0; i < g.Points.Count && !nearEdge; i++)
            {
                // The full width is compared, not half, because only points inside the polygon get
                // here and the outline lies wholly inside the edge. The modulo joins the last
                // point to the first.
                nearEdge = SegmentDistance(p, g.Points[i], g.Points[(i + 1) % g.Points.Count]) < g.OutlineWidth;
            }

            colour = Compose.Over(outline, colour, nearEdge);
        }

        return colour;
    }

    private static bool InFan(IReadOnlyList<Vector2> points, Vector2 p)
    {
        // Five points give the triangles 0-1-2, 0-2-3 and 0-3-4; fewer than three points give
        // none.
        for (var i = 1; i + 1 < points.Count; i++)
        {
            if (InTriangle(p, points[0], points[i], points[i + 1]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        // Inside means that the three cross products do not have mixed signs, so either winding
        // works and a point on an edge, with a product of zero, counts as inside.
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // A segment shorter than about 0.0001 is treated as the point a, which avoids dividing by
        // zero. Otherwise t is held to the segment, so past an end the distance is to that end,
        // which is what rounds a line's caps.
        var t = ab.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    private static bool OnArc(ArcShape a, Vector2 p)
    {
        var offset = p - new Vector2(a.CenterX, a.CenterY);
        // The band is centred on the radius: radius 10 and width 4 cover distances from 8 to 12.
        if (MathF.Abs(offset.Length() - a.Radius) > a.Width / 2f)
        {
            return false;
        }

        // Angles grow clockwise on screen, which is counter-clockwise in y-down maths.
        var sweep = a.EndDegrees - a.StartDegrees;
        var angle = MathF.Atan2(offset.Y, offset.X) * 180f / MathF.PI;
        // The remainder keeps its sign in C#, so 360 is added and the remainder taken again to
        // land in 0 to 360. For an arc from 350 to 380, a point at 10 degrees gives -340, then 20,
        // which is within the sweep of 30.
        var along = ((angle - a.StartDegrees) % 360f + 360f) % 360f;
        return sweep >= 360f || along <= sweep;
    }
}
