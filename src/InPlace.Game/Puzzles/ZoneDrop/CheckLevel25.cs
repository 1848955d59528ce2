using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>Ends the toy-box level once every toy is in the box, locking them all; the interstitial follows.</summary>
public sealed class CheckLevel25 : NotifiedChecker<DragAndDropLv25, Endlevel>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
