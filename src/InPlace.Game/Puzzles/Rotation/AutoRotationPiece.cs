using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Rotation;

/// <summary>
/// A tilted sheet the player carries onto its place, straightening as it goes.
/// It lies down there only once the sheets before it in the laying order are
/// down; the last one laid ends the level. Each class keeps its own register
/// of the sheets still loose in play.
/// </summary>
[RequiresCollider]
public abstract class AutoRotationPiece<TSelf> : Behaviour, ISolvedPose
    where TSelf : AutoRotationPiece<TSelf>
{
    private bool isDragging;

    [Required]
    public Transform? targetPosition;
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;

    [Required]
    public SceneObject? checkObject;
    private bool hasChecked;
    public int Order;
    private Quaternion startRotation = Quaternion.Identity;

    [Required]
    public Endlevel? endLevelScript;
    private Vector3 offset;
    private bool isPlaced;

    /// <summary>The loose pieces in play, lowest <see cref="Order"/> first.</summary>
    public static List<TSelf> draggableObjects = [];

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => draggableObjects.Clear();

    /// <summary>Where the latest press picked the piece up, for a drop out of reach or out of turn.</summary>
    private Vector3 startPosition;

    /// <summary>True once the piece lies on its place; it no longer answers the pointer.</summary>
    public bool IsPlaced => isPlaced;

    /// <summary>The lowest order a loose piece must have to hold this one back.</summary>
    protected abstract int GateFrom { get; }

    public void PoseSolved()
    {
        if (targetPosition is not null)
        {
            Transform.Position = targetPosition.Position;
            UprightPose.Straighten(Transform);
        }
    }

    // A piece is in the register while it is in play and loose: a level left
    // half done (skipped, or switched off for the next) takes its pieces out,
    // so they cannot keep a later level of the same class from ending.
    protected override void OnEnable()
    {
        var self = (TSelf)this;
        if (!isPlaced && !draggableObjects.Contains(self))
        {
            draggableObjects.Add(self);
            var sorted = draggableObjects.OrderBy(p => p.Order).ToList();
            draggableObjects.Clear();
            draggableObjects.AddRange(sorted);
        }
    }

    protected override void OnDisable() => draggableObjects.Remove((TSelf)this);

    protected override void OnPointerDown()
    {
        if (isPlaced)
        {
            return;
        }

        isDragging = true;
        HeldOnTop.Raise(this);
        Playfield.Forget(Transform);
        offset = Transform.Position - PointerWorld.Point(World);
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
        OnPickedUp();
    }

    protected override void Update()
    {
        if (isDragging && !isPlaced)
        {
            var pointer = PointerWorld.Point(World);
            Transform.Position = new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, Transform.Position.Z);
            UprightPose.RotateToZero(Transform, Time.DeltaTime);
        }

        if (!hasChecked && !isPlaced && IsNearGoal())
        {
            Log.Info("Object placed correctly!");
            Transform.Position = Vector3.Lerp(Transform.Position, targetPosition!.Position, GameMath.Clamp01(10f * Time.DeltaTime));
            hasChecked = true;
            checkObject!.SetActive(true);
            UprightPose.RotateToZero(Transform, Time.DeltaTime);
        }
    }

    protected override void OnPointerUp()
    {
        HeldOnTop.Lower(this);
        if (isPlaced)
        {
            return;
        }

        if (IsNearGoal())
        {
            if (AnyLooseBefore(GateFrom))
            {
                // Not its turn yet: back where it came from, its mark hidden again, to be laid in its turn.
                Transform.Rotation = startRotation;
                checkObject!.SetActive(false);
                OutOfTurn.SendBack(Transform, startPosition);
                isDragging = false;
                return;
            }

            Lay();
        }
        else
        {
            // Its mark lit as it passed over the goal; a spot it does not fill must not look filled.
            Transform.Rotation = startRotation;
            checkObject!.SetActive(false);
            if (AnyLooseBefore(0))
            {
                UprightPose.RotateToZero(Transform, Time.DeltaTime);
            }

            Playfield.ReturnIfOutOfReach(Transform, startPosition);
        }

        isDragging = false;
    }

    /// <summary>Runs at a press, once the press-time rotation is saved.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <summary>Runs once the piece is laid and its collider is off.</summary>
    protected virtual void OnLaid()
    {
    }

    private void Lay()
    {
        Transform.Position = targetPosition!.Position;
        checkObject!.SetActive(true);
        isPlaced = true;
        draggableObjects.Remove((TSelf)this);
        if (draggableObjects.Count == 0)
        {
            StartRoutine(ShowEndLevelDelayed());
        }

        ColliderSwitch.SetColliderEnabled(this, false);

        OnLaid();
    }

    /// <summary>A loose piece with an order from <paramref name="lowest"/> up to just below this one's.</summary>
    private bool AnyLooseBefore(int lowest) => draggableObjects.Exists(p => p.Order >= lowest && p.Order <= Order - 1);

    private bool IsNearGoal() => Vector3.Distance(Transform.Position, targetPosition!.Position) < snapDistance;

    private IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);

}
