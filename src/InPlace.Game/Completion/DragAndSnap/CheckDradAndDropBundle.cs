/*
 * Once every listed piece is in place, locks them all, opens the panel, then requests an
 * interstitial.
 */
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion.DragAndSnap;

public sealed class CheckDradAndDropBundle : NotifiedChecker<DragAndDropBundle, EndlevelBundle>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
