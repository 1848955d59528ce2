using System.Numerics;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>
/// A drawer the player pulls sideways: it moves at most
/// <see cref="maxDragDistance"/> either way from where the press found it, and
/// a miss snaps it back there.
/// </summary>
public sealed class DragX : SliderPiece
{
    public float maxDragDistance = 2f;

    [Required]
    public Endlevel? endLevelScript;

    protected override IEndPanel? EndPanel => endLevelScript;

    protected override Vector3 Destination(Vector3 grip)
    {
        var start = StartPosition.X;
        return Transform.Position with { X = start + Math.Clamp(grip.X - start, -maxDragDistance, maxDragDistance) };
    }

    protected override void OnMiss() => Transform.Position = StartPosition;
}
