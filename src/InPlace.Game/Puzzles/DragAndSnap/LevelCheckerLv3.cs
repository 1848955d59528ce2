using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends the level once the cup is on its saucer.</summary>
public sealed class LevelCheckerLv3 : NotifiedChecker<DragCupLv3, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
