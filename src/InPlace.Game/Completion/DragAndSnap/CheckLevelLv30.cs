/*
 * Once every listed piece is in place, locks them all and opens the panel, with no interstitial.
 */
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion.DragAndSnap;

public sealed class CheckLevelLv30 : NotifiedChecker<Lv30, Endlevel>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
