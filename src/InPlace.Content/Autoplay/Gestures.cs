using System.Numerics;
using InPlace.Engine.Input;

namespace InPlace.Content.Autoplay;

/// <summary>A player's hand as frames of pointer samples: taps, drags and patience.</summary>
internal static class Gestures
{
    /// <summary>Press on one frame, release on the next, at a screen point.</summary>
    public static IEnumerable<PointerSample> Tap(Vector2 screen)
    {
        yield return new PointerSample(screen, IsDown: true);
        yield return new PointerSample(screen, IsDown: false);
    }

    /// <summary>Press, move there over <paramref name="frames"/> frames easing in and out, hold <paramref name="hold"/> frames, release.</summary>
    public static IEnumerable<PointerSample> Drag(Vector2 from, Vector2 to, int frames = 24, int hold = 1)
    {
        yield return new PointerSample(from, IsDown: true);
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            var eased = t * t * (3f - (2f * t));
            yield return new PointerSample(Vector2.Lerp(from, to, eased), IsDown: true);
        }

        for (var i = 0; i < hold; i++)
        {
            yield return new PointerSample(to, IsDown: true);
        }

        yield return new PointerSample(to, IsDown: false);
    }

    /// <summary>
    /// A drag by a patient hand: it holds still at the end until the piece has
    /// straightened up, lets go, and waits for the piece to settle.
    /// </summary>
    public static IEnumerable<PointerSample> PatientDrag(Vector2 from, Vector2 to) => Drag(from, to, hold: 15).Concat(Rest(to, 36));

    /// <summary>Press at the first point, run through the others at a steady pace, hold a moment, release.</summary>
    public static IEnumerable<PointerSample> Trace(IReadOnlyList<Vector2> points, float pixelsPerFrame, int hold = 2)
    {
        yield return new PointerSample(points[0], IsDown: true);
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / pixelsPerFrame));
            for (var f = 1; f <= frames; f++)
            {
                yield return new PointerSample(Vector2.Lerp(from, to, f / (float)frames), IsDown: true);
            }
        }

        var end = points[^1];
        for (var i = 0; i < hold; i++)
        {
            yield return new PointerSample(end, IsDown: true);
        }

        yield return new PointerSample(end, IsDown: false);
    }

    /// <summary>The pointer resting, up, for a number of frames.</summary>
    public static IEnumerable<PointerSample> Rest(Vector2 at, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            yield return new PointerSample(at, IsDown: false);
        }
    }
}
