using InPlace.Game.Puzzles.DragAndSnap;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A crooked piece (a picture for the wall) that straightens itself while the
/// player carries it and glides onto its place when let go near it; its checker
/// ends the level once all are in place.
/// </summary>
public sealed class DragAndRotateLv9 : LockableDragSnapPiece
{
    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv9>()?.CheckAllObjectsInTarget();
}
