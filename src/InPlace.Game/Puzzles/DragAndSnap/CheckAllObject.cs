using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends its level once every DragAndDropLv41 and every DragPenToCup is in place.</summary>
public sealed class CheckAllObject : PollingChecker<Endlevel>
{
    public bool CheckAllCupPlacedCorrectly() => AllPlaced<DragAndDropLv41>();

    public bool CheckAllPenPlaceCorrectly() => AllPlaced<DragPenToCup>();

    protected override bool FirstPlaced() => CheckAllCupPlacedCorrectly();

    protected override bool SecondPlaced() => CheckAllPenPlaceCorrectly();
}
