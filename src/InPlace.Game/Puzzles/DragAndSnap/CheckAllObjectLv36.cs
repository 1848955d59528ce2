using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every candle is on the cake.</summary>
public sealed class CheckAllObjectLv36 : NotifiedChecker<DragAndDropLv36, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
