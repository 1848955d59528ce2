using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Game.Puzzles;

/// <summary>How a carried piece straightens itself: a little every frame, so it comes upright within a fraction of a second.</summary>
public static class Straightening
{
    /// <summary>Turns <paramref name="piece"/> a step towards upright (z = 0), keeping its x and y angles.</summary>
    public static void RotateToZero(Transform piece, float deltaTime)
    {
        ArgumentNullException.ThrowIfNull(piece);
        var upright = Rotations.FromEuler(piece.EulerAngles with { Z = 0f });
        piece.Rotation = Quaternion.Lerp(piece.Rotation, upright, GameMath.Clamp01(deltaTime * 10f));
    }

    /// <summary>Upright: the z angle put to 0, the x and y angles kept.</summary>
    public static void Upright(Transform piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        piece.Rotation = Rotations.FromEuler(piece.EulerAngles with { Z = 0f });
    }
}
