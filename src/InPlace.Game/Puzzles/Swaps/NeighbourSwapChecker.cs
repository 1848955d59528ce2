using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A checker its neighbour-swap pieces call each time one of them settles on
/// its goal. When every piece of its list is on its goal it locks them all and
/// starts the ending, with the interstitial. A piece settles twice per drop
/// (where it is let go and where its exchange ends), so a solved board can be
/// reported more than once: the ending runs once.
/// </summary>
public abstract class NeighbourSwapChecker<TPiece, TPanel> : NotifiedChecker<TPiece, TPanel>
    where TPiece : GoalSwapPiece
    where TPanel : class, IEndPanel
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
