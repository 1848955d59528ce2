using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Game.Completion.Swaps;

/// <summary>Ends a spring level once every swapped piece (each chick, each duckling) sits on its own spot.</summary>
public sealed class CheckDragAndSwapBundle : NeighbourSwapChecker<DragAndSwapBundle, EndlevelBundle>;
