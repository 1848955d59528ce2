using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Swap pieces shuffled on a placement map (gloves on their pegs): drop a
/// piece that is off its place on the piece of its own class standing there,
/// which sends that one to where the first came from. Each drop puts one
/// piece home for good.
/// </summary>
internal sealed class PlacementSwapSolver : ILevelSolver
{
    /// <summary>Frames to wait after a drop: the exchange takes half a second.</summary>
    private const int SettleFrames = 45;

    /// <summary>World units within which a piece stands on a place.</summary>
    private const float OnPlace = 0.001f;

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var map in world.FindAll<ObjectPlacementManager>())
        {
            for (var i = 0; i < Math.Min(map.objects.Length, map.correctPositions.Length); i++)
            {
                var obj = map.objects[i];
                if (map.IsObjectInCorrectPosition(obj) || obj.GetComponent<NeighbourSwapPiece>() is not { } piece)
                {
                    continue;
                }

                var place = map.correctPositions[i].Position;
                var occupant = Array.Find(map.objects, o => o != obj && o.GetComponent<NeighbourSwapPiece>()?.GetType() == piece.GetType()
                    && (o.Transform.Position - place).Length() < OnPlace);
                if (occupant is null || Sight.PressPoint(world, obj) is not { } press)
                {
                    continue;
                }

                var end = Sight.GripOn(world, obj.Transform, press, place);
                return Gestures.Drag(press, end, hold: 4).Concat(Gestures.Rest(end, SettleFrames));
            }
        }

        return null;
    }
}
