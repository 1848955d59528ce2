using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every shoe is on its place.</summary>
public sealed class CheckDragObjectLv14 : NotifiedChecker<DragAndDropLv14, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
