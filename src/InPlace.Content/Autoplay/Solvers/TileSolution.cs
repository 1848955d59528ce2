namespace InPlace.Content.Autoplay.Solvers;

/// <summary>What the tile search found: the cells to tap in order, how many positions it looked at, and whether no shorter solution exists.</summary>
internal sealed record TileSolution(IReadOnlyList<int> Taps, long Positions, bool IsShortest);
