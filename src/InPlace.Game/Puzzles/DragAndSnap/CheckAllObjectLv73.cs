using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>
/// The pizza: the slices lock as soon as they are all in place, even with
/// toppings still loose; the last topping ends the level.
/// </summary>
public sealed class CheckAllObjectLv73 : Behaviour
{
    [Required]
    public Endlevel? endLevelScript;

    [Required]
    public List<DragPiece> dragObject = [];

    [Required]
    public List<DragToppingToPiece> dragObject1 = [];

    public void CheckAllObjectsInTarget()
    {
        var slicesPlaced = dragObject.TrueForAll(p => p.IsInTargetPosition());
        var toppingsPlaced = dragObject1.TrueForAll(p => p.IsInTargetPosition());
        if (slicesPlaced)
        {
            dragObject.ForEach(p => p.SetColliderEnabled(false));
        }

        if (slicesPlaced && toppingsPlaced)
        {
            dragObject1.ForEach(p => p.SetColliderEnabled(false));
            StartRoutine(ShowEndLevelDelayed());
        }
    }

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithAdvert(endLevelScript);
}
