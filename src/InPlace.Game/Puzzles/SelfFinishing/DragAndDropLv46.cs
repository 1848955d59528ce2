using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>Something to pack into its place in the suitcase: held above everything, silent, and it keeps its own order once packed.</summary>
public sealed class DragAndDropLv46 : BoxPiece<Endlevel>
{
    public DragAndDropLv46()
    {
        snapDistanceX = 1f;
        snapDistanceY = 3.5f;
    }

    protected override int? HeldOrder => 999;

    protected override int? PlacedOrder => null;
}
