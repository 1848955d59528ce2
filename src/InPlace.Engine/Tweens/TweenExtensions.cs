/*
 * Forwards each call to the tween runner of the transform's own world, which reads the start value
 * at once and throws if the duration is negative, infinite or NaN.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Tweens;

/// <summary>Tweens read as sentences: <c>transform.MoveTo(target, 0.5f).SetEase(Ease.OutBack)</c>.</summary>
public static class TweenExtensions
{
    public static Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        transform.World.Tweens.Move(transform, position, seconds);

    /// <summary>
    /// Writes X alone, so a tween on Y or Z can run beside it.
    /// </summary>
    public static Tween MoveXTo(this Transform transform, float x, float seconds) =>
        transform.World.Tweens.MoveX(transform, x, seconds);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        transform.World.Tweens.Scale(transform, scale, seconds);

    public static Tween ScaleXTo(this Transform transform, float x, float seconds) =>
        transform.World.Tweens.ScaleX(transform, x, seconds);

    public static Tween ScaleYTo(this Transform transform, float y, float seconds) =>
        transform.World.Tweens.ScaleY(transform, y, seconds);

    /// <summary>
    /// Slerp takes the shorter arc: about one axis, 350 to 10 degrees turns 20, not 340.
    /// </summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerAngles, float seconds) =>
        transform.World.Tweens.Rotate(transform, eulerAngles, seconds);
}
