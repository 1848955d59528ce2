
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A fruit (or vegetable) the player puts in the bowl or its crate.</summary>
public sealed class DragLv4 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<LevelCheckerLv4>()?.CheckAllObjectsInTarget();
}
