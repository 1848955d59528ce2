
namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>A toy the player drops into the toy box.</summary>
public sealed class DragAndDropLv25 : ZoneDropPiece
{
    protected override void NotifyChecker() => FindObjectOfType<CheckLevel25>()?.CheckAllObjectsInTarget();
}
