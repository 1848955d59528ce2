using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Rows sorted by swaps on a placement map: find the first place whose own
/// piece is not on it and slide that piece onto whatever stands there, so
/// the two trade places; each swap settles one place for good.
/// </summary>
internal sealed class SwapRowSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var map in world.FindAll<ObjectPlacementManager>())
        {
            for (var i = 0; i < Math.Min(map.objects.Length, map.correctPositions.Length); i++)
            {
                var piece = map.objects[i];
                if (map.IsObjectInCorrectPosition(piece) || piece.GetComponent<ObjectDragAndDrop>() is not { } row)
                {
                    continue;
                }

                var place = map.correctPositions[i].Position;
                var standing = row.objectList.Find(p => (p.Transform.Position - place).LengthSquared() < 1e-6f);
                if (standing is null || Sight.PressPoint(world, piece) is not { } press)
                {
                    return null;
                }

                return Gestures.Drag(press, Sight.GripOn(world, piece.Transform, press, standing.Transform.Position)).Concat(Gestures.Rest(press, 20));
            }
        }

        return null;
    }
}
