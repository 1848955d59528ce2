/*
 * Holds one tween's progress between frames and writes its eased value to the target. TweenRunner
 * fills a new or pooled instance, adds each frame's step to Elapsed and calls Apply with the
 * fraction done. Recycling raises Version, which turns older handles inactive.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Tweens;

internal enum TweenProperty
{
    Position,
    PositionX,
    LocalScale,
    LocalScaleX,
    LocalScaleY,
    Rotation,
}

/// <summary>The working state of one tween; pooled, so handles carry a version.</summary>
internal sealed class TweenState
{
    public int Version;
    public Transform Target = null!;
    public TweenProperty Property;
    public Vector3 From;
    /// <summary>
    /// For a Rotation tween this holds the normalized euler angles written at the end.
    /// </summary>
    public Vector3 To;
    /// <summary>
    /// Set by TweenRunner.Rotate after Begin; for other properties a pooled state may still carry
    /// old values.
    /// </summary>
    public Quaternion RotationFrom;
    public Quaternion RotationTo;
    public float Duration;
    public float Elapsed;
    public Ease Ease;
    public Action? Completed;
    public bool Killed;

    public void Apply(float t)
    {
        var k = Easing.Evaluate(Ease, t);
        switch (Property)
        {
            case TweenProperty.Position:
                Target.Position = Vector3.Lerp(From, To, k);
                break;
            case TweenProperty.PositionX:
                // Read afresh each frame so Y and Z keep what others wrote; From.X 2, To.X 6 and k
                // 0.25 give X 3.
                var p = Target.Position;
                Target.Position = p with { X = From.X + ((To.X - From.X) * k) };
                break;
            case TweenProperty.LocalScale:
                Target.LocalScale = Vector3.Lerp(From, To, k);
                break;
            case TweenProperty.LocalScaleX:
                Target.LocalScale = Target.LocalScale with { X = From.X + ((To.X - From.X) * k) };
                break;
            case TweenProperty.LocalScaleY:
                Target.LocalScale = Target.LocalScale with { Y = From.Y + ((To.Y - From.Y) * k) };
                break;
            case TweenProperty.Rotation:
                if (t >= 1f)
                {
                    // Land exactly on the angles asked for.
                    Target.EulerAngles = To;
                }
                else
                {
                    Target.Rotation = Quaternion.Slerp(RotationFrom, RotationTo, k);
                }

                break;
            default:
                throw new InvalidOperationException($"Unknown tween property {Property}");
        }
    }
}
