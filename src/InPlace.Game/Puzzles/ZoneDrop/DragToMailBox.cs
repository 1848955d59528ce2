
namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>
/// A parcel the player posts: dropped in the post box's zone it slips behind
/// the box and can never be taken out again; a miss can be tried again.
/// </summary>
public sealed class DragToMailBox : ZoneDropPiece
{
    private bool isPlaced;

    /// <summary>Behind everything drawn at -1 or higher: inside the box.</summary>
    protected override int PlacedOrder => -2;

    /// <summary>A posted parcel ignores presses, drags and releases, though its collider stays on.</summary>
    protected override bool TakesPresses => !isPlaced;

    protected override void OnHit() => isPlaced = true;

    protected override void NotifyChecker() => FindObjectOfType<CheckLevelToMailBox>()?.CheckAllObjectsInTarget();
}
