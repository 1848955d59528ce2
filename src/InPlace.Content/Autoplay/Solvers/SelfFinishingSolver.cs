using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.SelfFinishing;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Levels whose pieces end them: carry each free piece onto the nearest target
/// no other piece has taken. Sliders only slide, and a drawer that moves a
/// limited way is pulled no further than it goes from where it is pressed. The
/// last piece to land ends the level; nothing is left to do after it.
/// </summary>
internal sealed class SelfFinishingSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var piece in world.FindAll<SelfFinishingPiece>())
        {
            if (piece.HasLanded || piece.GetComponent<Collider>() is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            var here = piece.Transform.Position;
            if (piece.FreeTargets().MinBy(t => Vector3.Distance(here, t.Position)) is not { } target
                || Sight.PressPoint(world, piece.SceneObject) is not { } press)
            {
                continue;
            }

            var grip = press - Sight.Of(world, here);
            return Gestures.PatientDrag(press, Sight.Of(world, LetGoAt(piece, target)) + grip);
        }

        return null;
    }

    /// <summary>Where the piece should be when the finger lets go of it.</summary>
    private static Vector3 LetGoAt(SelfFinishingPiece piece, Transform target)
    {
        var here = piece.Transform.Position;
        var there = target.Position;
        return piece switch
        {
            DragX drawer => here with { X = here.X + Math.Clamp(there.X - here.X, -drawer.maxDragDistance, drawer.maxDragDistance) },
            SliderPiece => here with { X = there.X },
            _ => there,
        };
    }
}
