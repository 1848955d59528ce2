namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A pot the player puts on its place on the shelf.</summary>
public sealed class DragObjectNotParent : DragSnapPiece
{
    protected override int? HeldOrder => 99;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => 3;

    protected override bool RestoresOnMiss => false;
}
