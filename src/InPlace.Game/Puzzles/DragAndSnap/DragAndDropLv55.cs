namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A prize the player packs into the box under the claw machine; it moves in with the box.</summary>
public sealed class DragAndDropLv55 : ParentingDragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;
}
