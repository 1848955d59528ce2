namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A crate the player loads onto the boat; it then moves with the boat.</summary>
public sealed class DragAndDropLv43 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => false;
}
