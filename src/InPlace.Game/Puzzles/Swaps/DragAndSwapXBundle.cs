
namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A piece in a row (a flower pot on a sill) the player slides along onto another to swap them until each stands on its own spot.</summary>
public sealed class DragAndSwapXBundle : PointGoalSwapPiece
{
    protected override bool DragsAlongX => true;

    /// <summary>Over its spot, at its own height: a swap only ever moves it along x.</summary>
    public override void PoseSolved()
    {
        if (targetPosition is not null)
        {
            Transform.Position = Transform.Position with { X = targetPosition.Position.X };
        }
    }

    protected override void NotifyChecker() => FindObjectOfType<CheckDragAndSwapXBundle>()?.CheckAllObjectsInTarget();
}
