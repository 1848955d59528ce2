using System.Numerics;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A candle: drawn larger than its neighbours, it grows to 1.4 while held and shrinks back to its own 1.3.</summary>
public sealed class DragAndDropLv36 : LockableDragSnapPiece
{
    private readonly Vector3 initialScale = new(1.3f, 1.3f, 1.3f);

    public DragAndDropLv36()
    {
        scaleAmount = 1.4f;
    }

    protected override int? HeldOrder => 999;

    protected override float GlideSeconds => 0.1f;

    protected override int? PlacedOrder => 1;

    protected override bool RestoresOnMiss => true;

    protected override Vector3 ReleaseScale => initialScale;

    protected override void NotifyChecker() => FindObjectOfType<CheckAllObjectLv36>()?.CheckAllObjectsInTarget();
}
