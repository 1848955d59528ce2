
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A paintbrush the player stands in the glass of water.</summary>
public sealed class DragPenToGlass : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckLevelDragPenToGlass>()?.CheckAllObjectsInTarget();
}
