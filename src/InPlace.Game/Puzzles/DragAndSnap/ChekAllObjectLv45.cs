using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once every gem sits in its crown socket.</summary>
public sealed class ChekAllObjectLv45 : NotifiedChecker<Lv45, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
