using InPlace.Game.Puzzles;

namespace InPlace.Game.Completion;

/// <summary>What the notified checkers do with the pieces they were given.</summary>
public static class PieceList
{
    /// <summary>Every listed piece is in place, asked in list order up to the first that is not; an empty list is complete.</summary>
    public static bool AllInTarget<TPiece>(IEnumerable<TPiece> pieces)
        where TPiece : ITargetedPiece
    {
        ArgumentNullException.ThrowIfNull(pieces);
        foreach (var piece in pieces)
        {
            if (!piece.IsInTargetPosition())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Switches off every listed piece that can be locked, so none can be picked up again.</summary>
    public static void Lock<TPiece>(IEnumerable<TPiece> pieces)
        where TPiece : ITargetedPiece
    {
        ArgumentNullException.ThrowIfNull(pieces);
        foreach (var piece in pieces)
        {
            (piece as ILockablePiece)?.SetColliderEnabled(false);
        }
    }
}
