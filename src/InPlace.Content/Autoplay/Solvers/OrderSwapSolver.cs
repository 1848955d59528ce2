using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Order-swap boards: read where the pieces stand, search the fewest swaps
/// that leave the row in an order the board accepts, and make the first of
/// them by dropping one piece on the other. Planets, which push nothing, are
/// the slot solver's.
/// </summary>
internal sealed class OrderSwapSolver : ILevelSolver
{
    /// <summary>Frames to wait after a drop: the exchange takes up to half a second.</summary>
    private const int SettleFrames = 45;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var board in world.FindAll<ISwapBoard>())
        {
            if (board is Lv32 || !IsOpen(board))
            {
                continue;
            }

            if (SwapOrder.FirstSwap(board) is not var (mover, partner))
            {
                continue;
            }

            var piece = board.Pieces[mover];
            var onto = board.Pieces[partner];
            if (Sight.PressPoint(world, piece.SceneObject) is not { } press)
            {
                continue;
            }

            // The held piece's pivot follows the finger (in x alone along a row), so the finger goes to the partner's pivot.
            var to = Sight.Of(world, onto.Position);
            var end = board.MovesFreely ? to : new Vector2(to.X, press.Y);
            return Gestures.Drag(press, end, hold: 4).Concat(Gestures.Rest(end, SettleFrames));
        }

        return null;
    }

    /// <summary>A board still taking presses; once it is frozen its level is ending.</summary>
    private static bool IsOpen(ISwapBoard board) =>
        board.Pieces.Count > 0 && board.Pieces.All(p => p.SceneObject.GetComponent<Collider>() is { IsActiveAndEnabled: true });
}
