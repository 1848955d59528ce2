/*
 * Tests a rectangle that turns and scales with its object by working out its four world corners on
 * every query and handing them to Bounds2D or the polygon tests in Geometry2D. No corners are kept
 * between calls, so a moved transform or a changed Size or Offset counts from the next query.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds2D Bounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            WorldCorners(corners);
            return Bounds2D.Of(corners);
        }
    }

    public override bool ContainsPoint(Vector2 worldPoint)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        WorldCorners(corners);
        return Geometry2D.PolygonContains(corners, worldPoint);
    }

    internal override bool Overlaps(ReadOnlySpan<Vector2> polygon)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        WorldCorners(corners);
        return Geometry2D.PolygonsOverlap(corners, polygon);
    }

    /// <summary>
    /// Fills the corners in order round the outline, because the polygon tests join each to its
    /// neighbour and the last to the first; swapping two would make edges cross.
    /// </summary>
    private void WorldCorners(Span<Vector2> corners)
    {
        var h = Size * 0.5f;
        corners[0] = ToWorld(Offset + new Vector2(-h.X, -h.Y));
        corners[1] = ToWorld(Offset + new Vector2(h.X, -h.Y));
        corners[2] = ToWorld(Offset + new Vector2(h.X, h.Y));
        corners[3] = ToWorld(Offset + new Vector2(-h.X, h.Y));
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        Size = ((BoxCollider)source).Size;
    }
}
