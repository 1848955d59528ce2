namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A cup the player sets on the tray; pencils go into it afterwards.</summary>
public sealed class DragAndDropLv41 : DragSnapPiece
{
    protected override int? HeldOrder => 2;

    protected override float GlideSeconds => 0.5f;

    protected override int? PlacedOrder => null;

    protected override bool RestoresOnMiss => false;
}
