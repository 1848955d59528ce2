using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every plate is in the dish rack.</summary>
public sealed class LevelChecker : NotifiedChecker<DragObjectLv19, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => false;
}
