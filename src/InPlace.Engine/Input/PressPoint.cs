using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Engine.Input;

/// <summary>Where on screen a press would reach a world object, and not the UI or another object in front of it.</summary>
public static class PressPoint
{
    /// <summary>
    /// The <paramref name="preferred"/> point of the object's collider (its
    /// centre unless given, as a share of its bounds from their bottom left)
    /// if a press there reaches it, else the first free point of a 5 x 5 grid
    /// over the collider; null when no press can reach it (no live collider,
    /// or everything of it covered).
    /// </summary>
    public static Vector2? Find(World world, SceneObject target, Vector2? preferred = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(target);
        if (target.GetComponent<Collider>() is not { IsActiveAndEnabled: true } collider)
        {
            return null;
        }

        var bounds = collider.Bounds;
        for (var step = -1; step < 25; step++)
        {
            var share = step < 0 ? preferred ?? new Vector2(0.5f) : new Vector2(0.1f + (0.2f * (step % 5)), 0.1f + (0.2f * (step / 5)));
            var p = new Vector3(bounds.Min + (bounds.Size * share), 0f);
            var screen = world.Camera.WorldToScreen2(p);
            if (collider.ContainsPoint(new Vector2(p.X, p.Y)) && world.UiUnderPointer(screen) is null && world.ObjectUnderPointer(screen) == target)
            {
                return screen;
            }
        }

        return null;
    }
}
