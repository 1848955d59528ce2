
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A key the player hangs on the hook of its colour.</summary>
public sealed class Lv30 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckLevelLv30>()?.CheckAllObjectsInTarget();
}
