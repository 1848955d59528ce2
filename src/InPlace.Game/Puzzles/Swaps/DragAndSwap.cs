using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A piece of a row (a nesting doll) the player drops on another to exchange them until the row stands in an accepted order.</summary>
public sealed class DragAndSwap : OrderSwapBoard<Endlevel>
{
    protected override int TopOrder => 6;

    protected override float ExchangeSeconds => 0.5f;
}
