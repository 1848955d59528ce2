using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>Ends the sliding-window level once every slider reaches its stop, locking them all.</summary>
public sealed class CheckDragX : NotifiedChecker<DragXLv6, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
