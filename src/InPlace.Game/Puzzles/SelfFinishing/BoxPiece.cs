using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A piece that lands when let go inside a box around its target, as wide and
/// as tall as its class allows: it grows while held, straightens as it moves,
/// and shrinks back once it lands or misses. A miss also puts back its order
/// and its tilt, and leaves it where it was let go.
/// </summary>
public abstract class BoxPiece<TPanel> : SingleTargetPiece
    where TPanel : class, IEndPanel
{
    public float snapDistanceX = 0.5f;
    public float snapDistanceY = 0.5f;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;

    [Required]
    public TPanel? endLevelScript;

    /// <summary>The sorting order once placed; null for the order read at the latest press.</summary>
    protected virtual int? PlacedOrder => 1;

    /// <summary>The scale the piece shrinks back to when it lands or misses.</summary>
    protected virtual Vector3 InitialScale => Vector3.One;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override bool WithAdvert => true;

    protected override bool StraightensWhileHeld => true;

    protected override int? HeldOrder => 3;

    protected override void OnPickedUp() => Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1f), scaleDuration);

    /// <summary>Strictly inside the box on both axes.</summary>
    public override bool Reaches(Transform target) => IsWithinBox(target, snapDistanceX, snapDistanceY);

    protected override void Settle()
    {
        SetSortingOrder(PlacedOrder ?? OriginalSortingOrder);
        Transform.ScaleTo(InitialScale, scaleDuration);
    }

    protected override void OnMiss()
    {
        Transform.ScaleTo(InitialScale, scaleDuration);
        RestoreOrderAndRotation();
    }
}
