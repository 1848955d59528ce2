/*
 * Each call plans at most one drag from the current state of the rules: Next picks a rule's piece,
 * Carry turns it into a gesture, and a null from Carry moves the search to the next rule.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Stacking levels: build the stack in the order its rule demands, carrying
/// the first piece of the order not yet accepted onto its spot.
/// </summary>
internal sealed class StackSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var rule in world.FindAll<CheckAllObjectLv4>())
        {
            if (Carry(world, Next(rule.initArray, rule.placedObjects)) is { } gesture)
            {
                return gesture;
            }
        }

        foreach (var rule in world.FindAll<CheckDragAndDropToStackBundle>())
        {
            if (Carry(world, Next(rule.initArray, rule.placedObjects)) is { } gesture)
            {
                return gesture;
            }
        }

        return null;
    }

    /// <summary>
    /// With order A, B, C and only A placed this gives B; once all are placed it gives null, which
    /// Carry accepts.
    /// </summary>
    private static T? Next<T>(T[] order, List<T> placed)
        where T : OrderedPlacementPiece => Array.Find(order, p => !placed.Contains(p));

    private static IEnumerable<PointerSample>? Carry(World world, OrderedPlacementPiece? piece)
    {
        // A piece on its spot but not yet in the placed list yields null, so its rule waits rather
        // than skipping ahead to a later piece.
        if (piece?.targetPosition is not { } target || piece.IsInTargetPosition() || Sight.PressPoint(world, piece.SceneObject) is not { } press)
        {
            return null;
        }

        return Gestures.PatientDrag(press, Sight.GripOn(world, piece.Transform, press, target.Position));
    }
}
