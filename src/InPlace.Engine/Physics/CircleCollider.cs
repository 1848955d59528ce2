/*
 * Answers the collider queries from a world centre and radius, both worked out from the transform
 * on each read, so the shape stays a circle however unevenly the object is scaled.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Physics;

/// <summary>A circle; under uneven scale its radius follows the larger of the x and y scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCenter => ToWorld(Offset);

    /// <summary>
    /// Absolute values keep mirroring from turning the radius negative: Radius 0.5 under scale (-3,
    /// 2) gives 1.5.
    /// </summary>
    public float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override Bounds2D Bounds => Bounds2D.FromCenter(WorldCenter, new Vector2(WorldRadius * 2f));

    /// <summary>
    /// A point exactly on the rim counts as inside.
    /// </summary>
    public override bool ContainsPoint(Vector2 worldPoint) => Vector2.Distance(worldPoint, WorldCenter) <= WorldRadius;

    internal override bool Overlaps(ReadOnlySpan<Vector2> polygon) => Geometry2D.CircleOverlapsPolygon(WorldCenter, WorldRadius, polygon);

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        base.CopySettingsFrom(source, map);
        Radius = ((CircleCollider)source).Radius;
    }
}
