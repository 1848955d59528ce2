using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends its level once every DragAndDropLvLv38 and every DragCapToPenPointLv38 is in place.</summary>
public sealed class CheckAllObjectLv38 : PollingChecker<Endlevel>
{
    public bool CheckAllPenPlacedCorrectly() => AllPlaced<DragAndDropLvLv38>();

    public bool CheckAllCapPlaceCorrectly() => AllPlaced<DragCapToPenPointLv38>();

    protected override bool FirstPlaced() => CheckAllPenPlacedCorrectly();

    protected override bool SecondPlaced() => CheckAllCapPlaceCorrectly();
}
