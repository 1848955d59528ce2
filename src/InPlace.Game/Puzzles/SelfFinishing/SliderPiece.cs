using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A piece that slides along x only, straight under the finger, and lands when
/// let go within <see cref="snapDistance"/> of its target's x: it eases the
/// rest of the way along x and keeps the height the level gave it.
/// </summary>
public abstract class SliderPiece : SingleTargetPiece
{
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;

    protected override int? HeldOrder => null;

    protected override bool RisesWhileHeld => false;

    protected override string? PickUpSound => "DragCasSette";

    protected override Vector3 Destination(Vector3 grip) => Transform.Position with { X = grip.X };

    protected override void Follow(Vector3 grip) => Transform.Position = Destination(grip);

    /// <summary>Strictly within <see cref="snapDistance"/> along x; the height takes no part.</summary>
    public override bool Reaches(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return MathF.Abs(Transform.Position.X - target.Position.X) < snapDistance;
    }

    protected override Vector3 LandingPoint(Transform target) => Transform.Position with { X = target.Position.X };

    protected override Tween Glide(Transform target) => Transform.MoveXTo(target.Position.X, GlideSeconds).SetEase(Ease.OutQuint);

    protected override void Settle() => GameSound.Play("CorrectPlace");
}
