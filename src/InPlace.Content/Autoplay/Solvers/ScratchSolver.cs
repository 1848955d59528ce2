using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Scratch;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Scratch-off levels: pick up the tool and rub it along each area's
/// checkpoints in turn, one stroke per area, until every area shows its
/// picture. An area counts as scratched as its tool counts it: once every
/// checkpoint has a scratch over it.
/// </summary>
internal sealed class ScratchSolver : ILevelSolver
{
    /// <summary>Screen pixels the hand moves a frame: slow enough to leave an unbroken trail.</summary>
    private const float Pace = 12f;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var tool in world.FindAll<IScratchOffTool>())
        {
            var behaviour = (Behaviour)tool;
            if (tool.Areas.All(a => a.CompletionImage is { ActiveSelf: true }))
            {
                continue;
            }

            var index = Enumerable.Range(0, tool.Areas.Count).FirstOrDefault(i => !tool.IsScratched(i), -1);
            if (index < 0 || Sight.PressPoint(world, behaviour.SceneObject) is not { } press)
            {
                continue;
            }

            var path = new List<Vector2> { press };
            path.AddRange(tool.Areas[index].Checkpoints.Select(c => Sight.Of(world, c.Position)));
            return Gestures.Trace(path, Pace).Concat(Gestures.Rest(path[^1], 10));
        }

        return null;
    }
}
