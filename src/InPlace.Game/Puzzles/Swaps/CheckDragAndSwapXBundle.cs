using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>Ends a spring level once every piece slid along its row (each flower pot, each tulip) stands on its own spot.</summary>
public sealed class CheckDragAndSwapXBundle : NeighbourSwapChecker<DragAndSwapXBundle, EndlevelBundle>;
