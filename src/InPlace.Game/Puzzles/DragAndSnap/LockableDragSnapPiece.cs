using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>A drag-and-snap piece its level's checker can lock by switching its collider off.</summary>
public abstract class LockableDragSnapPiece : DragSnapPiece
{
    /// <summary>Switches the piece's collider, and with it every press, on or off.</summary>
    public void SetColliderEnabled(bool enabled)
    {
        if (GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = enabled;
        }
    }
}
