
namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>The cup for its saucer: it does not grow when picked up.</summary>
public sealed class DragCupLv3 : LockableDragSnapPiece
{
    public DragCupLv3()
    {
        scaleAmount = 1.0f;
    }

    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.1f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override void NotifyChecker() => FindObjectOfType<LevelCheckerLv3>()?.CheckAllObjectsInTarget();
}
