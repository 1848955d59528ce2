using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Rows sorted by swaps on a placement map: find the first place whose own
/// piece is not on it and slide that piece onto whatever stands there, so
/// the two trade places; each swap settles one place for good. A piece that
/// does not trade with the one standing there has that one slid onto it
/// instead, as a player would once the first way does nothing.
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
                var standing = Standing(map, place);
                var (moved, onto) = standing is not null && row.objectList.Contains(standing) ? (row, standing)
                    : standing is not null && standing.objectList.Contains(row) ? (standing, row)
                    : (null, null);
                if (moved is null || onto is null || Sight.PressPoint(world, moved.SceneObject) is not { } press)
                {
                    return null;
                }

                return Gestures.Drag(press, Sight.GripOn(world, moved.Transform, press, onto.Transform.Position)).Concat(Gestures.Rest(press, 20));
            }
        }

        return null;
    }

    private static ObjectDragAndDrop? Standing(ObjectPlacementManager map, System.Numerics.Vector3 place)
    {
        foreach (var obj in map.objects)
        {
            if (obj.GetComponent<ObjectDragAndDrop>() is { } piece && (piece.Transform.Position - place).LengthSquared() < 1e-6f)
            {
                return piece;
            }
        }

        return null;
    }
}
