using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Completion;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;

namespace InPlace.Content.Levels.Rules;

/// <summary>
/// Ends a level whose objects are shuffled into order on a placement map: the
/// first frame every object of <see cref="placementManager"/> stands on its
/// place, it opens the panel after the usual pause, with no interstitial.
/// The objects stay loose, so the map may hold again and again; the level
/// still ends only once.
/// </summary>
public sealed class PlacementMapRule : Behaviour
{
    [Required]
    public ObjectPlacementManager? placementManager;

    [Required]
    public IEndPanel? endLevelScript;

    private bool hasEndLevelStarted;

    /// <summary>Every object of the map stands on its own place.</summary>
    public bool AllObjectsPlacedCorrectly()
    {
        foreach (var obj in placementManager!.objects)
        {
            if (!placementManager.IsObjectInCorrectPosition(obj))
            {
                return false;
            }
        }

        return true;
    }

    protected override void Update()
    {
        if (!hasEndLevelStarted && AllObjectsPlacedCorrectly())
        {
            hasEndLevelStarted = true;
            StartRoutine(EndLevelSequence.WithoutAdvert(endLevelScript));
        }
    }
}
