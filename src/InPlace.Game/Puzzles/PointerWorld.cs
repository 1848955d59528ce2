using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles;

/// <summary>Where the pointer is among the pieces: the main camera's world point under it, at screen depth 0.</summary>
public static class PointerWorld
{
    public static Vector3 Point(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Camera.ScreenToWorld(new Vector3(world.Pointer.Position, 0f));
    }
}
