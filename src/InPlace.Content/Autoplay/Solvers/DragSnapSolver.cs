using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles;
using InPlace.Game.Puzzles.DragAndSnap;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Drag-and-snap levels: carry each loose piece onto its target. A target that
/// sits on another piece still loose, of any kind, waits for that piece (caps
/// go onto pens already in their holder, toppings onto slices already on the
/// plate, decorations onto cake layers already stacked).
/// </summary>
internal sealed class DragSnapSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        var pieces = world.FindAll<DragSnapPiece>().ToArray();

        // Pieces of any kind may carry another's target: a decoration waits for its cake layer too.
        var loose = world.FindAll<ITargetedPiece>().ToArray();
        foreach (var piece in pieces)
        {
            if (piece.targetPosition is null || piece.IsInTargetPosition() || piece.GetComponent<Collider>() is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            if (Array.Exists(loose, other => other != piece && !other.IsInTargetPosition() && Sight.IsUnder(piece.targetPosition, ((Component)other).Transform)))
            {
                continue;
            }

            if (Sight.PressPoint(world, piece.SceneObject) is not { } press)
            {
                continue;
            }

            return Gestures.PatientDrag(press, Sight.GripOn(world, piece.Transform, press, piece.targetPosition.Position));
        }

        return null;
    }
}
