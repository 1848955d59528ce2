using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A neighbour-swap piece its level can freeze by switching its collider off.</summary>
public abstract class LockableSwapPiece : NeighbourSwapPiece
{
    /// <summary>Switches the collider on the piece's own object, and with it every press.</summary>
    public void SetColliderEnabled(bool enabled)
    {
        if (GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = enabled;
        }
    }
}
