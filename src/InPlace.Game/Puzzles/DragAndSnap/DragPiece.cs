
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A slice (or burger layer) the player serves onto its place before the toppings.</summary>
public sealed class DragPiece : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv73>()?.CheckAllObjectsInTarget();
}
