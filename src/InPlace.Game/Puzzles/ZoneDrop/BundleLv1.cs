
namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>An egg, a bell or a ribbon of the spring festival, dropped into its basket or onto its lamb.</summary>
public sealed class BundleLv1 : ZoneDropPiece
{
    protected override void NotifyChecker() => FindObjectOfType<CheckBundleLv1>()?.CheckAllObjectsInTarget();
}
