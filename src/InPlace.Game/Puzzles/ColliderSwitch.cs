using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles;

/// <summary>How a piece locks and unlocks: through the collider every press reaches it by.</summary>
public static class ColliderSwitch
{
    /// <summary>Switches the collider on <paramref name="piece"/>'s object, if it has one.</summary>
    public static void SetColliderEnabled(Component piece, bool enabled)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (piece.GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = enabled;
        }
    }
}
