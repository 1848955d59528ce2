using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Pieces turned by circling the pointer around them: grab each tilted one
/// off its centre and circle clockwise a little past upright, where it pins
/// and locks. The circle starts where going round never crosses the line
/// left of the piece, past which the turn would jump by a whole circle.
/// </summary>
internal sealed class MouseRotateSolver : ILevelSolver
{
    /// <summary>Degrees circled past upright, so the piece surely pins there.</summary>
    private const float Overshoot = 15f;

    /// <summary>Where on the piece to grab it, by angle from its centre: the top first.</summary>
    private static readonly float[] GripAngles = [90f, 60f, 120f, 30f, 150f, 0f, 45f, 135f];

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var piece in world.FindAll<MouseRotatePiece>())
        {
            if (piece.HasRotatedToZero || piece.GetComponent<Collider>() is not { IsActiveAndEnabled: true } collider)
            {
                continue;
            }

            // A piece tilted the other way reads near 360 and jumps to its limit on the first move.
            var tilt = piece.Angle <= piece.maxRotation ? piece.Angle : piece.maxRotation;
            var turn = tilt + Overshoot;
            if (Grip(world, piece, collider, turn) is { } grip)
            {
                return Circle(world, piece.Transform.Position, grip.Radius, grip.Degrees, turn);
            }
        }

        return null;
    }

    private static (float Radius, float Degrees)? Grip(World world, MouseRotatePiece piece, Collider collider, float turn)
    {
        var centre = piece.Transform.Position;
        var size = collider.Bounds.Size;
        foreach (var scale in (ReadOnlySpan<float>)[0.3f, 0.2f])
        {
            var radius = MathF.Min(size.X, size.Y) * scale;
            foreach (var degrees in GripAngles)
            {
                if (degrees - turn <= -180f)
                {
                    continue;
                }

                var p = Around(centre, radius, degrees);
                var screen = Sight.Of(world, p);
                if (collider.ContainsPoint(new Vector2(p.X, p.Y)) && world.UiUnderPointer(screen) is null && world.ObjectUnderPointer(screen) == piece.SceneObject)
                {
                    return (radius, degrees);
                }
            }
        }

        return null;
    }

    /// <summary>Press on the piece, go round it clockwise by <paramref name="turn"/> degrees, let go.</summary>
    private static IEnumerable<PointerSample> Circle(World world, Vector3 centre, float radius, float fromDegrees, float turn)
    {
        const int Frames = 30;
        yield return new PointerSample(Sight.Of(world, Around(centre, radius, fromDegrees)), IsDown: true);
        for (var i = 1; i <= Frames; i++)
        {
            var t = i / (float)Frames;
            var eased = t * t * (3f - (2f * t));
            yield return new PointerSample(Sight.Of(world, Around(centre, radius, fromDegrees - (turn * eased))), IsDown: true);
        }

        var end = Sight.Of(world, Around(centre, radius, fromDegrees - turn));
        yield return new PointerSample(end, IsDown: false);
        foreach (var s in Gestures.Rest(end, 10))
        {
            yield return s;
        }
    }

    private static Vector3 Around(Vector3 centre, float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return centre + new Vector3(radius * MathF.Cos(a), radius * MathF.Sin(a), 0f);
    }
}
