/*
 * Locks the listed pieces once all are in place, then opens the panel 1.3 seconds later, without
 * an interstitial.
 */
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion.DragAndSnap;

public sealed class LevelCheckerLv3 : NotifiedChecker<DragCupLv3, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
