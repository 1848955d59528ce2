using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Game.Audio;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A piece (a clock hand) the player turns about a pivot by swiping sideways
/// anywhere on the level, its tip going the way the finger goes; let go close to its target angle it eases the rest
/// of the way, and upright it ends the level.
/// </summary>
public sealed class Rotation : Behaviour, ISolvedPose
{
    public float rotationSpeed = 10f;
    public float fitSpeed = 10f;

    [Required]
    public Transform? pivot;
    public float targetAngle;
    public float rotationThreshold = 10f;
    public float yOffset = 0.1f;
    public float minAngle = 20f;
    private bool isDragging;
    private Vector3 previousMousePosition;
    private bool isFitting;
    private Vector3 originalPosition;
    private bool canRotate = true;

    [Required]
    public Endlevel? endLevelScript;

    /// <summary>The piece's angle in [0, 360).</summary>
    public float Angle => Transform.EulerAngles.Z;

    /// <summary>False once the piece has reached upright and the level is ending.</summary>
    public bool CanRotate => canRotate;

    /// <summary>
    /// Within <see cref="rotationThreshold"/> of the target angle either way
    /// round, so that a release there eases it on: a hand let go a degree past
    /// twelve is as near as one a degree short of it.
    /// </summary>
    public bool IsNearTarget => MathF.Abs(ShortestTurn(Angle, targetAngle)) < rotationThreshold;

    /// <summary>
    /// Degrees one screen pixel of a swipe to the right turns the piece in a
    /// frame of <paramref name="deltaTime"/> seconds (positive: counter-clockwise).
    /// The tip goes the way the finger goes: a hand pointing upwards turns
    /// clockwise, one pointing downwards the other way.
    /// </summary>
    public float TurnPerPixel(float deltaTime) => (MathF.Cos(Angle * MathF.PI / 180f) >= 0f ? -1f : 1f) * rotationSpeed * deltaTime;

    /// <summary>At its target angle, turned there about the pivot, resting where it started.</summary>
    public void PoseSolved()
    {
        if (pivot is null)
        {
            return;
        }

        var rest = Transform.Position;
        Transform.RotateAround(pivot.Position, Vector3.UnitZ, ShortestTurn(Angle, targetAngle));
        Transform.Position = Transform.Position with { Y = rest.Y };
    }

    protected override void Start()
    {
        Transform.EulerAngles = new Vector3(0f, 0f, minAngle);
        originalPosition = Transform.Position;
    }

    protected override void Update()
    {
        if (!canRotate)
        {
            return;
        }

        // Upright it turns no further; but a swipe that stops exactly there is
        // still let go and fitted, or the level would stand solved and never end.
        var upright = GameMath.NearlyEqual(Angle, 0f);
        if (!upright && PolledPointer.WentDown(Pointer))
        {
            isDragging = true;
            previousMousePosition = new Vector3(Pointer.Position, 0f);
        }

        if (isDragging && !upright)
        {
            var delta = TurnPerPixel(Time.DeltaTime) * (Pointer.Position.X - previousMousePosition.X);
            Transform.RotateAround(pivot!.Position, Vector3.UnitZ, delta);
            previousMousePosition = new Vector3(Pointer.Position, 0f);
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X, originalPosition.Y + yOffset, p.Z);
        }

        if (PolledPointer.WentUp(Pointer))
        {
            isDragging = false;
            if (IsNearTarget)
            {
                isFitting = true;
            }

            GameSound.Play("SlidePicture");
        }

        if (isFitting)
        {
            Fit();
        }
    }

    private void Fit()
    {
        var turn = ShortestTurn(Angle, targetAngle);
        var step = fitSpeed * Time.DeltaTime;
        var angle = MathF.Abs(turn) <= step ? targetAngle : Angle + MathF.CopySign(step, turn);
        Transform.EulerAngles = new Vector3(0f, 0f, angle);
        if (!GameMath.NearlyEqual(angle, targetAngle))
        {
            return;
        }

        isFitting = false;
        GameSound.Play("CorrectPlace");
        Log.Info("Correct");
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, originalPosition.Y, p.Z);
        if (GameMath.NearlyEqual(angle, 0f))
        {
            canRotate = false;
            StartRoutine(ShowEndLevelDelayed());
        }
    }

    /// <summary>The signed turn from one angle to another the shorter way, in (-180, 180].</summary>
    private static float ShortestTurn(float from, float to)
    {
        var d = GameMath.NormalizeAngle(to - from);
        return d > 180f ? d - 360f : d;
    }

    private IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);
}
