namespace InPlace.Game.Puzzles.DragAndSnap;

public sealed class DragAndDropLv55 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;
}
