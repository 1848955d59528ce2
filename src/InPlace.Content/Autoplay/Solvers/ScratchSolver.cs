using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Scratch;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Scratch-off levels: pick up the tool and rub it along each area's
/// checkpoints in turn, one stroke per area, until every area shows its
/// picture. An area counts as scratched once every checkpoint has a scratch
/// near it.
/// </summary>
internal sealed class ScratchSolver : ILevelSolver
{
    /// <summary>Screen pixels the hand moves a frame: slow enough to leave an unbroken trail.</summary>
    private const float Pace = 12f;

    /// <summary>How near a scratch must be for a checkpoint to look scratched.</summary>
    private const float Covered = 0.9f;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var tool in world.FindAll<IScratchOffTool>())
        {
            var behaviour = (Behaviour)tool;
            if (tool.Areas.All(a => a.CompletionImage is { ActiveSelf: true }))
            {
                continue;
            }

            var area = tool.Areas.FirstOrDefault(a => !Scratched(a));
            if (area is null || Sight.PressPoint(world, behaviour.SceneObject) is not { } press)
            {
                continue;
            }

            var path = new List<Vector2> { press };
            path.AddRange(area.Checkpoints.Select(c => Sight.Of(world, c.Position)));
            return Gestures.Trace(path, Pace).Concat(Gestures.Rest(path[^1], 10));
        }

        return null;
    }

    private static bool Scratched(IScratchArea area)
    {
        if (area.Area is not { } surface)
        {
            return true;
        }

        var marks = surface.Children.Where(c => !area.Checkpoints.Contains(c) && c.SceneObject.ActiveSelf).ToList();
        return area.Checkpoints.All(c => marks.Exists(m => Vector2.Distance(Flat(m.Position), Flat(c.Position)) < Covered));
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
