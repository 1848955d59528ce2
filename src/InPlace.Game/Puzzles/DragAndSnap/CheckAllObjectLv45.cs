using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every fish is back in the bowl.</summary>
public sealed class CheckAllObjectLv45 : NotifiedChecker<DragAndDropLv45, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
