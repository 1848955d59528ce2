/*
 * Supplies the exact tests behind the colliders and the box query, on corner lists in outline
 * order whose last point joins the first. Both overlap tests look at edges and fall back on
 * PolygonContains for a shape lying wholly inside the other.
 */
using System.Numerics;

namespace InPlace.Engine.Physics;

/// <summary>Point, segment and polygon tests in the plane.</summary>
internal static class Geometry2D
{
    /// <summary>Even-odd test; points on an edge count as inside.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var inside = false;
        // j starts at the last corner and then trails i by one, so the closing edge is tested too.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if (DistanceToSegment(p, a, b) <= 1e-6f)
            {
                return true;
            }

            // Counts edges crossed by a ray going right from p. Comparing with > on both ends
            // skips horizontal edges, so the division never meets zero, and counts a shared corner
            // consistently. For p (1, 2) and the edge (0, 0) to (4, 4), the crossing is at x = 2,
            // so inside flips.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>True when the polygons overlap or touch (either may be concave).</summary>
    public static bool PolygonsOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
        {
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
            {
                if (SegmentsIntersect(a[j], a[i], b[l], b[k]))
                {
                    return true;
                }
            }
        }

        // With no edges meeting, one polygon holds the other entirely or they are apart, so one
        // corner of each settles it.
        return PolygonContains(a, b[0]) || PolygonContains(b, a[0]);
    }

    public static bool CircleOverlapsPolygon(Vector2 center, float radius, ReadOnlySpan<Vector2> polygon)
    {
        // A small circle deep inside a large polygon is farther than its radius from every edge,
        // so the loop below would miss it.
        if (PolygonContains(polygon, center))
        {
            return true;
        }

        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            if (DistanceToSegment(center, polygon[j], polygon[i]) <= radius)
            {
                return true;
            }
        }

        return false;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // Clamping keeps the nearest point between the ends; a segment of no length is treated as
        // the point a.
        var t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + (ab * t));
    }

    /// <summary>
    /// Needs room for four corners. A positive angle turns anticlockwise: size (2, 2) at 90 degrees
    /// sends the corner (-1, -1) to (1, -1) about the centre.
    /// </summary>
    public static void BoxCorners(Vector2 center, Vector2 size, float angleDegrees, Span<Vector2> corners)
    {
        var h = size * 0.5f;
        var r = angleDegrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        ReadOnlySpan<Vector2> local = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        for (var i = 0; i < 4; i++)
        {
            var v = local[i];
            corners[i] = center + new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
        }
    }

    private static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var d1 = Cross(q2 - q1, p1 - q1);
        var d2 = Cross(q2 - q1, p2 - q1);
        var d3 = Cross(p2 - p1, q1 - p1);
        var d4 = Cross(p2 - p1, q2 - p1);
        // Opposite signs mean each segment's ends lie on either side of the other's line, a proper
        // crossing.
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0)))
        {
            return true;
        }

        // A zero only puts the point on the endless line, so OnSegment checks that it lies between
        // the ends; this catches touching and collinear segments.
        return (d1 == 0 && OnSegment(q1, q2, p1)) || (d2 == 0 && OnSegment(q1, q2, p2))
            || (d3 == 0 && OnSegment(p1, p2, q1)) || (d4 == 0 && OnSegment(p1, p2, q2));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
