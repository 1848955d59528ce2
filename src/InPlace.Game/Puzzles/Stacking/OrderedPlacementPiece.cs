using InPlace.Engine.Core;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A block, ring or layer the player stacks in a fixed order: let go within
/// <see cref="snapDistance"/> of its target it glides there and announces
/// itself to the level's order rule, which accepts it (and locks it) or
/// rejects it (and sends it back). Let go elsewhere, it takes back its order
/// and tilt and stays where it fell.
/// </summary>
public abstract class OrderedPlacementPiece : CarriedPiece, ILockablePiece, ISolvedPose
{
    private const float GlideSeconds = 0.5f;

    [Required]
    public Transform? targetPosition;
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;
    public string? dragSound;
    public string? dropSound;

    private Tween glide;

    protected sealed override float? HeldScale => null;

    protected sealed override float ScaleSeconds => 0f;

    protected sealed override string? PickUpSound => dragSound;

    protected sealed override string? LetGoSound => dropSound;

    /// <summary>True when the piece lies strictly within <see cref="snapDistance"/> of its target, in x and y.</summary>
    public bool IsInTargetPosition() => TargetCircle.Contains(Transform, targetPosition, snapDistance);

    /// <summary>
    /// Rejected out of turn: the piece stops gliding onto its target and goes
    /// back to where it was picked up, with the order and tilt it had there
    /// and the miss sound, so it neither looks placed nor is, and can be
    /// placed again.
    /// </summary>
    public void ResetToStartPosition()
    {
        RestoreOrderAndRotation();
        glide.Kill();
        OutOfTurn.SendBack(Transform, StartPosition);
    }

    public void SetColliderEnabled(bool enabled) => ColliderSwitch.SetColliderEnabled(this, enabled);

    /// <summary>On its target, upright.</summary>
    public void PoseSolved() => UprightPose.OnTarget(Transform, targetPosition);

    /// <summary>Raises the class's own placement event with this piece, if anything listens.</summary>
    protected abstract void RaiseObjectPlaced();

    protected sealed override void SnapToTargetPosition()
    {
        if (!IsInTargetPosition())
        {
            // A miss keeps the piece where it fell, unless no press could reach it there.
            RestoreOrderAndRotation();
            ReturnIfOutOfReach();
            return;
        }

        glide = Transform.MoveTo(targetPosition!.Position, GlideSeconds);
        SetSortingOrder(OriginalSortingOrder);
        RaiseObjectPlaced();
    }
}
