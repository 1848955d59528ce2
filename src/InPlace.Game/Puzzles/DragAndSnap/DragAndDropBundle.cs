
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A festival piece the player puts on its place (the bunny's clothes, the gnome's things, the float's decorations).</summary>
public sealed class DragAndDropBundle : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckDradAndDropBundle>()?.CheckAllObjectsInTarget();
}
