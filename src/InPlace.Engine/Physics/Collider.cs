using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Physics;

/// <summary>
/// A 2D collider. Its shape follows the object's world transform (position,
/// rotation, scale). Only enabled colliders on active objects take part in
/// queries and pointer hits; that is how pieces are locked.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Shape centre in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around the shape in world space.</summary>
    public abstract Bounds2D Bounds { get; }

    public abstract bool ContainsPoint(Vector2 worldPoint);

    /// <summary>True when the shape overlaps or touches the convex polygon <paramref name="polygon"/> (world space).</summary>
    internal abstract bool Overlaps(ReadOnlySpan<Vector2> polygon);

    protected Vector2 ToWorld(Vector2 local)
    {
        var p = Transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(p.X, p.Y);
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var c = (Collider)source;
        Offset = c.Offset;
        Enabled = c.Enabled;
    }
}
