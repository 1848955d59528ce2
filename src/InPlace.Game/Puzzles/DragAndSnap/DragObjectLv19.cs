
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A plate for the rack: it does not grow when picked up, and nothing locks it.</summary>
public sealed class DragObjectLv19 : DragSnapPiece
{
    public DragObjectLv19()
    {
        scaleAmount = 1.0f;
    }

    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.1f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<LevelChecker>()?.CheckAllObjectsInTarget();
}
