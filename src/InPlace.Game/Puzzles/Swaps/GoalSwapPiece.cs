using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A neighbour-swap piece with a goal of its own. It rises to the top while
/// held, and each time it settles (at the drop point, and again where its
/// exchange move ends) it takes back its order and, when it is on its goal,
/// tells its level's checker.
/// </summary>
public abstract class GoalSwapPiece : LockableSwapPiece, ILockablePiece
{
    private const int HeldOrder = 999;

    private int originalSortingOrder;

    /// <summary>Whether the piece is on its goal where it stands now.</summary>
    public abstract bool IsInTargetPosition();

    /// <summary>Hands the piece over to its level's checker; runs only while it is on its goal.</summary>
    protected abstract void NotifyChecker();

    protected override bool SettlesAfterMove => true;

    protected override void Pressed()
    {
        originalSortingOrder = GetSortingOrder();
        SetSortingOrder(HeldOrder);
    }

    protected override void Settled() => SnapToTargetPosition();

    private void SnapToTargetPosition()
    {
        var inTarget = IsInTargetPosition();
        SetSortingOrder(originalSortingOrder);
        if (inTarget)
        {
            NotifyChecker();
        }
    }

    private int GetSortingOrder() => GetComponent<WorldRenderer>()?.SortingOrder ?? 0;

    private void SetSortingOrder(int sortingOrder)
    {
        if (GetComponent<WorldRenderer>() is { } renderer)
        {
            renderer.SortingOrder = sortingOrder;
        }
    }
}
