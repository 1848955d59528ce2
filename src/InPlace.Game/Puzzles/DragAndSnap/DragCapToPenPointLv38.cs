namespace InPlace.Game.Puzzles.DragAndSnap;

public sealed class DragCapToPenPointLv38 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.2f;

    protected override int? PlacedOrder => 3;

    protected override bool RestoresOnMiss => false;

    protected override bool LocksOnHit => true;
}
