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
public abstract class DragSnapPiece : CarriedPiece, ITargetStandingPiece, ISolvedPose
{
    [Required]
    public Engine.Core.Transform? targetPosition;
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;
    public string? dragSound;
    public string? dropSound;

    /// <summary>Seconds of the glide onto the target.</summary>
    protected abstract float GlideSeconds { get; }

    /// <summary>The sorting order set on a hit; null for the order read at the latest press.</summary>
    protected abstract int? PlacedOrder { get; }

    /// <summary>Whether a miss puts back the order and the rotation the piece had at the press.</summary>
    protected abstract bool RestoresOnMiss { get; }

    /// <summary>Whether a hit disables the piece's collider for good.</summary>
    protected virtual bool LocksOnHit => false;

    /// <summary>Whether the level lets the piece land on its target yet; one let go there before its turn is sent back.</summary>
    protected virtual bool TurnHasCome => true;

    protected sealed override float? HeldScale => scaleAmount;

    protected sealed override float ScaleSeconds => scaleDuration;

    protected sealed override string? PickUpSound => dragSound;

    protected sealed override string? LetGoSound => dropSound;

    Engine.Core.Transform? ITargetStandingPiece.Target => targetPosition;

    /// <summary>True when the piece lies strictly within <see cref="snapDistance"/> of its target, in x and y.</summary>
    public bool IsInTargetPosition() => TargetCircle.Contains(Transform, targetPosition, snapDistance);

    /// <summary>On its target, upright, as the glide and the straightening leave it.</summary>
    public void PoseSolved() => UprightPose.OnTarget(Transform, targetPosition);

    /// <summary>Runs on a hit, after the glide has begun and "CorrectPlace" has played.</summary>
    protected virtual void NotifyChecker()
    {
    }

    /// <summary>Runs on a hit before the glide begins; pieces that move under another object do it here.</summary>
    protected virtual void BeforeGlide()
    {
    }

    protected sealed override void SnapToTargetPosition()
    {
        // A target that has been carried out of reach (a spot on a piece left under the top bar) takes nothing.
        if (!IsInTargetPosition() || !Playfield.IsWithinReach(World, targetPosition!.Position))
        {
            if (RestoresOnMiss)
            {
                RestoreOrderAndRotation();
            }

            // A miss stays where it fell, unless no press could reach it there.
            ReturnIfOutOfReach();
            return;
        }

        if (!TurnHasCome)
        {
            RestoreOrderAndRotation();
            OutOfTurn.SendBack(Transform, StartPosition);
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

        SetSortingOrder(PlacedOrder ?? OriginalSortingOrder);
        if (LocksOnHit)
        {
            ColliderSwitch.SetColliderEnabled(this, false);
        }

        GameSound.Play("CorrectPlace");
        NotifyChecker();
    }
}
