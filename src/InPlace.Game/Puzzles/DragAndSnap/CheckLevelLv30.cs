using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every key hangs on its hook.</summary>
public sealed class CheckLevelLv30 : NotifiedChecker<Lv30, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
