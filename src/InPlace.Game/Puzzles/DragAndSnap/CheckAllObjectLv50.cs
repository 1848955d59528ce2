using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends its level once every DragObjectHasParentLv50 and every DragObjectNotParent is in place.</summary>
public sealed class CheckAllObjectLv50 : PollingChecker<Endlevel>
{
    public bool CheckAllCupPlacedCorrectly() => AllPlaced<DragObjectHasParentLv50>();

    public bool CheckAllPenPlaceCorrectly() => AllPlaced<DragObjectNotParent>();

    protected override bool FirstPlaced() => CheckAllCupPlacedCorrectly();

    protected override bool SecondPlaced() => CheckAllPenPlaceCorrectly();
}
