using System.Numerics;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece of a row (a book, a bottle) the player drops on another to exchange
/// them until the row stands in an accepted order. It does not grow while
/// held, tests the board as soon as it is let go and again as each move ends,
/// and counts a piece within a whole unit of its mark.
/// </summary>
public sealed class DragAndSwapLv7 : OrderSwapBoard<Endlevel>
{
    protected override int TopOrder => 99;

    protected override float ExchangeSeconds => 0.5f;

    protected override bool ScalesWhileHeld => false;

    protected override bool TestsAfterEveryMove => true;

    protected override void Release()
    {
        SwapPositions();
        CheckCorrectPosition();
        RestoreSortingOrder();
        GameSound.Play(ReleaseSound);
    }

    protected override bool Matches(Vector3 piece, Vector3 mark) => MathF.Abs(piece.X - mark.X) < 1f;
}
