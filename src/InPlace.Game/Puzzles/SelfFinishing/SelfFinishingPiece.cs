using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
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

    /// <summary>Every target the piece belongs on, in the order the level gives them.</summary>
    public abstract IEnumerable<Transform> Targets { get; }

    /// <summary>The level's end panel, as the class's <c>endLevelScript</c> names it.</summary>
    protected abstract IEndPanel? EndPanel { get; }

    /// <summary>Whether the interstitial follows the panel.</summary>
    protected virtual bool WithAdvert => false;

    /// <summary>Seconds of the glide onto the target.</summary>
    protected virtual float GlideSeconds => 0.5f;

    protected override bool StraightensWhileHeld => false;

    // The classes that grow while held do it themselves: they keep their held size through the glide.
    protected sealed override float? HeldScale => null;

    protected sealed override float ScaleSeconds => 0f;

    protected override string? PickUpSound => null;

    protected sealed override string? LetGoSound => null;

    // A piece gliding onto its target has made its choice; it takes no new hold until it lands, and none after.
    protected sealed override bool TakesPresses => !isPlaced && landing is null;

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
            UprightPose.Straighten(Transform);
        }

        checkObject?.SetActive(true);
    }

    protected sealed override void SnapToTargetPosition()
    {
        if (FindTarget() is { } target)
        {
            landing = target;
            OnHit(target);
            Glide(target).OnComplete(CompletionStep);
            return;
        }

        OnMiss();

        // Judged where it ends: it still trails the finger for a moment after the release.
        ReturnIfOutOfReach();
    }

    /// <summary>Where a drag takes the piece when the finger holds it at <paramref name="grip"/>.</summary>
    protected virtual Vector3 Destination(Vector3 grip) => grip;

    /// <summary>A short move towards the drag's destination, so the piece trails the finger slightly.</summary>
    protected override void Follow(Vector3 grip) => Transform.MoveTo(Destination(grip), 0.1f);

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

        ColliderSwitch.SetColliderEnabled(this, false);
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
