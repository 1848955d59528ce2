using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every brush stands in the glass.</summary>
public sealed class CheckLevelDragPenToGlass : NotifiedChecker<DragPenToGlass, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
