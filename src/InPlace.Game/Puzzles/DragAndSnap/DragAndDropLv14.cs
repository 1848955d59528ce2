
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A shoe (or sock) the player puts on its place beside its twin.</summary>
public sealed class DragAndDropLv14 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 2;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckDragObjectLv14>()?.CheckAllObjectsInTarget();
}
