using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A neighbour-swap piece whose goal is a point: it is there within <see cref="snapDistance"/>.</summary>
public abstract class PointGoalSwapPiece : GoalSwapPiece
{
    [Required]
    public Transform? targetPosition;
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;

    /// <summary>True when the piece lies strictly within <see cref="snapDistance"/> of its target, in x and y.</summary>
    public override bool IsInTargetPosition()
    {
        if (targetPosition is null)
        {
            return false;
        }

        var p = Transform.Position;
        var t = targetPosition.Position;
        var dx = p.X - t.X;
        var dy = p.Y - t.Y;
        return MathF.Sqrt((dx * dx) + (dy * dy)) < snapDistance;
    }
}
