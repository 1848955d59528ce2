using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Engine.Input;

/// <summary>Where on screen a press would reach a world object, and not the UI or another object in front of it.</summary>
public static class PressPoint
{
    /// <summary>
    /// The centre of the object's collider if a press there reaches it, else
    /// the first free point of a 5 x 5 grid over the collider; null when no
    /// press can reach it (no live collider, or everything of it covered).
    /// </summary>
    public static Vector2? Find(World world, SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(target);
        if (target.GetComponent<Collider>() is not { IsActiveAndEnabled: true } collider)
        {
            return null;
        }

        var bounds = collider.Bounds;
        for (var step = 0; step < 25; step++)
        {
            var (gx, gy) = step == 0 ? (2, 2) : (step % 5, step / 5);
            var p = new Vector3(bounds.Min.X + (bounds.Size.X * (0.1f + (0.2f * gx))), bounds.Min.Y + (bounds.Size.Y * (0.1f + (0.2f * gy))), 0f);
            var screen = world.Camera.WorldToScreen2(p);
            if (collider.ContainsPoint(new Vector2(p.X, p.Y)) && world.UiUnderPointer(screen) is null && world.ObjectUnderPointer(screen) == target)
            {
                return screen;
            }
        }

        return null;
    }
}
