using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Game.Puzzles;

/// <summary>How carried pieces stand in the solved level: upright, as holding them leaves them.</summary>
public static class UprightPose
{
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
