using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A mug for its place under the coffee machine: it lands when let go within
/// <see cref="snapDistance"/> of its place, depth included, and keeps its
/// size and tilt throughout.
/// </summary>
public sealed class DragCup : SingleTargetPiece
{
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;

    [Required]
    public Endlevel? endLevelScript;

    /// <summary>Played at a press.</summary>
    public string? DragObject;

    /// <summary>Played once the mug has landed.</summary>
    public string? DropObject;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override int? HeldOrder => 999;

    protected override string? PickUpSound => DragObject;

    /// <summary>Strictly within <see cref="snapDistance"/>, measured in depth as well.</summary>
    public override bool Reaches(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Vector3.Distance(Transform.Position, target.Position) < snapDistance;
    }

    protected override void Settle()
    {
        SetSortingOrder(1);
        GameSound.Play(DropObject);
        GameSound.Play("CorrectPlace");
    }

    protected override void OnMiss() => SetSortingOrder(OriginalSortingOrder);
}
