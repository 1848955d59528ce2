/*
 * Finds the next drag on Lv32 boards by pairing each piece with the comparison object at the same
 * index, passing over pieces that cannot be pressed.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>Slot boards (planets and their orbits): carry each piece that is off its marks onto its own slot.</summary>
internal sealed class SlotBoardSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var board in world.FindAll<Lv32>())
        {
            var positions = board.Pieces.Select(p => p.Position).ToArray();
            // The board's own verdict comes first, so an accepted arrangement is left alone even
            // where pieces are not exactly on their slots.
            if (board.Accepts(positions))
            {
                continue;
            }

            // Stops at the shorter list: with five pieces and four slots, the fifth piece is never
            // carried.
            for (var i = 0; i < board.Pieces.Count && i < board.comparisonObjects.Count; i++)
            {
                var piece = board.Pieces[i];
                var slot = board.comparisonObjects[i].Position;
                // The comparison is exact, so a piece even slightly off its slot is carried again.
                if (piece.Position == slot || piece.SceneObject.GetComponent<Collider>() is not { IsActiveAndEnabled: true })
                {
                    continue;
                }

                if (Sight.PressPoint(world, piece.SceneObject) is not { } press)
                {
                    continue;
                }

                var grip = press - Sight.Of(world, piece.Position);
                return Gestures.PatientDrag(press, Sight.Of(world, slot) + grip);
            }
        }

        return null;
    }
}
