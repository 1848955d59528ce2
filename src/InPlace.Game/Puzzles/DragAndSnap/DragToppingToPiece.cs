
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>
/// A topping the player lays on a slice already on its plate. Let go on a
/// slice still waiting to be served, it goes back: the slice comes first.
/// </summary>
public sealed class DragToppingToPiece : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override bool TurnHasCome => Slice() is not { } slice || slice.IsInTargetPosition();

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv73>()?.CheckAllObjectsInTarget();

    /// <summary>The slice the topping's spot sits on, if it sits on one.</summary>
    private DragPiece? Slice()
    {
        for (var t = targetPosition?.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<DragPiece>() is { } slice)
            {
                return slice;
            }
        }

        return null;
    }
}
