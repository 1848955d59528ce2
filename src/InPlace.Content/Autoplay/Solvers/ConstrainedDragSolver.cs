using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Sliders and handles: slide each slider to its stop's x, and drag each
/// handle so that what it moves comes onto its target, in x only or in x and
/// y as the handle allows. A handle locks as its load arrives.
/// </summary>
internal sealed class ConstrainedDragSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var slider in world.FindAll<DragXLv6>())
        {
            if (slider.targetPosition is { } target && !slider.IsInTargetPosition()
                && Drag(world, slider, new Vector3(target.Position.X - slider.Transform.Position.X, 0f, 0f)) is { } gesture)
            {
                return gesture;
            }
        }

        // The load follows the pointer's travel from where the handle itself stands.
        foreach (var handle in world.FindAll<DragLimitedObject>())
        {
            if (handle.targetPosition is { } target && Drag(world, handle, new Vector3(target.Position.X - handle.Transform.Position.X, 0f, 0f)) is { } gesture)
            {
                return gesture;
            }
        }

        foreach (var handle in world.FindAll<DragLimitedObjectLv44>())
        {
            if (handle.targetPosition is { } target && Drag(world, handle, (target.Position - handle.Transform.Position) with { Z = 0f }) is { } gesture)
            {
                return gesture;
            }
        }

        return null;
    }

    /// <summary>A drag from a free point of the piece, moving the pointer by <paramref name="travel"/> world units.</summary>
    private static IEnumerable<PointerSample>? Drag(World world, Component piece, Vector3 travel)
    {
        if (Sight.PressPoint(world, piece.SceneObject) is not { } press)
        {
            return null;
        }

        var from = world.Camera.ScreenToWorld(new Vector3(press, 0f));
        return Gestures.PatientDrag(press, Sight.Of(world, from + travel));
    }
}
