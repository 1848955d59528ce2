using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once the snowman has all his things.</summary>
public sealed class CheckLv26 : NotifiedChecker<Lv26, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
