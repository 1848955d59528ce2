
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A fish the player puts back in the bowl.</summary>
public sealed class DragAndDropLv45 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    /// <summary>
    /// Null makes a hit swap the held 999 for the order read at the press.
    /// </summary>
    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv45>()?.CheckAllObjectsInTarget();
}
