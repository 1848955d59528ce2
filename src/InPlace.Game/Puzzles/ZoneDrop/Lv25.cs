
namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>A letter the player drops through the mail slot.</summary>
public sealed class Lv25 : ZoneDropPiece
{
    protected override void NotifyChecker() => FindObjectOfType<LvCheck>()?.CheckAllObjectsInTarget();
}
