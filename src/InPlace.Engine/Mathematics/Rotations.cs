using System.Numerics;

namespace InPlace.Engine.Mathematics;

/// <summary>
/// Euler angles in degrees, applied z first, then x, then y, which is what a
/// 2D game wants: a sprite's turn is its z angle alone.
/// </summary>
public static class Rotations
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);

    public static Quaternion FromZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * DegToRad);

    /// <summary>Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var m12 = 2f * ((q.Y * q.Z) - (q.W * q.X));
        var sinX = GameMath.Clamp(-m12, -1f, 1f);
        float x, y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * ((q.X * q.Z) + (q.W * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
            z = MathF.Atan2(2f * ((q.X * q.Y) + (q.W * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        }
        else
        {
            // Looking straight up or down: z and y turn about the same axis; give it all to y.
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = MathF.Atan2(-2f * ((q.X * q.Z) - (q.W * q.Y)), 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z))));
            z = 0f;
        }

        return new Vector3(
            GameMath.NormalizeAngle(x * RadToDeg),
            GameMath.NormalizeAngle(y * RadToDeg),
            GameMath.NormalizeAngle(z * RadToDeg));
    }

    public static Vector3 Normalize(Vector3 degrees) =>
        new(GameMath.NormalizeAngle(degrees.X), GameMath.NormalizeAngle(degrees.Y), GameMath.NormalizeAngle(degrees.Z));
}
