using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion;

/// <summary>
/// A checker its pieces call whenever one of them lands on its target. When
/// every piece of <see cref="dragObjects"/> is in place it may lock them all
/// and starts the ending, once: a member that leaves its pieces loose could
/// otherwise be solved again during the wait and open its panel twice.
/// </summary>
public abstract class NotifiedChecker<TPiece, TPanel> : Behaviour
    where TPiece : class, ITargetedPiece
    where TPanel : class, IEndPanel
{
    [Required]
    public TPanel? endLevelScript;

    [Required]
    public List<TPiece> dragObjects = [];

    private bool hasEndLevelStarted;

    /// <summary>Whether the interstitial follows the panel.</summary>
    protected abstract bool WithAdvert { get; }

    /// <summary>Whether the pieces are locked once all are in place.</summary>
    protected abstract bool LocksPieces { get; }

    public void CheckAllObjectsInTarget()
    {
        if (hasEndLevelStarted || !PieceList.AllInTarget(dragObjects))
        {
            return;
        }

        if (LocksPieces)
        {
            PieceList.Lock(dragObjects);
        }

        hasEndLevelStarted = true;
        StartRoutine(ShowEndLevelDelayed());
    }

    /// <summary>The ending: the plain one with or without the interstitial, unless a member stages its own.</summary>
    public virtual IEnumerator ShowEndLevelDelayed() =>
        WithAdvert ? EndLevelSequence.WithAdvert(endLevelScript) : EndLevelSequence.WithoutAdvert(endLevelScript);
}
