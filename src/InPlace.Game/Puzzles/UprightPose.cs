using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Game.Puzzles;

/// <summary>How carried pieces straighten while held, and stand in the solved level: upright, as holding them leaves them.</summary>
public static class UprightPose
{
    /// <summary>Turns <paramref name="piece"/> a step towards upright (z = 0), keeping its x and y angles: called every frame, it comes upright within a fraction of a second.</summary>
    public static void RotateToZero(Transform piece, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var upright = Rotations.FromEuler(piece.EulerAngles with { Z = 0f });
        piece.Rotation = Quaternion.Lerp(piece.Rotation, upright, GameMath.Clamp01(deltaTime * 10f));
    }

    public static void Straighten(Transform piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        piece.Rotation = Rotations.FromEuler(piece.EulerAngles with { Z = 0f });
    }

    /// <summary>Upright on its target, if it has one.</summary>
    public static void OnTarget(Transform piece, Transform? target)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (target is not null)
        {
            piece.Position = target.Position;
            Straighten(piece);
        }
    }
}
