using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// One piece of a board that ends its level itself. Every piece of the board
/// carries the same lists: the pieces in solution order and, per accepted
/// arrangement, the marks where each of them may stand. The component of the
/// piece the player moves tests the whole board and runs the ending.
/// </summary>
[RequiresCollider]
public abstract class BoardPiece<TPanel> : Behaviour, ISolvedPose, ISwapBoard
    where TPanel : class, IEndPanel
{
    [Required]
    [Distinct]
    public List<Transform> movableObjects = [];

    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects = [];

    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects1 = [];

    [Required]
    public TPanel? endLevelScript;
    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;

    private bool collidersEnabled = true;

    // Set once this piece has started the board's ending; the board's pieces ask each other, so a board ends once however often it is found solved.
    private bool hasEndLevelStarted;

    public IReadOnlyList<Transform> Pieces => movableObjects;

    public abstract bool MovesFreely { get; }

    /// <summary>Whether the interstitial follows the panel, one second later.</summary>
    protected virtual bool WithAdvert => false;

    /// <summary>On its first-arrangement mark.</summary>
    public void PoseSolved()
    {
        var i = movableObjects.IndexOf(Transform);
        if (i < 0 || i >= comparisonObjects.Count)
        {
            return;
        }

        var mark = comparisonObjects[i].Position;
        var p = Transform.Position;
        Transform.Position = MovesFreely ? p with { X = mark.X, Y = mark.Y } : p with { X = mark.X };
    }

    public abstract bool Accepts(IReadOnlyList<Vector3> positions);

    /// <summary>Where the board's pieces stand now, in solution order.</summary>
    protected Vector3[] Positions() => [.. movableObjects.Select(p => p.Position)];

    protected int GetSortingOrder() => GetComponent<WorldRenderer>()?.SortingOrder ?? 0;

    protected void SetSortingOrder(int sortingOrder)
    {
        if (GetComponent<WorldRenderer>() is { } renderer)
        {
            renderer.SortingOrder = sortingOrder;
        }
    }

    /// <summary>Starts the ending on this piece, unless a piece of the board already has.</summary>
    protected void StartEndLevel()
    {
        foreach (var piece in movableObjects)
        {
            if (piece.GetComponent<BoardPiece<TPanel>>()?.hasEndLevelStarted == true)
            {
                return;
            }
        }

        hasEndLevelStarted = true;
        StartRoutine(ShowEndLevelDelayed());
    }

    private IEnumerator ShowEndLevelDelayed()
    {
        yield return WithAdvert ? EndLevelSequence.WithAdvert(endLevelScript) : EndLevelSequence.WithoutAdvert(endLevelScript);
        DisableColliders();
    }

    /// <summary>Freezes the board: no piece takes a press any more.</summary>
    private void DisableColliders()
    {
        if (!collidersEnabled)
        {
            return;
        }

        foreach (var piece in movableObjects)
        {
            if (piece.GetComponent<Collider>() is { } collider)
            {
                collider.Enabled = false;
            }
        }

        collidersEnabled = false;
    }
}
