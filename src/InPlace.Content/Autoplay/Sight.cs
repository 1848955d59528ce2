using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;

namespace InPlace.Content.Autoplay;

/// <summary>What the autoplayer sees: where things are on screen and whether a press there would reach them.</summary>
internal static class Sight
{
    public static Vector2 Of(World world, Vector3 worldPoint) => world.Camera.WorldToScreen2(worldPoint);

    /// <summary>The centre of a UI element on screen.</summary>
    public static Vector2 Of(World world, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return Of(world, (corners[0] + corners[3]) / 2f);
    }

    /// <summary>Where a UI element's rectangle lies on screen.</summary>
    public static Bounds2D Area(World world, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = Of(world, corner);
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }

        return new Bounds2D(min, max);
    }

    /// <summary>True when a press at <paramref name="screen"/> would reach <paramref name="target"/> and not something over it.</summary>
    public static bool Reaches(World world, Vector2 screen, Component target) =>
        world.UiUnderPointer(screen) is { } hit && IsUnder(hit.Transform, target.Transform);

    /// <summary>An active, interactable button on an object of this name, if there is one.</summary>
    public static Button? Button(World world, string name)
    {
        foreach (var b in world.FindAll<Button>())
        {
            if (b.Name == name && b.Interactable)
            {
                return b;
            }
        }

        return null;
    }

    /// <summary>A screen point on <paramref name="target"/> where a press would reach it and not something in front of it.</summary>
    public static Vector2? PressPoint(World world, SceneObject target) => Engine.Input.PressPoint.Find(world, target);

    /// <summary>
    /// Where to let go of a piece pressed at <paramref name="press"/> so that
    /// the piece itself comes to <paramref name="worldPoint"/>: the finger keeps
    /// its grip on the piece.
    /// </summary>
    public static Vector2 GripOn(World world, Transform piece, Vector2 press, Vector3 worldPoint) =>
        Of(world, worldPoint) + (press - Of(world, piece.Position));

    /// <summary>True when <paramref name="t"/> is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
