/*
 * Offers one drag at a time for two kinds of sheet, trying AutoRotationLv5 sheets only when no
 * AutoRotation sheet yields a gesture.
 */
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>Sheets laid in their order: carry the loose one with the lowest number onto its place, then the next.</summary>
internal sealed class AutoRotationSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world) =>
        Lay(world, world.FindAll<AutoRotation>().Where(p => !p.IsPlaced).Select(p => (p.Order, p.Transform, p.targetPosition)))
        ?? Lay(world, world.FindAll<AutoRotationLv5>().Where(p => !p.IsPlaced).Select(p => (p.Order, p.Transform, p.targetPosition)));

    private static IEnumerable<PointerSample>? Lay(World world, IEnumerable<(int Order, Transform Sheet, Transform? Target)> loose)
    {
        foreach (var (_, sheet, target) in loose.OrderBy(s => s.Order))
        {
            // A sheet with no target or no point to press is passed over, so one with a higher
            // Order may go first.
            if (target is null || Sight.PressPoint(world, sheet.SceneObject) is not { } press)
            {
                continue;
            }

            // Screen offset of the press from the sheet's position: pressing (110, 95) on a sheet
            // at (100, 100) gives (10, -5), so a target at (300, 200) means letting go at (310,
            // 195).
            var grip = press - Sight.Of(world, sheet.Position);
            return Gestures.PatientDrag(press, Sight.Of(world, target.Position) + grip);
        }

        return null;
    }
}
