using System.Numerics;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Outlines of the drawing shapes as point lists, in pixels with y down.
/// Angles are in radians, 0 pointing right and growing clockwise on screen.
/// </summary>
public static class ShapeGeometry
{
    /// <summary>How far a chord may stray from the true curve, in pixels.</summary>
    private const float Tolerance = 0.2f;

    /// <summary>Segments for <paramref name="radians"/> of a circle of <paramref name="radius"/> pixels.</summary>
    public static int Segments(float radius, float radians)
    {
        if (radius <= Tolerance)
        {
            return 1;
        }

        var step = 2f * MathF.Acos(1f - (Tolerance / radius));
        return Math.Clamp((int)MathF.Ceiling(MathF.Abs(radians) / step), 1, 256);
    }

    /// <summary>Points along an elliptic arc, both ends included.</summary>
    public static void Arc(List<Vector2> into, Vector2 center, float radiusX, float radiusY, float from, float to, int segments)
    {
        ArgumentNullException.ThrowIfNull(into);
        for (var i = 0; i <= segments; i++)
        {
            var a = from + ((to - from) * i / segments);
            into.Add(new Vector2(center.X + (MathF.Cos(a) * radiusX), center.Y + (MathF.Sin(a) * radiusY)));
        }
    }

    public static List<Vector2> Ellipse(Vector2 center, float radiusX, float radiusY, int segments)
    {
        var points = new List<Vector2>(segments);
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            points.Add(new Vector2(center.X + (MathF.Cos(a) * radiusX), center.Y + (MathF.Sin(a) * radiusY)));
        }

        return points;
    }

    /// <summary>
    /// A rectangle with its corners rounded by <paramref name="radius"/> (at most
    /// half the shorter side), clockwise from the top right corner. Every corner
    /// has <paramref name="cornerSegments"/> + 1 points even when the radius is
    /// 0, so two of these with the same count line up point for point.
    /// </summary>
    public static List<Vector2> RoundedRect(float x, float y, float width, float height, float radius, int cornerSegments)
    {
        var r = Math.Clamp(radius, 0f, MathF.Min(width, height) / 2f);
        var points = new List<Vector2>(4 * (cornerSegments + 1));
        const float Quarter = MathF.PI / 2f;
        Arc(points, new Vector2(x + width - r, y + r), r, r, -Quarter, 0f, cornerSegments);
        Arc(points, new Vector2(x + width - r, y + height - r), r, r, 0f, Quarter, cornerSegments);
        Arc(points, new Vector2(x + r, y + height - r), r, r, Quarter, 2f * Quarter, cornerSegments);
        Arc(points, new Vector2(x + r, y + r), r, r, 2f * Quarter, 3f * Quarter, cornerSegments);
        return points;
    }

    /// <summary>
    /// A convex polygon moved inwards by <paramref name="distance"/>, point for
    /// point; the distance stops short of the polygon's middle so it never turns inside out.
    /// </summary>
    public static List<Vector2> Inset(IReadOnlyList<Vector2> convex, float distance)
    {
        ArgumentNullException.ThrowIfNull(convex);
        var n = convex.Count;
        var inset = new List<Vector2>(n);
        if (n < 3)
        {
            inset.AddRange(convex);
            return inset;
        }

        var centroid = Vector2.Zero;
        foreach (var p in convex)
        {
            centroid += p;
        }

        centroid /= n;
        var d = MathF.Min(distance, InnerDistance(convex, centroid));

        // Clockwise on screen (y down) has a positive shoelace sum; the inward
        // normal of an edge is then its direction turned a quarter clockwise.
        var sign = SignedArea(convex) >= 0f ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var prev = convex[(i + n - 1) % n];
            var here = convex[i];
            var next = convex[(i + 1) % n];
            var n1 = InwardNormal(prev, here, sign);
            var n2 = InwardNormal(here, next, sign);
            var bisector = n1 + n2;
            var dot = Vector2.Dot(bisector, n1);
            inset.Add(dot > 1e-4f ? here + (bisector * (d / dot)) : here + ((n1 == Vector2.Zero ? n2 : n1) * d));
        }

        return inset;
    }

    public static float SignedArea(IReadOnlyList<Vector2> polygon)
    {
        ArgumentNullException.ThrowIfNull(polygon);
        var sum = 0f;
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum / 2f;
    }

    private static Vector2 InwardNormal(Vector2 from, Vector2 to, float sign)
    {
        var edge = to - from;
        var length = edge.Length();
        if (length < 1e-6f)
        {
            return Vector2.Zero;
        }

        return new Vector2(-edge.Y, edge.X) * (sign / length);
    }

    private static float InnerDistance(IReadOnlyList<Vector2> convex, Vector2 centroid)
    {
        var min = float.MaxValue;
        for (var i = 0; i < convex.Count; i++)
        {
            var a = convex[i];
            var b = convex[(i + 1) % convex.Count];
            var edge = b - a;
            var length = edge.Length();
            if (length < 1e-6f)
            {
                continue;
            }

            var distance = MathF.Abs(((edge.X * (centroid.Y - a.Y)) - (edge.Y * (centroid.X - a.X))) / length);
            min = MathF.Min(min, distance);
        }

        return min;
    }
}
