using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>A piece that ends its level with one place of its own to go to.</summary>
public abstract class SingleTargetPiece : SelfFinishingPiece
{
    [Required]
    public Transform? targetPosition;

    public override IEnumerable<Transform> Targets => targetPosition is null ? [] : [targetPosition];
}
