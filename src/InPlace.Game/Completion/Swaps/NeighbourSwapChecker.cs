using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion.Swaps;

/// <summary>
/// A checker its neighbour-swap pieces call each time one of them settles on
/// its goal. When every piece of <see cref="dragObjects"/> is on its goal it
/// locks them all and starts the ending, with the interstitial. A piece
/// settles twice per drop (where it is let go and where its exchange ends),
/// so a solved board can be reported more than once: the ending runs once.
/// </summary>
public abstract class NeighbourSwapChecker<TPiece, TPanel> : Behaviour
    where TPiece : GoalSwapPiece
    where TPanel : class, IEndPanel
{
    [Required]
    public TPanel? endLevelScript;

    [Required]
    public List<TPiece> dragObjects = [];

    private bool hasEndLevelStarted;

    public void CheckAllObjectsInTarget()
    {
        if (!PieceList.AllInTarget(dragObjects))
        {
            return;
        }

        PieceList.Lock(dragObjects);
        if (!hasEndLevelStarted)
        {
            hasEndLevelStarted = true;
            StartRoutine(ShowEndLevelDelayed());
        }
    }

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithAdvert(endLevelScript);
}
