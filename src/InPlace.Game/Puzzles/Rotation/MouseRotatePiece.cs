using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Audio;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A tilted piece the player grabs and turns about its own centre by circling
/// the pointer around it. Its angle stays within 0 and <see cref="maxRotation"/>;
/// reaching 0 locks it. The two level classes differ in how they decide that
/// the last lock ends the level.
/// </summary>
[RequiresCollider]
public abstract class MouseRotatePiece : Behaviour, ISolvedPose
{
    /// <summary>Degrees per radian, as the turn is worked out.</summary>
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>An angle below this reads as upright.</summary>
    protected const float UprightBelow = 0.01f;

    private Vector3 mouseStartPosition;
    private float rotationOffset;
    public float maxRotation = 25f;
    private bool canRotate = true;
    private bool hasRotatedToZero;

    [Required]
    public Endlevel? endLevelScript;

    /// <summary>True once the piece has been turned upright and locked.</summary>
    public bool HasRotatedToZero => hasRotatedToZero;

    /// <summary>The piece's angle in [0, 360).</summary>
    public float Angle => Transform.EulerAngles.Z;

    public void PoseSolved() => Transform.EulerAngles = Vector3.Zero;

    protected override void OnPointerDown()
    {
        mouseStartPosition = new Vector3(Pointer.Position, 0f);
        rotationOffset = Angle;
        hasRotatedToZero = false;
        GameSound.Play("SlidePicture");
    }

    protected override void OnPointerDrag()
    {
        // A locked piece stays upright for the rest of the press: turned away
        // again it could not be pressed any more, and the level could not end.
        if (!canRotate || hasRotatedToZero)
        {
            return;
        }

        var near = Camera.NearClip;
        var start = Camera.ScreenToWorld(mouseStartPosition with { Z = near });
        var current = Camera.ScreenToWorld(new Vector3(Pointer.Position, near));
        var p = Transform.Position;
        var a1 = MathF.Atan2(current.Y - p.Y, current.X - p.X);
        var a0 = MathF.Atan2(start.Y - p.Y, start.X - p.X);
        var angle = rotationOffset + ((a1 - a0) * DegreesPerRadian);
        Transform.EulerAngles = new Vector3(0f, 0f, Math.Clamp(angle, 0f, maxRotation));

        if (Angle < UprightBelow && !hasRotatedToZero)
        {
            hasRotatedToZero = true;
            Lock();
        }
    }

    /// <summary>The piece has just come upright: lock it, sound it and perhaps end the level, in the class's order.</summary>
    protected abstract void Lock();

    protected void SwitchOffCollider() => ColliderSwitch.SetColliderEnabled(this, false);

    protected IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);
}
