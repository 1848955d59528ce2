using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>Ends a spring level once every BundleLv1 piece lies in its zone, locking them all.</summary>
public sealed class CheckBundleLv1 : NotifiedChecker<BundleLv1, EndlevelBundle>
{
    protected override bool WithAdvert => false;

    protected override bool LocksPieces => true;
}
