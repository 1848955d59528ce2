namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A piece of cutlery the player lays beside the plate; it locks there and moves with the plate.</summary>
public sealed class DragAndDropLv44 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.1f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;

    protected override bool LocksOnHit => true;
}
