using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles;

/// <summary>
/// Where a player can press a piece again: on screen and not under anything of
/// the UI that takes presses (the top bar, the ad banner, an open popup). A
/// piece let go anywhere else would be out of reach for good, so pieces of
/// every family send themselves back instead.
/// </summary>
public static class Playfield
{
    public static bool IsWithinReach(World world, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        var screen = world.Camera.WorldToScreen2(position);
        return screen.X >= 0f && screen.X <= Screen.Width && screen.Y >= 0f && screen.Y <= Screen.Height
            && world.UiUnderPointer(screen) is null;
    }
}
