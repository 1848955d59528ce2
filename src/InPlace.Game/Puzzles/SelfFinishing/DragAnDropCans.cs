using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A can for any free spot on the shelf: let go within half a unit of a spot
/// (depth included) that no other can has taken, it hops onto the first such
/// spot of <see cref="targetPositions"/>.
/// </summary>
public sealed class DragAnDropCans : SelfFinishingPiece
{
    private const float SnapDistance = 0.5f;

    [Required]
    public List<Transform> targetPositions = [];

    [Required]
    public Endlevel? endLevelScript;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;

    public override IEnumerable<Transform> Targets => targetPositions;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override float GlideSeconds => 0.1f;

    public override IEnumerable<Transform> FreeTargets() => targetPositions.Where(IsFree);

    protected override int? HeldOrder => 9999;

    protected override string? PickUpSound => "DragCan";

    protected override void OnPickedUp() => Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1.1f), scaleDuration);

    /// <summary>Strictly within half a unit, measured in depth as well.</summary>
    public override bool Reaches(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Vector3.Distance(Transform.Position, target.Position) < SnapDistance;
    }

    protected override void Settle()
    {
        Transform.ScaleTo(Vector3.One, scaleDuration);
        SetSortingOrder(1);
        GameSound.Play("CorrectPlace");
        GameSound.Play("DropCan");
    }

    protected override void OnMiss()
    {
        SetSortingOrder(OriginalSortingOrder);
        Transform.ScaleTo(Vector3.One, scaleDuration);
    }
}
