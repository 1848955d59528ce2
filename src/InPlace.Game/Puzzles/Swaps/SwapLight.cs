using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A bulb (or any piece in a row) the player slides along x onto another of
/// its kind to swap the two; it is in place when it stands over its target.
/// </summary>
public sealed class SwapLight : NeighbourSwapPiece
{
    /// <summary>How far in x the piece may stand from its target and still count, inclusive.</summary>
    private const float Tolerance = 0.5f;

    [Required]
    public Transform? targetPosition;

    protected override bool DragsAlongX => true;

    protected override bool KeepsGrip => false;

    /// <summary>True when the piece stands within 0.5 of its target's x, that distance included.</summary>
    public bool IsInCorrectPosition() =>
        targetPosition is not null && MathF.Abs(Transform.Position.X - targetPosition.Position.X) <= Tolerance;

    /// <summary>Over its target, at its own height.</summary>
    public override void PoseSolved()
    {
        if (targetPosition is not null)
        {
            Transform.Position = Transform.Position with { X = targetPosition.Position.X };
        }
    }
}
