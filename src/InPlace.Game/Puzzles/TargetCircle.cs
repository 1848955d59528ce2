using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles;

/// <summary>The placement test of pieces that belong on a point: near enough in x and y, depth ignored.</summary>
public static class TargetCircle
{
    /// <summary>True when <paramref name="piece"/> lies strictly within <paramref name="snapDistance"/> of <paramref name="target"/> in x and y; false without a target.</summary>
    public static bool Contains(Transform piece, Transform? target, float snapDistance)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (target is null)
        {
            return false;
        }

        var p = piece.Position;
        var t = target.Position;
        var dx = p.X - t.X;
        var dy = p.Y - t.Y;
        return MathF.Sqrt((dx * dx) + (dy * dy)) < snapDistance;
    }
}
