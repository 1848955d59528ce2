using InPlace.Engine.Core;
using InPlace.Engine.Input;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Knows one kind of puzzle. Asked between gestures, it looks at the level on
/// screen and answers with the next gesture for its kind of piece (a drag, taps,
/// a circle traced around a pivot...), or null when it has nothing to do there:
/// the level holds none of its pieces, they are all done, or they wait on another
/// kind's pieces. A level that mixes kinds is played by several solvers in turn.
/// </summary>
internal interface ILevelSolver
{
    IEnumerable<PointerSample>? NextGesture(World world);
}
