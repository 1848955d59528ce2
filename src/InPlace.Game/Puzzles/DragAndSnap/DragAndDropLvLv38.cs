namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A pen the player drops into the pen holder; caps go onto it afterwards.</summary>
public sealed class DragAndDropLvLv38 : DragSnapPiece
{
    protected override int? HeldOrder => 2;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;
}
