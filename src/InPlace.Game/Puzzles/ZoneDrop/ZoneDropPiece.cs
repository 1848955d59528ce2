using System.Numerics;
using InPlace.Engine.Physics;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>
/// A piece the player drops into an area, such as a mail slot or a basket: let
/// go while its collider touches the area's upright box, it stays where it
/// fell, drops to its placed order and tells its checker to look again; let go
/// elsewhere, it takes back the order and tilt it had when picked up.
/// </summary>
public abstract class ZoneDropPiece : CarriedPiece, ILockablePiece, ISolvedPose
{
    [Required]
    public Collider? targetZone;

    /// <summary>Kept as a setting; the zone test does not use it.</summary>
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;
    public string? dragSound;
    public string? dropSound;

    /// <summary>The sorting order a piece dropped in its zone takes.</summary>
    protected virtual int PlacedOrder => 1;

    protected sealed override int? HeldOrder => 999;

    protected sealed override float? HeldScale => scaleAmount;

    protected sealed override float ScaleSeconds => scaleDuration;

    protected sealed override string? PickUpSound => dragSound;

    protected sealed override string? LetGoSound => dropSound;

    /// <summary>
    /// True when this piece's own collider is among those overlapping the
    /// zone's upright bounding box; any overlap counts, even a corner, and a
    /// switched-off collider never does.
    /// </summary>
    public bool IsInTargetPosition()
    {
        if (targetZone is null)
        {
            return false;
        }

        var box = targetZone.Bounds;
        foreach (var collider in Physics.OverlapBoxAll(box.Center, box.Size, 0f))
        {
            if (collider != targetZone && collider.SceneObject == SceneObject)
            {
                return true;
            }
        }

        return false;
    }

    public void SetColliderEnabled(bool enabled) => ColliderSwitch.SetColliderEnabled(this, enabled);

    /// <summary>Upright in its zone at its placed order, side by side with the other pieces dropped in the same zone.</summary>
    public void PoseSolved()
    {
        if (targetZone is null)
        {
            return;
        }

        // The pose is struck on a copy that never wakes, so the pieces are found by walking it, not by asking the world.
        var top = Transform;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        var sharing = new List<ZoneDropPiece>();
        CollectSharing(top, sharing);
        var box = targetZone.Bounds;
        var x = box.Min.X + (box.Size.X * (sharing.IndexOf(this) + 1) / (sharing.Count + 1));
        Transform.Position = new Vector3(x, box.Center.Y, Transform.Position.Z);
        UprightPose.Straighten(Transform);
        SetSortingOrder(PlacedOrder);
    }

    /// <summary>Tells the level's checker to look again; run at the end of every hit.</summary>
    protected abstract void NotifyChecker();

    /// <summary>The pieces below <paramref name="t"/> dropped into this piece's zone, in the order the level lists them.</summary>
    private void CollectSharing(Engine.Core.Transform t, List<ZoneDropPiece> sharing)
    {
        if (t.SceneObject.GetComponent<ZoneDropPiece>() is { } piece && piece.targetZone == targetZone)
        {
            sharing.Add(piece);
        }

        foreach (var child in t.Children)
        {
            CollectSharing(child, sharing);
        }
    }

    /// <summary>Runs first on a hit, before the order changes and the sound plays.</summary>
    protected virtual void OnHit()
    {
    }

    protected sealed override void SnapToTargetPosition()
    {
        if (!IsInTargetPosition())
        {
            RestoreOrderAndRotation();
            ReturnIfOutOfReach();
            return;
        }

        OnHit();
        SetSortingOrder(PlacedOrder);
        GameSound.Play("CorrectPlace");
        NotifyChecker();
    }
}
