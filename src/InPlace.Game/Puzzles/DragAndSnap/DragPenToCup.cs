namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A pencil the player stands in the cup of its colour; it moves with the cup.</summary>
public sealed class DragPenToCup : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;
}
