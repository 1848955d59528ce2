/*
 * Turns a tween's linear progress into eased progress, which TweenState.Apply uses as its blend
 * factor. Each curve runs from 0 to 1, but OutBack goes past 1 on the way, so callers must not
 * expect a result within [0, 1].
 */
namespace InPlace.Engine.Tweens;

public enum Ease
{
    OutQuad,
    OutBack,
    OutQuint,
    Linear,
}

public static class Easing
{
    /// <summary>The eased progress for linear progress <paramref name="t"/> in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.OutQuad:
                return 1f - ((1f - t) * (1f - t));
            case Ease.OutQuint:
                var u = 1f - t;
                return 1f - (u * u * u * u * u);
            case Ease.OutBack:
                // Overshoots by about 10 % before settling.
                const float c1 = 1.70158f;
                const float c3 = c1 + 1f;
                var v = t - 1f;
                // At t = 0.5, v is -0.5 and the result is 1 - 0.338 + 0.425, about 1.09.
                return 1f + (c3 * v * v * v) + (c1 * v * v);
            default:
                throw new ArgumentOutOfRangeException(nameof(ease), ease, null);
        }
    }
}
