
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A gem the player sets in the crown socket of its colour; it locks there.</summary>
public sealed class Lv45 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.2f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override bool LocksOnHit => true;

    protected override void NotifyChecker() => FindObjectOfType<ChekAllObjectLv45>()?.CheckAllObjectsInTarget();
}
