using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A square piece (a picture tile, a pipe bend) the player taps to turn it a
/// quarter turn clockwise; its level's checker watches for every piece upright.
/// </summary>
[RequiresCollider]
public sealed class RotateObjectLv56 : Behaviour, ISolvedPose
{
    /// <summary>Seconds of one quarter turn.</summary>
    private const float TurnSeconds = 0.5f;

    private bool isTweening;

    /// <summary>The piece's angle in [0, 360); a finished turn lands on it exactly.</summary>
    public float Angle => Transform.EulerAngles.Z;

    /// <summary>True while a quarter turn is under way; taps meanwhile are ignored.</summary>
    public bool IsTurning => isTweening;

    /// <summary>Switches the piece's collider, and with it every tap, on or off.</summary>
    public void SetColliderEnabled(bool enabled) => ColliderSwitch.SetColliderEnabled(this, enabled);

    public void PoseSolved() => Transform.EulerAngles = Vector3.Zero;

    protected override void OnPointerDown()
    {
        if (!isTweening)
        {
            RotateObject();
        }
    }

    private void RotateObject()
    {
        isTweening = true;

        // The tween writes its end angles exactly, so four turns come back to exactly where they began.
        Transform.RotateTo(new Vector3(0f, 0f, Angle - 90f), TurnSeconds).OnComplete(() => isTweening = false);
    }
}
