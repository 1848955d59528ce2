using InPlace.Engine.Discovery;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// One of each solver, gathered by the build. Each answers only for its own
/// kind of piece, so their order does not choose between them.
/// </summary>
[InstanceCatalogue]
internal static partial class SolverCatalogue
{
    public static partial IReadOnlyList<ILevelSolver> All { get; }
}
