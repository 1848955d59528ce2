using InPlace.Game.Completion;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>Ends the claw-machine level once every claw is over its prize and every prize is packed.</summary>
public sealed class CheckAllLv55 : PollingChecker<EndlevelReward>
{
    public bool CheckAllObjectLimitPlacedCorrectly() => AllPlaced<DragLimitedObjectLv44>(handle => handle.isPlaced);

    public bool CheckAllObjectChildPlaceCorrectly() => AllPlaced<DragAndDropLv55>();

    protected override bool FirstPlaced() => CheckAllObjectLimitPlacedCorrectly();

    protected override bool SecondPlaced() => CheckAllObjectChildPlaceCorrectly();
}
