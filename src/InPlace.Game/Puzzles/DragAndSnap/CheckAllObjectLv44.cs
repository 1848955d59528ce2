using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends its level once every DragAndDropNoParentLv44 and every DragAndDropLv44 is in place.</summary>
public sealed class CheckAllObjectLv44 : PollingChecker<Endlevel>
{
    public bool CheckAllObjectNotParentPlaceCorrectly() => AllPlaced<DragAndDropNoParentLv44>();

    public bool CheckAllObjectChildPlaceCorrectly() => AllPlaced<DragAndDropLv44>();

    protected override bool FirstPlaced() => CheckAllObjectNotParentPlaceCorrectly();

    protected override bool SecondPlaced() => CheckAllObjectChildPlaceCorrectly();
}
