using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles;

/// <summary>
/// What every piece the player picks up and carries does while a finger holds
/// it: it remembers where, how high and how turned it was at the press, may
/// rise and grow, follows the finger keeping its grip and depth, straightens
/// up, and at the release shrinks back and lets its family decide where it
/// lands. Families differ only in their settings and in that decision.
/// </summary>
[RequiresCollider]
public abstract class CarriedPiece : Behaviour
{
    private bool isDragging;
    private Vector3 startPosition;
    private int originalSortingOrder;
    private Vector3 offset;
    private Quaternion startRotation;

    /// <summary>Where the piece was at the latest press.</summary>
    protected Vector3 StartPosition => startPosition;

    /// <summary>The sorting order read at the latest press.</summary>
    protected int OriginalSortingOrder => originalSortingOrder;

    /// <summary>The sorting order written at a press; null when the press leaves the order alone.</summary>
    protected abstract int? HeldOrder { get; }

    /// <summary>The x and y scale the piece grows to while held; null for a piece that does not grow.</summary>
    protected abstract float? HeldScale { get; }

    /// <summary>Seconds of the grow and shrink tweens.</summary>
    protected abstract float ScaleSeconds { get; }

    /// <summary>The scale the piece shrinks back to when let go.</summary>
    protected virtual Vector3 ReleaseScale => Vector3.One;

    protected abstract string? PickUpSound { get; }

    protected abstract string? LetGoSound { get; }

    /// <summary>False once the piece ignores presses and drags for good, though its collider stays on.</summary>
    protected virtual bool TakesPresses => true;

    /// <summary>Whether the piece is drawn above every other while held; a piece sliding in a fixed track (a cassette into its player) stays in its place in the picture.</summary>
    protected virtual bool RisesWhileHeld => true;

    /// <summary>Whether each drag turns the piece a step towards upright.</summary>
    protected virtual bool StraightensWhileHeld => true;

    /// <summary>Decides, at the release, where the piece lands and what that means.</summary>
    protected abstract void SnapToTargetPosition();

    /// <summary>The class's own steps at a press, after the common ones.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <summary>Moves the piece to where the finger, keeping its grip and the piece's depth, has taken it.</summary>
    protected virtual void Follow(Vector3 grip) => Transform.Position = grip;

    /// <summary>Where the finger holds the piece now: the pointer plus the grip taken at the press, at the piece's depth.</summary>
    protected Vector3 GripPoint()
    {
        var pointer = PointerWorld.Point(World);
        return new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, Transform.Position.Z);
    }

    protected override void OnPointerDown()
    {
        if (!TakesPresses)
        {
            return;
        }

        isDragging = true;
        Playfield.Forget(Transform);
        offset = Transform.Position - PointerWorld.Point(World);
        startPosition = Transform.Position;
        originalSortingOrder = GetSortingOrder();
        SetSortingOrderToTop();
        if (RisesWhileHeld)
        {
            HeldOnTop.Raise(this);
        }

        startRotation = Transform.Rotation;
        if (HeldScale is { } scale)
        {
            Transform.ScaleTo(new Vector3(scale, scale, 1f), ScaleSeconds);
        }

        GameSound.Play(PickUpSound);
        OnPickedUp();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging || !TakesPresses)
        {
            return;
        }

        Follow(GripPoint());
        if (StraightensWhileHeld)
        {
            UprightPose.RotateToZero(Transform, Time.DeltaTime);
        }
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        HeldOnTop.Lower(this);
        if (HeldScale is not null)
        {
            Transform.ScaleTo(ReleaseScale, ScaleSeconds);
        }

        GameSound.Play(LetGoSound);
        SnapToTargetPosition();
    }

    /// <summary>Puts back the sorting order and the rotation the piece had at the latest press.</summary>
    protected void RestoreOrderAndRotation()
    {
        SetSortingOrder(originalSortingOrder);
        Transform.Rotation = startRotation;
    }

    /// <summary>A piece that comes to rest where no press could reach it again flies back to where it was picked up.</summary>
    protected void ReturnIfOutOfReach() => Playfield.ReturnIfOutOfReach(Transform, startPosition);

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
}
