using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A board that ends its own level, as someone reading the level sees it: its pieces and the orders it accepts.</summary>
public interface ISwapBoard
{
    /// <summary>The board's pieces, in solution order.</summary>
    IReadOnlyList<Transform> Pieces { get; }

    /// <summary>Whether pieces exchange their whole positions; otherwise only x, each keeping its height.</summary>
    bool MovesFreely { get; }

    /// <summary>Whether the board counts as solved with piece i at <paramref name="positions"/>[i]. It changes nothing, not even a star.</summary>
    bool Accepts(IReadOnlyList<Vector3> positions);
}
