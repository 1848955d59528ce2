namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A drag-and-snap piece its level's checker can lock by switching its collider off.</summary>
public abstract class LockableDragSnapPiece : DragSnapPiece, ILockablePiece
{
    /// <summary>Switches the piece's collider, and with it every press, on or off.</summary>
    public void SetColliderEnabled(bool enabled) => ColliderSwitch.SetColliderEnabled(this, enabled);
}
