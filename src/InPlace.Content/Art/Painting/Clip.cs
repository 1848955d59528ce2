using System.Numerics;

namespace InPlace.Content.Art.Painting;

/// <summary>Cuts convex shapes to convex windows: how a picture is cut into jigsaw pieces.</summary>
internal static class Clip
{
    /// <summary>The part of <paramref name="subject"/> inside <paramref name="window"/>, both convex; empty when they barely meet.</summary>
    public static Vector2[] Convex(IReadOnlyList<Vector2> subject, IReadOnlyList<Vector2> window)
    {
        var inside = Area(window) >= 0f ? 1f : -1f;
        var points = new List<Vector2>(subject);
        for (var i = 0; i < window.Count && points.Count > 0; i++)
        {
            var a = window[i];
            var b = window[(i + 1) % window.Count];
            var kept = new List<Vector2>(points.Count + 2);
            for (var j = 0; j < points.Count; j++)
            {
                var p = points[j];
                var q = points[(j + 1) % points.Count];
                var sp = Side(a, b, p) * inside;
                var sq = Side(a, b, q) * inside;
                if (sp >= 0f)
                {
                    kept.Add(p);
                }

                if ((sp >= 0f) != (sq >= 0f))
                {
                    kept.Add(p + ((q - p) * (sp / (sp - sq))));
                }
            }

            points = kept;
        }

        // Points a hair apart come from cuts along an edge; they would only make slivers.
        var clean = points.Where((p, i) => Vector2.DistanceSquared(p, points[(i + 1) % points.Count]) > 0.01f).ToArray();
        return clean.Length >= 3 && MathF.Abs(Area(clean)) > 2f ? clean : [];
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    private static float Area(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            sum += (p.X * q.Y) - (q.X * p.Y);
        }

        return sum / 2f;
    }
}
