using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>Ends a festival level once every piece is on its place.</summary>
public sealed class CheckDradAndDropBundle : NotifiedChecker<DragAndDropBundle, EndlevelBundle>
{
    protected override bool WithAdvert => true;

    protected override bool LocksPieces => true;
}
