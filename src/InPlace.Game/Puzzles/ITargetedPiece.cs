namespace InPlace.Game.Puzzles;

/// <summary>A piece that knows whether it stands where it belongs; checkers ask it, never the other way round.</summary>
public interface ITargetedPiece
{
    bool IsInTargetPosition();
}
