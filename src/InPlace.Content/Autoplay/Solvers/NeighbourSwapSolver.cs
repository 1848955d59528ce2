using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Neighbour-swap pieces with goals (chicks and their nests, pots on a sill,
/// batteries and their bays, bulbs and their sockets): work out which of the
/// places the pieces still away from home stand on is each one's goal, then
/// drop such a piece on the piece standing there. Each swap puts at least one
/// piece home for good, and no swap can put more than two there.
/// </summary>
internal sealed class NeighbourSwapSolver : ILevelSolver
{
    /// <summary>Frames to wait after a drop: the exchange takes half a second.</summary>
    private const int SettleFrames = 45;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var group in world.FindAll<NeighbourSwapPiece>().Where(HasGoal).GroupBy(p => p.GetType()))
        {
            var pieces = group.Where(p => p.GetComponent<Collider>() is { IsActiveAndEnabled: true }).ToList();
            if (pieces.Count < 2 || pieces.TrueForAll(IsHome))
            {
                continue;
            }

            // Pieces already home stay put; the others share out the places they stand on.
            var away = pieces.FindAll(p => !IsHome(p));
            var goals = SwapGoals.Assign([.. away.Select(p => p.Transform.Position)], [.. away.Select(Goal)], AlongX(pieces[0]));
            for (var i = 0; i < away.Count; i++)
            {
                if (goals[i] != i && Drop(world, away[i], away[goals[i]]) is { } gesture)
                {
                    return gesture;
                }
            }
        }

        return null;
    }

    private static IEnumerable<PointerSample>? Drop(World world, NeighbourSwapPiece piece, NeighbourSwapPiece onto)
    {
        if (Sight.PressPoint(world, piece.SceneObject) is not { } press)
        {
            return null;
        }

        // A light's pivot jumps to the finger; the others keep the grab point under it.
        var grip = piece is SwapLight ? Vector2.Zero : press - Sight.Of(world, piece.Transform.Position);
        var to = Sight.Of(world, onto.Transform.Position) + grip;
        var end = AlongX(piece) ? new Vector2(to.X, press.Y) : to;
        return Gestures.Drag(press, end, hold: 4).Concat(Gestures.Rest(end, SettleFrames));
    }

    private static bool HasGoal(NeighbourSwapPiece piece) => piece is GoalSwapPiece or SwapLight;

    private static bool AlongX(NeighbourSwapPiece piece) => piece is DragAndSwapXBundle or SwapLight;

    private static bool IsHome(NeighbourSwapPiece piece) => piece switch
    {
        GoalSwapPiece goal => goal.IsInTargetPosition(),
        SwapLight light => light.IsInCorrectPosition(),
        _ => true,
    };

    /// <summary>The point the piece is making for: its target, or the middle of its zone.</summary>
    private static Vector3 Goal(NeighbourSwapPiece piece) => piece switch
    {
        PointGoalSwapPiece point when point.targetPosition is { } t => t.Position,
        SwapShock shock when shock.targetZone is { } zone => new Vector3(zone.Bounds.Center, 0f),
        SwapLight light when light.targetPosition is { } t => t.Position,
        _ => piece.Transform.Position,
    };
}
