using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>Ends the mail-slot level once every letter is through, locking them all.</summary>
public sealed class LvCheck : NotifiedChecker<Lv25, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
