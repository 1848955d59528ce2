namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A cap the player puts on the tip of its pen; it locks there and moves with the pen.</summary>
public sealed class DragCapToPenPointLv38 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.2f;

    protected override int? PlacedOrder => 3;

    protected override bool RestoresOnMiss => false;

    protected override bool LocksOnHit => true;
}
