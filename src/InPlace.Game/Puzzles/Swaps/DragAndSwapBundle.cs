
namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A piece (a chick, a duckling) the player carries onto another of its kind to swap them until each sits on its own spot.</summary>
public sealed class DragAndSwapBundle : PointGoalSwapPiece
{
    protected override bool DragsAlongX => false;

    /// <summary>On its spot, at its own depth.</summary>
    public override void PoseSolved()
    {
        if (targetPosition is not null)
        {
            var t = targetPosition.Position;
            Transform.Position = Transform.Position with { X = t.X, Y = t.Y };
        }
    }

    protected override void NotifyChecker() => FindObjectOfType<CheckDragAndSwapBundle>()?.CheckAllObjectsInTarget();
}
