using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A piece (a battery) the player carries onto another of its kind to swap them until each touches its own zone (its bay in the charger).</summary>
public sealed class SwapShock : GoalSwapPiece
{
    private readonly List<Collider> _touching = [];

    [Required]
    public Collider? targetZone;

    protected override bool DragsAlongX => false;

    /// <summary>True when the piece's collider touches the box around <see cref="targetZone"/> at all.</summary>
    public override bool IsInTargetPosition()
    {
        if (targetZone is null)
        {
            return false;
        }

        var bounds = targetZone.Bounds;
        _touching.Clear();
        Physics.OverlapBox(bounds.Center, bounds.Extents * 2f, 0f, _touching);
        foreach (var c in _touching)
        {
            if (c != targetZone && c.SceneObject == SceneObject)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Centred on its zone, at its own depth.</summary>
    public override void PoseSolved()
    {
        if (targetZone is not null)
        {
            var centre = targetZone.Bounds.Center;
            Transform.Position = Transform.Position with { X = centre.X, Y = centre.Y };
        }
    }

    protected override void NotifyChecker() => FindObjectOfType<CheckSwapShock>()?.CheckAllObjectsInTarget();
}
