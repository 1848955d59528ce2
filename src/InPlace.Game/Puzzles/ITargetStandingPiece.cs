using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles;

/// <summary>A targeted piece whose answer hangs only on where it and its target stand, so it needs asking again only once one of them has moved.</summary>
public interface ITargetStandingPiece : ITargetedPiece
{
    /// <summary>What the piece is measured against; null when it has nothing to stand on.</summary>
    Transform? Target { get; }
}
