using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece of a row (a toy car) the player drops on another to exchange them,
/// quickly, with a pick-up and a drop sound. The row is won two ways: on the
/// marks of the first two arrangements (the first star) or on those of the
/// third (the second star).
/// </summary>
public sealed class DragAndSwapLv12 : OrderSwapBoard<Endlevel>
{
    [Required]
    public List<Transform> comparisonObjects2 = [];
    public bool star1Status;
    public bool star2Status;

    protected override int TopOrder => 99;

    protected override float ExchangeSeconds => 0.2f;

    protected override string? PressSound => "PickUpLv12";

    protected override string? ReleaseSound => "DropLv12";

    /// <summary>Notes which of the two ways the row stands in, on every test.</summary>
    protected override bool Solved()
    {
        var matchedA = 0;
        var matchedB = 0;
        for (var i = 0; i < movableObjects.Count; i++)
        {
            matchedA += OnAnyMark(i, [comparisonObjects, comparisonObjects1]) ? 1 : 0;
            matchedB += OnAnyMark(i, [comparisonObjects2]) ? 1 : 0;
        }

        star1Status = matchedA == movableObjects.Count;
        star2Status = matchedB == movableObjects.Count;
        return star1Status || star2Status;
    }
}
