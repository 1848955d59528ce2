using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A piece that ends its level itself. The player carries it onto its target;
/// it glides there and becomes placed for good (its marker shows, it locks),
/// and the piece that then finds every piece of its own class placed runs the
/// level's ending. Each class states how it is held, how it follows the
/// finger, where it may land, how it settles and what a miss does; this class
/// is what they share.
/// </summary>
public abstract class SelfFinishingPiece : CarriedPiece, ISolvedPose
{
    private bool isDragging;
    private Vector3 startPosition;
    private Vector3 offset;
    private int originalSortingOrder;
    private Quaternion startRotation;
    private bool isPlaced;

    /// <summary>The target this piece glides onto or sits on; null while it is free.</summary>
    private Transform? landing;

    /// <summary>Set on the piece that started the level's ending.</summary>
    private bool hasEndLevelStarted;

    /// <summary>The marker shown once the piece is placed.</summary>
    public SceneObject? checkObject;

    /// <summary>Placed on its target and locked, for the rest of the level.</summary>
    public bool IsPlaced => isPlaced;

    /// <summary>Gliding onto a target or placed there: a press no longer moves it.</summary>
    public bool HasLanded => landing is not null;

    /// <summary>The level's end panel, as the class's <c>endLevelScript</c> names it.</summary>
    protected abstract IEndPanel? EndPanel { get; }

    /// <summary>Whether the interstitial follows the panel.</summary>
    protected virtual bool WithAdvert => false;

    /// <summary>Seconds of the glide onto the target.</summary>
    protected virtual float GlideSeconds => 0.5f;

    /// <summary>Whether each drag turns the piece a step towards upright.</summary>
    protected virtual bool StraightensWhileHeld => false;

    /// <summary>The sorting order read at the latest press.</summary>
    protected int OriginalSortingOrder => originalSortingOrder;

    /// <summary>Where the piece was at the latest press.</summary>
    protected Vector3 StartPosition => startPosition;

    /// <summary>Every target the piece belongs on, in the order the level gives them.</summary>
    public abstract IEnumerable<Transform> Targets { get; }

    /// <summary>The targets a release could land the piece on now, in the order it tries them.</summary>
    public virtual IEnumerable<Transform> FreeTargets() => Targets;

    /// <summary>The class's placement test: whether a release where the piece is now would land it on <paramref name="target"/>, were the target free.</summary>
    public abstract bool Reaches(Transform target);

    /// <summary>On its target, as the glide leaves it, with its marker shown.</summary>
    public void PoseSolved()
    {
        var target = landing ?? FirstTargetNoSiblingTook();
        if (target is null)
        {
            return;
        }

        landing = target;
        Transform.Position = LandingPoint(target);
        if (StraightensWhileHeld)
        {
            Transform.Rotation = Rotations.FromEuler(Transform.EulerAngles with { Z = 0f });
        }

        checkObject?.SetActive(true);
    }

    protected override void OnPointerDown()
    {
        // A piece gliding onto its target has made its choice; it takes no new hold until it lands.
        if (isPlaced || landing is not null)
        {
            return;
        }

        isDragging = true;
        offset = Transform.Position - PointerWorldPoint();
        startPosition = Transform.Position;
        OnPress();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging || isPlaced)
        {
            return;
        }

