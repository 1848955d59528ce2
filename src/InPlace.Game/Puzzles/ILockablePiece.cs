namespace InPlace.Game.Puzzles;

/// <summary>A piece its checker can lock: with its collider off, no press reaches it.</summary>
public interface ILockablePiece : ITargetedPiece
{
    void SetColliderEnabled(bool enabled);
}
