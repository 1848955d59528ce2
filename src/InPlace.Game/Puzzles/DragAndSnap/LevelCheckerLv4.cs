using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every fruit is in the bowl.</summary>
public sealed class LevelCheckerLv4 : NotifiedChecker<DragLv4, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
