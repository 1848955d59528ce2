
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A topping the player lays on a slice already on its plate.</summary>
public sealed class DragToppingToPiece : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv73>()?.CheckAllObjectsInTarget();
}
