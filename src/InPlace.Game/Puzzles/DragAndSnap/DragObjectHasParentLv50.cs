namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A flower the player plants in the pot of its colour; it then moves with the pot.</summary>
public sealed class DragObjectHasParentLv50 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => false;
}
