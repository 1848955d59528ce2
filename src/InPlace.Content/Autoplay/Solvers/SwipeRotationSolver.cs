using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Mathematics;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// A piece swiped round a pivot: swipe sideways by as much as the piece
/// still has to turn, let go, and let it ease onto its target once it is
/// close; a swipe that fell short or went too far is followed by another.
/// </summary>
internal sealed class SwipeRotationSolver : ILevelSolver
{
    /// <summary>The longest swipe, in screen pixels; a longer turn takes several.</summary>
    private const float LongestSwipe = 500f;

    /// <summary>Frames the pointer takes over a swipe.</summary>
    private const int SwipeFrames = 24;

    /// <summary>Where a swipe may start: low on the screen, clear of the pieces' art and of the bars.</summary>
    private static readonly float[] StartHeights = [500f, 650f, 800f, 400f];

    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var piece in world.FindAll<Game.Puzzles.Rotation.Rotation>())
        {
            if (!piece.CanRotate || piece.pivot is null)
            {
                continue;
            }

            if (Free(world, 0f) is not { } start)
            {
                return null;
            }

            if (piece.IsNearTarget)
            {
                // Close enough: a release starts the fit; then wait for it to finish.
                return Gestures.Tap(start).Concat(Gestures.Rest(start, 90));
            }

            var turn = GameMath.NormalizeAngle(piece.targetAngle - piece.Angle);
            turn = turn > 180f ? turn - 360f : turn;
            var frame = world.Time.DeltaTime > 0f ? world.Time.DeltaTime : 1f / 60f;
            var pixels = Math.Clamp(turn / piece.TurnPerPixel(frame), -LongestSwipe, LongestSwipe);
            return Free(world, pixels) is { } from ? Gestures.Drag(from, from + new Vector2(pixels, 0f), SwipeFrames, hold: 2).Concat(Gestures.Rest(from, 10)) : null;
        }

        return null;
    }

    /// <summary>A start for a swipe of <paramref name="pixels"/> whose whole path is on the level, not on the UI.</summary>
    private static Vector2? Free(World world, float pixels)
    {
        foreach (var y in StartHeights)
        {
            var from = new Vector2(540f - (pixels / 2f), y);
            var to = from + new Vector2(pixels, 0f);
            if (world.UiUnderPointer(from) is null && world.UiUnderPointer(to) is null)
            {
                return from;
            }
        }

        return null;
    }
}
