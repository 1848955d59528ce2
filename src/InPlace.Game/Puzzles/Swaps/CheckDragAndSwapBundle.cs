using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>Ends a spring level once every swapped piece (each chick, each duckling) sits on its own spot.</summary>
public sealed class CheckDragAndSwapBundle : NeighbourSwapChecker<DragAndSwapBundle, EndlevelBundle>;
