using InPlace.Game.Completion;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>Ends the crane level once every crane hangs over its target and every load is aboard.</summary>
public sealed class CheckAllObjectLv43 : PollingChecker<EndlevelReward>
{
    public bool CheckAllObjectLimitPlacedCorrectly() => AllPlaced<DragLimitedObject>(handle => handle.isPlaced);

    public bool CheckAllObjectChildPlaceCorrectly() => AllPlaced<DragAndDropLv43>();

    protected override bool FirstPlaced() => CheckAllObjectLimitPlacedCorrectly();

    protected override bool SecondPlaced() => CheckAllObjectChildPlaceCorrectly();
}
