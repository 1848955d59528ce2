using InPlace.Game.Completion;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Bench;

/// <summary>
/// The cups' checker as it would be without its tally: every frame it walks
/// the active cups and asks each in turn, stopping at the first not in place.
/// The piece field holds the game's checker against it.
/// </summary>
internal sealed class WalkingChecker : PollingChecker<Endlevel>
{
    protected override bool FirstPlaced() => AllPlaced<DragAndDropLv41>(static cup => cup.IsInTargetPosition());

    protected override bool SecondPlaced() => AllPlaced<DragPenToCup>(static pen => pen.IsInTargetPosition());
}
