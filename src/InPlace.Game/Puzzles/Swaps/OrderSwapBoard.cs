using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece of a row the player sorts by dropping one piece on another: the two
/// exchange places, and once the whole row stands on the marks of one
/// accepted arrangement the board ends its level. A row whose pieces each
/// stand on a mark of some arrangement, but not all of the same one (books
/// partly sorted one way and partly the other), is not sorted, and stays open.
/// </summary>
public abstract class OrderSwapBoard<TPanel> : BoardPiece<TPanel>
    where TPanel : class, IEndPanel
{
    private readonly List<Collider> _under = [];

    private Vector3 startPosition;
    private bool isDragging;
    private Vector3 initialScale = Vector3.One;
    private int originalSortingOrder;

    private Tween _move;
    private Vector3 _moveEnd;

    /// <summary>The sorting order while held.</summary>
    protected abstract int TopOrder { get; }

    /// <summary>Seconds of the exchange and of the slide back.</summary>
    protected abstract float ExchangeSeconds { get; }

    /// <summary>Whether the piece grows while held.</summary>
    protected virtual bool ScalesWhileHeld => true;

    protected virtual string? PressSound => null;

    protected virtual string? ReleaseSound => "Lv7";

    /// <summary>Whether the piece follows the finger in x and y and exchanges whole positions; otherwise in x alone.</summary>
    public override bool MovesFreely => false;

    /// <summary>Whether every move's end tests the board, not only the dropped piece's move onto its partner.</summary>
    protected virtual bool TestsAfterEveryMove => false;

    /// <summary>The accepted arrangements: per arrangement, the mark of each piece by index.</summary>
    protected virtual IEnumerable<List<Transform>> Arrangements => [comparisonObjects, comparisonObjects1];

    protected override void OnPointerDown()
    {
        isDragging = true;
        originalSortingOrder = GetSortingOrder();
        startPosition = RestingPosition;
        SetSortingOrder(TopOrder);
        HeldOnTop.Raise(this);
        if (ScalesWhileHeld)
        {
            Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1.1f), scaleDuration);
        }

        GameSound.Play(PressSound);
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var pointer = Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
        var p = Transform.Position;
        Transform.Position = MovesFreely ? new Vector3(pointer.X, pointer.Y, p.Z) : p with { X = pointer.X };
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        HeldOnTop.Lower(this);
        Release();
    }

    /// <summary>What letting go does once the piece is no longer held, step by step.</summary>
    protected virtual void Release()
    {
        ScaleBack();
        SwapPositions();
        RestoreSortingOrder();
        GameSound.Play(ReleaseSound);
    }

    protected void ScaleBack() => Transform.ScaleTo(initialScale, scaleDuration);

    protected void RestoreSortingOrder() => SetSortingOrder(originalSortingOrder);

    /// <summary>Exchanges places with whatever else is under the drop point, or slides back to where the press began.</summary>
    protected void SwapPositions()
    {
        var here = Transform.Position;
        _under.Clear();
        Physics.OverlapPointAll(new Vector2(here.X, here.Y), _under);
        var partner = _under.Find(c => c.SceneObject != SceneObject);
        if (partner is null)
        {
            Tested(Move(Transform, startPosition), TestsAfterEveryMove);
            return;
        }

        var piece = partner.GetComponent<OrderSwapBoard<TPanel>>();
        Tested(Move(Transform, piece?.RestingPosition ?? partner.Transform.Position), true);
        Tested(Move(partner.Transform, startPosition), TestsAfterEveryMove);
    }

    /// <summary>
    /// Where the piece comes to rest: the end of the move it is making, or
    /// where it stands. Pieces caught mid-move trade and return to these, so
    /// however quick the hands, the row's pieces always end on its places.
    /// </summary>
    private Vector3 RestingPosition => _move.IsActive ? _moveEnd : Transform.Position;

    /// <summary>The solved test: when it passes, the ending starts.</summary>
    protected void CheckCorrectPosition()
    {
        if (Solved())
        {
            StartEndLevel();
        }
    }

    /// <summary>The test as the board runs it on itself.</summary>
    protected virtual bool Solved() => Accepts(Positions());

    /// <summary>The whole row stands on the marks of one accepted arrangement.</summary>
    public override bool Accepts(IReadOnlyList<Vector3> positions) => OnOneArrangement(positions, Arrangements);

    /// <summary>Whether every piece stands on its own mark of one and the same of <paramref name="arrangements"/>.</summary>
    protected bool OnOneArrangement(IReadOnlyList<Vector3> positions, IEnumerable<List<Transform>> arrangements) =>
        arrangements.Any(marks => OnMarks(positions, marks));

    private bool OnMarks(IReadOnlyList<Vector3> positions, List<Transform> marks)
    {
        for (var i = 0; i < movableObjects.Count; i++)
        {
            if (!Matches(positions[i], marks[i].Position))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a piece at <paramref name="piece"/> stands on the mark at <paramref name="mark"/>: within 0.5 in x by default.</summary>
    protected virtual bool Matches(Vector3 piece, Vector3 mark) => MathF.Abs(piece.X - mark.X) < 0.5f;

    private Tween Move(Transform t, Vector3 to)
    {
        var move = MovesFreely ? t.MoveTo(to, ExchangeSeconds) : t.MoveXTo(to.X, ExchangeSeconds);
        if (t.SceneObject.GetComponent<OrderSwapBoard<TPanel>>() is { } piece)
        {
            (piece._move, piece._moveEnd) = (move, MovesFreely ? to : t.Position with { X = to.X });
        }

        return move;
    }

    private void Tested(Tween move, bool tests)
    {
        if (tests)
        {
            move.OnComplete(CheckCorrectPosition);
        }
    }
}
