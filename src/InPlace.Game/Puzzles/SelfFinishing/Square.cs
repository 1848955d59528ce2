using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A patch for any empty square of the quilt: let go inside the box around
/// free squares, it takes one of them at random, straightening as it is
/// carried; a miss puts back its tilt and its order.
/// </summary>
public sealed class Square : SelfFinishingPiece
{
    [Required]
    public List<Transform> targetPositions = [];

    /// <summary>The squares this patch has not taken yet, shuffled at every release.</summary>
    private List<Transform> unusedTargets = [];
    public float snapDistanceX = 1f;
    public float snapDistanceY = 1f;

    [Required]
    public Endlevel? endLevelScript;

    public override IEnumerable<Transform> Targets => targetPositions;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override bool StraightensWhileHeld => true;

    public override IEnumerable<Transform> FreeTargets() => unusedTargets.Where(IsFree);

    protected override void Start() => unusedTargets = [.. targetPositions];

    protected override int? HeldOrder => 3;

    /// <summary>Strictly inside the box on both axes.</summary>
    public override bool Reaches(Transform target) => IsWithinBox(target, snapDistanceX, snapDistanceY);

    protected override Transform? FindTarget()
    {
        Shuffle();
        return base.FindTarget();
    }

    protected override void OnHit(Transform target) => unusedTargets.Remove(target);

    protected override void Settle() => SetSortingOrder(1);

    protected override void OnMiss()
    {
        RestoreOrderAndRotation();
    }

    /// <summary>Each order of the free squares is as likely, so among several in reach the patch takes any.</summary>
    private void Shuffle()
    {
        for (var n = unusedTargets.Count; n >= 2; n--)
        {
            var k = Random.Range(0, n);
            (unusedTargets[n - 1], unusedTargets[k]) = (unusedTargets[k], unusedTargets[n - 1]);
        }
    }
}
