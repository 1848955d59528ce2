using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Completion;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// The layered cake's order rule: layers are accepted only in their turn,
/// and the level ends the first frame every layer is accepted and every
/// decoration sits on the cake.
/// </summary>
public sealed class CheckDragAndDropToStackBundle : Behaviour
{
    [Required]
    public EndlevelBundle? endLevelScript;

    [Required]
    [Distinct]
    [NamesEvery]
    public DragAndDropToStackBundle[] initArray = [];
    public List<DragAndDropToStackBundle> placedObjects = [];
    private bool hasCompletedLevel;

    public void OnObjectPlaced(DragAndDropToStackBundle placedObject)
    {
        PlacementOrder.Note(placedObjects, placedObject);
        if (hasCompletedLevel)
        {
            return;
        }

        PlacementOrder.Judge(initArray, placedObjects, placedObject);
    }

    /// <summary>Every layer of the order has landed in its turn, and every active decoration is on its spot (none counts as all).</summary>
    public bool CheckCompletion()
    {
        foreach (var layer in initArray)
        {
            if (!placedObjects.Contains(layer))
            {
                return false;
            }
        }

        foreach (var decoration in FindObjectsOfType<DragCakeToLayer>())
        {
            if (!decoration.IsInTargetPosition())
            {
                return false;
            }
        }

        return true;
    }

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);

    protected override void OnEnable() => DragAndDropToStackBundle.ObjectPlaced += OnObjectPlaced;

    protected override void OnDisable() => DragAndDropToStackBundle.ObjectPlaced -= OnObjectPlaced;

    protected override void Update()
    {
        if (!hasCompletedLevel && CheckCompletion())
        {
            hasCompletedLevel = true;
            StartRoutine(ShowEndLevelDelayed());
        }
    }
}
