namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>
/// A piece of cutlery the player lays beside the plate once the plate is on
/// its place; it locks there and moves with the plate. Let go beside a plate
/// not yet set, it goes back: the plate comes first.
/// </summary>
public sealed class DragAndDropLv44 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.1f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;

    protected override bool LocksOnHit => true;

    protected override bool TurnHasCome => BG?.GetComponent<DragSnapPiece>() is not { } plate || plate.IsInTargetPosition();
}
