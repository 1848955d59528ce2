namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece that only trades places, carried freely with the grab point under
/// the finger. It knows no goal of its own: the rule of its level decides
/// where it belongs, and so poses it for the hint picture.
/// </summary>
public abstract class FreeSwapPiece : LockableSwapPiece
{
    protected override bool DragsAlongX => false;

    /// <summary>Where it belongs is its level rule's knowledge, so the piece stays as it stands.</summary>
    public override void PoseSolved()
    {
    }
}
