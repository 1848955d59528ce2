using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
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
    /// <summary>Seconds a piece let go out of reach takes to fly back to where it was picked up.</summary>
    public const float ReturnSeconds = 0.25f;

    /// <summary>Points across each way of a collider's bounds that a press is tried at.</summary>
    private const int Grid = 5;

    public static bool IsWithinReach(World world, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        return IsPressable(world, world.Camera.WorldToScreen2(position));
    }

    /// <summary>True when a press can land somewhere on <paramref name="collider"/>: some point of it on screen and clear of the UI.</summary>
    public static bool IsWithinReach(Collider collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        var world = collider.World;
        var bounds = collider.Bounds;
        for (var i = 0; i < Grid * Grid; i++)
        {
            var share = new Vector2((0.5f + (i % Grid)) / Grid, (0.5f + (i / Grid)) / Grid);
            var p = bounds.Min + (bounds.Size * share);
            if (collider.ContainsPoint(p) && IsPressable(world, world.Camera.WorldToScreen2(new Vector3(p, 0f))))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Watches a piece just let go away from its place: once it has come to
    /// rest, and again whenever a bar or banner comes up over the level, a
    /// piece that no press could reach flies back to <paramref name="pickedUpAt"/>.
    /// </summary>
    public static void ReturnIfOutOfReach(Transform piece, Vector3 pickedUpAt)
    {
        ArgumentNullException.ThrowIfNull(piece);
        ReachWatch.In(piece.World).Watch(piece, pickedUpAt);
    }

    /// <summary>The piece has been picked up again, or has found its place: it is no longer watched.</summary>
    public static void Forget(Transform piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        if (piece.World.FindFirst<ReachWatch>() is { } watch)
        {
            watch.Forget(piece);
        }
    }

    private static bool IsPressable(World world, Vector2 screen) =>
        screen.X >= 0f && screen.X <= Screen.Width && screen.Y >= 0f && screen.Y <= Screen.Height && world.UiUnderPointer(screen) is null;
}
