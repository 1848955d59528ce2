using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion;

/// <summary>
/// A checker that looks at its two piece classes every frame and starts the
/// ending, with the interstitial, on the first frame both are all in place.
/// It keeps looking afterwards; its guard only stops a second ending.
/// </summary>
public abstract class PollingChecker<TPanel> : Behaviour
    where TPanel : class, IEndPanel
{
    [Required]
    public TPanel? endLevelScript;
    private bool hasEndLevelStarted;

    // What the checker has found out about its piece classes, kept so that it asks only the pieces that moved.
    private readonly Dictionary<Type, object> _tallies = [];

    /// <summary>Every piece of both classes is in place; no side effects.</summary>
    public bool AllObjectsPlacedCorrectly() => FirstPlaced() && SecondPlaced();

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithAdvert(endLevelScript);

    protected abstract bool FirstPlaced();

    protected abstract bool SecondPlaced();

    /// <summary>Every active piece of class T is in place; true when the level has none.</summary>
    protected bool AllPlaced<T>()
        where T : Behaviour, ITargetStandingPiece
    {
        if (!_tallies.TryGetValue(typeof(T), out var tally))
        {
            tally = new PlacementTally<T>(World);
            _tallies.Add(typeof(T), tally);
        }

        return ((PlacementTally<T>)tally).AllInTarget();
    }

    /// <summary>Every active piece of class T passes <paramref name="placed"/>; true when the level has none.</summary>
    protected bool AllPlaced<T>(Func<T, bool> placed)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(placed);
        foreach (var piece in FindObjectsOfType<T>())
        {
            if (!placed(piece))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Update()
    {
        if (AllObjectsPlacedCorrectly() && !hasEndLevelStarted)
        {
            StartRoutine(ShowEndLevelDelayed());
            hasEndLevelStarted = true;
        }
    }
}
