using System.Numerics;

namespace InPlace.Engine.UI;

/// <summary>A screen rectangle that UI is clipped to, or none.</summary>
internal readonly record struct ClipRect(bool Active, Vector4 Bounds)
{
    public static readonly ClipRect None = new(false, Vector4.Zero);

    public bool Contains(Vector2 p) => !Active || (p.X >= Bounds.X && p.Y >= Bounds.Y && p.X <= Bounds.Z && p.Y <= Bounds.W);

    /// <summary>True when the screen box from <paramref name="min"/> to <paramref name="max"/> shares some area with the clip (always, without one).</summary>
    public bool Overlaps(Vector2 min, Vector2 max) =>
        !Active || (max.X > Bounds.X && max.Y > Bounds.Y && min.X < Bounds.Z && min.Y < Bounds.W);

    public ClipRect Intersect(Vector4 other)
    {
        if (!Active)
        {
            return new ClipRect(true, other);
        }

        return new ClipRect(true, new Vector4(
            MathF.Max(Bounds.X, other.X),
            MathF.Max(Bounds.Y, other.Y),
            MathF.Min(Bounds.Z, other.Z),
            MathF.Min(Bounds.W, other.W)));
    }

    public void ApplyTo(ref Rendering.DrawItem item)
    {
        item.HasClip = Active;
        item.Clip = Bounds;
    }
}
