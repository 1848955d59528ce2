using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece of a row (a toy car) the player drops on another to exchange them,
/// quickly, with a pick-up and a drop sound. The row is won two ways: on the
/// marks of the first or the second arrangement (the first star) or on those
/// of the third (the second star), each time the whole row on one.
/// </summary>
public sealed class DragAndSwapLv12 : OrderSwapBoard<Endlevel>
{
    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects2 = [];
    public bool star1Status;
    public bool star2Status;

    protected override int TopOrder => 99;

    protected override float ExchangeSeconds => 0.2f;

    protected override string? PressSound => "PickUpLv12";

    protected override string? ReleaseSound => "DropLv12";

    public override bool Accepts(IReadOnlyList<Vector3> positions) => FirstWay(positions) || SecondWay(positions);

    /// <summary>Notes which of the two ways the row stands in, on every test.</summary>
    protected override bool Solved()
    {
        var positions = Positions();
        star1Status = FirstWay(positions);
        star2Status = SecondWay(positions);
        return star1Status || star2Status;
    }

    private bool FirstWay(IReadOnlyList<Vector3> positions) => OnOneArrangement(positions, [comparisonObjects, comparisonObjects1]);

    private bool SecondWay(IReadOnlyList<Vector3> positions) => OnOneArrangement(positions, [comparisonObjects2]);
}
