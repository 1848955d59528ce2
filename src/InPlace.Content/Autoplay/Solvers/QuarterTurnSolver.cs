using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>Pieces turned a quarter turn a tap: tap each one that is not upright, waiting out every turn before the next tap.</summary>
internal sealed class QuarterTurnSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var piece in world.FindAll<RotateObjectLv56>())
        {
            if (piece.IsTurning)
            {
                // A tap now would be lost: let the turn finish.
                return Gestures.Rest(Sight.Of(world, piece.Transform.Position), 5);
            }
        }

        foreach (var piece in world.FindAll<RotateObjectLv56>())
        {
            if (piece.Angle != 0f && piece.GetComponent<Collider>() is { IsActiveAndEnabled: true } && Sight.PressPoint(world, piece.SceneObject) is { } press)
            {
                return Gestures.Tap(press).Concat(Gestures.Rest(press, 2));
            }
        }

        return null;
    }
}
