/*
 * Tests and bounds a polygon in world space. Bounds, ContainsPoint and Overlaps each call
 * WorldPoints, which works the corners out afresh from the local points, so a moved object needs
 * no notice.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Physics;

/// <summary>A polygon given by its points in local space, in order around its edge.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    /// <summary>
    /// One buffer reused by each query: a span from WorldPoints holds only until the next call
    /// overwrites it.
    /// </summary>
    private Vector2[] _world = new Vector2[4];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Count < 3)
            {
                throw new ArgumentException("A polygon needs at least three points", nameof(value));
            }

            _points = [.. value];
            // WorldPoints returns the whole buffer, so its length must match the points exactly.
            _world = new Vector2[_points.Length];
        }
    }

    public override Bounds2D Bounds => Bounds2D.Of(WorldPoints());

    public override bool ContainsPoint(Vector2 worldPoint) => Geometry2D.PolygonContains(WorldPoints(), worldPoint);

    internal override bool Overlaps(ReadOnlySpan<Vector2> polygon) => Geometry2D.PolygonsOverlap(WorldPoints(), polygon);

    private ReadOnlySpan<Vector2> WorldPoints()
    {
        for (var i = 0; i < _points.Length; i++)
        {
            _world[i] = ToWorld(Offset + _points[i]);
        }

        return _world;
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        // Going through the property gives the clone its own points and buffer.
        Points = ((PolygonCollider)source)._points;
    }
}
