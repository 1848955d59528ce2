using System.Numerics;

namespace InPlace.Content.Art.Painting;

/// <summary>Point lists for the convex polygons recipes are built from (drawing pixels, y down).</summary>
internal static class Geometry
{
    /// <summary>Corners sharper than this (as a miter length over the offset) are cut flat, so thin tips don't grow spikes.</summary>
    private const float MiterLimit = 2f;

    /// <summary>
    /// <paramref name="outline"/> moved outward by <paramref name="by"/>: each
    /// edge slides along its normal and meets its neighbours again. The result
    /// stays convex.
    /// </summary>
    public static Vector2[] Offset(IReadOnlyList<Vector2> outline, float by)
    {
        // Repeated points have no edge between them to move along.
        var points = outline.Where((p, i) => Vector2.DistanceSquared(p, outline[(i + 1) % outline.Count]) > 1e-4f).ToArray();
        var n = points.Length;
        var sign = SignedArea(points) >= 0f ? 1f : -1f;
        var result = new List<Vector2>(n * 2);
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var p = points[i];
            var next = points[(i + 1) % n];
            var n1 = OutwardNormal(prev, p, sign);
            var n2 = OutwardNormal(p, next, sign);
            var bisector = n1 + n2;
            var cos = Vector2.Dot(n1, n2);
            var miter = bisector.LengthSquared() < 1e-8f ? 0f : 1f / MathF.Sqrt((1f + cos) / 2f);
            if (miter is > 0f and <= MiterLimit)
            {
                result.Add(p + (Vector2.Normalize(bisector) * by * miter));
            }
            else
            {
                result.Add(p + (n1 * by));
                result.Add(p + (n2 * by));
            }
        }

        return [.. result];
    }

    /// <summary>Twice the area, positive for points that turn clockwise on screen (y down).</summary>
    private static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var a = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            a += (p.X * q.Y) - (q.X * p.Y);
        }

        return a;
    }

    private static Vector2 OutwardNormal(Vector2 from, Vector2 to, float sign)
    {
        var d = Vector2.Normalize(to - from);

        // With y down, a clockwise outline has its outside on the left of each edge.
        return new Vector2(d.Y, -d.X) * sign;
    }

    /// <summary>Points on an ellipse from <paramref name="startDegrees"/> to <paramref name="endDegrees"/>, clockwise on screen from the right.</summary>
    public static Vector2[] ArcPoints(float cx, float cy, float rx, float ry, float startDegrees, float endDegrees, int count)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var a = (startDegrees + ((endDegrees - startDegrees) * i / (count - 1))) * MathF.PI / 180f;
            points[i] = new Vector2(cx + (rx * MathF.Cos(a)), cy + (ry * MathF.Sin(a)));
        }

        return points;
    }

    /// <summary>A regular polygon with a corner straight up at <paramref name="rotationDegrees"/> = 0.</summary>
    public static Vector2[] Regular(float cx, float cy, float r, int sides, float rotationDegrees = 0f)
    {
        var start = rotationDegrees - 90f;
        return ArcPoints(cx, cy, r, r, start, start + (360f * (sides - 1) / sides), sides);
    }

    /// <summary>A wedge of a circle: its centre and the rim between the two angles.</summary>
    public static Vector2[] Sector(float cx, float cy, float r, float startDegrees, float endDegrees, int rimPoints = 10) =>
        [new Vector2(cx, cy), .. ArcPoints(cx, cy, r, r, startDegrees, endDegrees, rimPoints)];

    /// <summary>A bar that narrows from <paramref name="widthA"/> at <paramref name="a"/> to <paramref name="widthB"/> at <paramref name="b"/>.</summary>
    public static Vector2[] Taper(Vector2 a, Vector2 b, float widthA, float widthB)
    {
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(-d.Y, d.X);
        return [a + (n * widthA / 2f), b + (n * widthB / 2f), b - (n * widthB / 2f), a - (n * widthA / 2f)];
    }

    /// <summary>A pointed leaf or petal from <paramref name="a"/> to <paramref name="b"/>, <paramref name="width"/> across at its middle.</summary>
    public static Vector2[] Leaf(Vector2 a, Vector2 b, float width, int sidePoints = 5)
    {
        var d = b - a;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (width / 2f);
        var points = new List<Vector2> { a };
        for (var i = 1; i <= sidePoints; i++)
        {
            var t = i / (sidePoints + 1f);
            points.Add(a + (d * t) + (n * MathF.Sin(t * MathF.PI)));
        }

        points.Add(b);
        for (var i = sidePoints; i >= 1; i--)
        {
            var t = i / (sidePoints + 1f);
            points.Add(a + (d * t) - (n * MathF.Sin(t * MathF.PI)));
        }

        return [.. points];
    }

    /// <summary>The point at <paramref name="degrees"/> on a circle, clockwise on screen from the right.</summary>
    public static Vector2 OnCircle(float cx, float cy, float r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
    }

    /// <summary>
    /// A star with <paramref name="points"/> tips, one straight up, as convex
    /// parts that meet without overlapping: the middle polygon and one
    /// triangle per tip.
    /// </summary>
    public static Poly[] Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var step = 360f / points;
        var middle = Regular(cx, cy, inner, points, step / 2f);
        var parts = new Poly[points + 1];
        parts[0] = new Poly(middle);
        for (var i = 0; i < points; i++)
        {
            var tip = OnCircle(cx, cy, outer, -90f + (i * step));
            parts[i + 1] = new Poly([middle[(i + points - 1) % points], tip, middle[i]]);
        }

        return parts;
    }
}
