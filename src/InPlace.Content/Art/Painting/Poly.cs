/*
 * Holds a polygon's corners, handing them to Geometry.Offset to grow and to the drawing to be
 * filled.
 */
using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>A convex polygon.</summary>
internal sealed record Poly(IReadOnlyList<Vector2> Points) : Part
{
    public static Poly Of(params float[] xy)
    {
        // Eight numbers give four corners; an odd last number is dropped.
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[2 * i], xy[(2 * i) + 1]);
        }

        return new Poly(points);
    }

    public override Part Grown(float by) => new Poly(Geometry.Offset(Points, by));

    public override void Paint(Drawing d, Color fill) => d.Polygon(Points, fill);
}
