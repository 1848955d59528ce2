using System.Numerics;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A picture (a portrait on a wall) the player carries anywhere and drops on another to exchange the two, until each hangs on a mark of an accepted arrangement.</summary>
public sealed class DragAndSwapLv66 : OrderSwapBoard<EndlevelReward>
{
    protected override int TopOrder => 5;

    protected override float ExchangeSeconds => 0.5f;

    public override bool MovesFreely => true;

    protected override string? ReleaseSound => null;

    protected override void Release()
    {
        ScaleBack();
        RestoreSortingOrder();
        SwapPositions();
    }

    protected override bool Matches(Vector3 piece, Vector3 mark) => Vector2.Distance(new Vector2(piece.X, piece.Y), new Vector2(mark.X, mark.Y)) < 0.2f;
}