        Follow(Destination(PointerWorldPoint() + offset));
        if (StraightensWhileHeld)
        {
            RotateToZero();
        }
    }

    protected override void OnPointerUp()
    {
        // Only the release of a hold the press accepted counts, so a piece already gliding never glides twice.
        if (isPlaced || !isDragging)
        {
            return;
        }

        if (FindTarget() is { } target)
        {
            landing = target;
            OnHit(target);
            Glide(target).OnComplete(CompletionStep);
        }
        else
        {
            OnMiss();
            ReturnIfOutOfReach(Destination(PointerWorldPoint() + offset), startPosition);
        }

        isDragging = false;
    }

    /// <summary>The class's steps at a press, after the offset and the start position are taken.</summary>
    protected abstract void OnPress();

    /// <summary>Where a drag takes the piece when the finger, with its grip offset, is at <paramref name="pointer"/>.</summary>
    protected virtual Vector3 Destination(Vector3 pointer) => new(pointer.X, pointer.Y, Transform.Position.Z);

    /// <summary>Moves the piece towards a drag's destination: a short move that trails the finger slightly.</summary>
    protected virtual void Follow(Vector3 destination) => Transform.MoveTo(destination, 0.1f);

    /// <summary>The target a release lands the piece on, or null for a miss: the first free one it reaches.</summary>
    protected virtual Transform? FindTarget() => FreeTargets().FirstOrDefault(Reaches);

    /// <summary>What a hit does at the release, before the glide begins.</summary>
    protected virtual void OnHit(Transform target)
    {
    }

    /// <summary>Where the glide onto <paramref name="target"/> ends.</summary>
    protected virtual Vector3 LandingPoint(Transform target) => target.Position;

    protected virtual Tween Glide(Transform target) => Transform.MoveTo(LandingPoint(target), GlideSeconds);

    /// <summary>The class's steps at a miss; the piece stays where it was released unless no press could reach it there.</summary>
    protected abstract void OnMiss();

    /// <summary>The class's own steps once the glide has ended: its order, its scale, its sounds.</summary>
    protected abstract void Settle();

    /// <summary>Reads the order to come back to and raises the piece to <paramref name="heldOrder"/>.</summary>
    protected void RaiseTo(int heldOrder)
    {
        originalSortingOrder = GetSortingOrder();
        SetSortingOrder(heldOrder);
    }

    protected void RememberRotation() => startRotation = Transform.Rotation;

    protected void RestoreRotation() => Transform.Rotation = startRotation;

    /// <summary>Strictly less than <paramref name="halfWidth"/> from the target along x and <paramref name="halfHeight"/> along y.</summary>
    protected bool IsWithinBox(Transform target, float halfWidth, float halfHeight)
    {
        ArgumentNullException.ThrowIfNull(target);
        var p = Transform.Position;
        var t = target.Position;
        return MathF.Abs(p.X - t.X) < halfWidth && MathF.Abs(p.Y - t.Y) < halfHeight;
    }

    /// <summary>True when no other piece glides onto or sits on <paramref name="target"/>.</summary>
    protected bool IsFree(Transform target)
    {
        foreach (var piece in FindObjectsOfType<SelfFinishingPiece>())
        {
            if (piece != this && piece.landing == target)
            {
                return false;
            }
        }

        return true;
    }

    private void CompletionStep()
    {
        checkObject?.SetActive(true);
        isPlaced = true;
        Settle();
        if (CheckAllObjectsPlacedCorrectly() && !HasLevelEndStarted())
        {
            hasEndLevelStarted = true;
            StartRoutine(ShowEndLevelDelayed());
        }

        if (GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }
    }

    /// <summary>Every active piece of this piece's own class is placed.</summary>
    private bool CheckAllObjectsPlacedCorrectly()
    {
        foreach (var piece in FindObjectsOfType<SelfFinishingPiece>())
        {
            if (piece.GetType() == GetType() && !piece.isPlaced)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A level ends once: a level that mixes classes sees its second class all
    /// placed after the first, and that must not open the panel again.
    /// </summary>
    private bool HasLevelEndStarted()
    {
        foreach (var piece in FindObjectsOfType<SelfFinishingPiece>())
        {
            if (piece.hasEndLevelStarted)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator ShowEndLevelDelayed() =>
        WithAdvert ? EndLevelSequence.WithAdvert(EndPanel) : EndLevelSequence.WithoutAdvert(EndPanel);

    /// <summary>For the hint picture: the first target no other piece of this level has been posed on.</summary>
    private Transform? FirstTargetNoSiblingTook()
    {
        var root = Transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        var taken = new HashSet<Transform>();
        CollectLandings(root, taken);
        return Targets.FirstOrDefault(t => !taken.Contains(t));
    }

    private void CollectLandings(Transform t, HashSet<Transform> taken)
    {
        foreach (var behaviour in t.SceneObject.Behaviours)
        {
            if (behaviour is SelfFinishingPiece { landing: { } l } piece && piece != this)
            {
                taken.Add(l);
            }
        }

        foreach (var child in t.Children)
        {
            CollectLandings(child, taken);
        }
    }
}
