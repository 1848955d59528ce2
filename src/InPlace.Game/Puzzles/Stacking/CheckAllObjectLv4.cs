using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// The tower's order rule: it hears every block land, locks the one whose
/// turn it is, sends any other back, and ends the level when the whole order
/// stands. The last block stays loose, so the order may stand again; the
/// level still ends only once.
/// </summary>
public sealed class CheckAllObjectLv4 : Behaviour
{
    [Required]
    public Endlevel? endLevelScript;

    [Required]
    [Distinct]
    [NamesEvery]
    public RectangleGame[] initArray = [];
    public List<RectangleGame> placedObjects = [];

    private bool hasEndLevelStarted;

    public void OnObjectPlaced(RectangleGame placedObject)
    {
        PlacementOrder.Note(placedObjects, placedObject);
        if (CheckCompletion())
        {
            if (!hasEndLevelStarted)
            {
                hasEndLevelStarted = true;
                StartRoutine(ShowEndLevelDelayed());
            }

            return;
        }

        PlacementOrder.Judge(initArray, placedObjects, placedObject);
    }

    /// <summary>The landed pieces are exactly the order, in the order.</summary>
    public bool CheckCompletion() => placedObjects.SequenceEqual(initArray);

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);

    protected override void OnEnable() => RectangleGame.ObjectPlaced += OnObjectPlaced;

    protected override void OnDisable() => RectangleGame.ObjectPlaced -= OnObjectPlaced;
}
