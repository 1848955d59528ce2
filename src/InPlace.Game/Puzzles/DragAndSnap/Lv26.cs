
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>One of the snowman's things (nose, hat, scarf) the player puts on him.</summary>
public sealed class Lv26 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckLv26>()?.CheckAllObjectsInTarget();
}
