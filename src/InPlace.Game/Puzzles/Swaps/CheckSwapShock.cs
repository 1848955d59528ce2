using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>Ends a level once every swapped battery touches its own bay.</summary>
public sealed class CheckSwapShock : NeighbourSwapChecker<SwapShock, Endlevel>;
