namespace InPlace.Engine.Mathematics;

/// <summary>Scalar helpers the game's components lean on.</summary>
public static class GameMath
{
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>
    /// The nearly-equal rule: a and b are equal when they differ by less than a
    /// millionth of the larger magnitude, or by less than eight of the smallest
    /// positive floats when both are tiny.
    /// </summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>
    /// A critically damped step from <paramref name="current"/> towards
    /// <paramref name="target"/>: it approaches without overshooting, and
    /// <paramref name="velocity"/> carries the motion between calls. This is the
    /// usual polynomial approximation of the spring's exponential decay.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        if (deltaTime <= 0f)
        {
            return current;
        }

        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

        var change = current - target;
        var wanted = target;
        var maxChange = maxSpeed * smoothTime;
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;

        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);

        // Never step past the wanted value.
        if (wanted - current > 0f == output > wanted)
        {
            output = wanted;
            velocity = (output - wanted) / deltaTime;
        }

        return output;
    }

    /// <summary>An angle in degrees folded into [0, 360).</summary>
    public static float NormalizeAngle(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0f)
        {
            a += 360f;
        }

        // -1e-6 + 360 rounds to 360 in single precision.
        return a >= 360f ? 0f : a;
    }
}
