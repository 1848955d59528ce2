using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Game.Puzzles.ZoneDrop;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Zone-drop levels: carry each piece not yet in its zone to a point well
/// inside the zone, the pieces of one zone side by side across it.
/// </summary>
internal sealed class ZoneDropSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        var pieces = world.FindAll<ZoneDropPiece>().ToArray();
        foreach (var piece in pieces)
        {
            if (piece.targetZone is not { } zone || piece.IsInTargetPosition() || Sight.PressPoint(world, piece.SceneObject) is not { } press)
            {
                continue;
            }

            var sharing = Array.FindAll(pieces, p => p.targetZone == zone);
            var box = zone.Bounds;
            var spot = new Vector3(box.Min.X + (box.Size.X * (Array.IndexOf(sharing, piece) + 1) / (sharing.Length + 1)), box.Center.Y, 0f);
            return Gestures.PatientDrag(press, Sight.GripOn(world, piece.Transform, press, spot));
        }

        return null;
    }
}
