using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.DragAndSnap;

/// <summary>
/// A piece the player picks up, carries and lets go: it grows and rises while
/// held, straightens as it moves, and glides onto its target when let go
/// within <see cref="snapDistance"/> of it. Each level's piece class states
/// how high it is held, how long it glides, the order it keeps once placed and
/// what a miss does; this class is the behaviour they share.
/// </summary>
[RequiresCollider]
public abstract class DragSnapPiece : Behaviour, ISolvedPose
{
    private bool isDragging;

    private Vector3 startPosition;
    private int originalSortingOrder;
    private Vector3 offset;
    private Quaternion startRotation;

    [Required]
    public Transform? targetPosition;
    public float snapDistance = 0.5f;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;
    public string? dragSound;
    public string? dropSound;

    /// <summary>The sorting order written at a press; null when the press leaves the order alone.</summary>
    protected abstract int? HeldOrder { get; }

    /// <summary>Seconds of the glide onto the target.</summary>
    protected abstract float GlideSeconds { get; }

    /// <summary>The sorting order set on a hit; null for the order read at the latest press.</summary>
    protected abstract int? PlacedOrder { get; }

    /// <summary>Whether a miss puts back the order and the rotation the piece had at the press.</summary>
    protected abstract bool RestoresOnMiss { get; }

    /// <summary>Whether a hit disables the piece's collider for good.</summary>
    protected virtual bool LocksOnHit => false;

    /// <summary>The scale the piece shrinks back to when let go.</summary>
    protected virtual Vector3 ReleaseScale => Vector3.One;

    /// <summary>True when the piece lies strictly within <see cref="snapDistance"/> of its target, in x and y.</summary>
    public bool IsInTargetPosition()
    {
        if (targetPosition is null)
        {
            return false;
        }

        var p = Transform.Position;
        var t = targetPosition.Position;
        var dx = p.X - t.X;
        var dy = p.Y - t.Y;
        return MathF.Sqrt((dx * dx) + (dy * dy)) < snapDistance;
    }

    /// <summary>On its target, upright, as the glide and the straightening leave it.</summary>
    public void PoseSolved()
    {
        if (targetPosition is not null)
        {
            Transform.Position = targetPosition.Position;
            Straightening.Upright(Transform);
        }
    }

    protected override void OnPointerDown()
    {
        isDragging = true;
        offset = Transform.Position - PointerWorldPoint();
        startPosition = Transform.Position;
        originalSortingOrder = GetSortingOrder();
        SetSortingOrderToTop();
        startRotation = Transform.Rotation;
        Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1f), scaleDuration);
        GameSound.Play(dragSound);
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var pointer = PointerWorldPoint();
        Transform.Position = new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, Transform.Position.Z);
        Straightening.RotateToZero(Transform, Time.DeltaTime);
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        Transform.ScaleTo(ReleaseScale, scaleDuration);
        GameSound.Play(dropSound);
        SnapToTargetPosition();
    }

    /// <summary>Runs on a hit, after the glide has begun and "CorrectPlace" has played.</summary>
    protected virtual void NotifyChecker()
    {
    }

    /// <summary>Runs on a hit before the glide begins; pieces that move under another object do it here.</summary>
    protected virtual void BeforeGlide()
    {
    }

    protected int GetSortingOrder() => GetComponent<WorldRenderer>()?.SortingOrder ?? 0;

    protected void SetSortingOrder(int sortingOrder)
    {
        if (GetComponent<WorldRenderer>() is { } renderer)
        {
            renderer.SortingOrder = sortingOrder;
        }
    }

    private void SetSortingOrderToTop()
    {
        if (HeldOrder is { } order)
        {
            SetSortingOrder(order);
        }
    }

    private void SnapToTargetPosition()
    {
        if (!IsInTargetPosition())
        {
            if (RestoresOnMiss)
            {
                SetSortingOrder(originalSortingOrder);
                Transform.Rotation = startRotation;
            }

            // A miss stays where it fell, unless no press could reach it there.
            Playfield.ReturnIfOutOfReach(Transform, startPosition);
            return;
        }

        BeforeGlide();
        var glide = Transform.MoveTo(targetPosition!.Position, GlideSeconds);
        if (LocksOnHit)
        {
            // A locked piece cannot be picked up again, so it must end on its target even if the target moved during the glide.
            var target = targetPosition;
            glide.OnComplete(() => Transform.Position = target.Position);
        }

        SetSortingOrder(PlacedOrder ?? originalSortingOrder);
        if (LocksOnHit && GetComponent<Engine.Physics.Collider>() is { } collider)
        {
            collider.Enabled = false;
        }

        GameSound.Play("CorrectPlace");
        NotifyChecker();
    }

    private Vector3 PointerWorldPoint() => Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
}
