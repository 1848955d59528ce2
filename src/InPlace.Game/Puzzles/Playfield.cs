using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles;

/// <summary>
/// Where a player can press a piece again: on screen and not under anything of
/// the UI that takes presses (the top bar, the ad banner, an open popup). A
/// piece let go anywhere else would be out of reach for good, so pieces of
/// every family send themselves back instead.
/// </summary>
public static class Playfield
{
    /// <summary>Seconds a piece let go out of reach takes to fly back to where it was picked up.</summary>
    public const float ReturnSeconds = 0.25f;

    public static bool IsWithinReach(World world, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        var screen = world.Camera.WorldToScreen2(position);
        return screen.X >= 0f && screen.X <= Screen.Width && screen.Y >= 0f && screen.Y <= Screen.Height
            && world.UiUnderPointer(screen) is null;
    }

    /// <summary>
    /// Sends a piece let go out of reach back to <paramref name="pickedUpAt"/>;
    /// one within reach stays where it fell. A piece still gliding is judged
    /// where it will come to rest, <paramref name="restingAt"/>.
    /// </summary>
    public static void ReturnIfOutOfReach(Transform piece, Vector3 pickedUpAt, Vector3? restingAt = null)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (!IsWithinReach(piece.World, restingAt ?? piece.Position))
        {
            piece.MoveTo(pickedUpAt, ReturnSeconds);
        }
    }
}
