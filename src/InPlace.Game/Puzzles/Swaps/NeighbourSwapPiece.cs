using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece the player drops on another piece of its own class to trade places
/// with it; dropped anywhere else it slides back to where it was picked up.
/// The members say how it follows the finger, whether the exchange moves the
/// whole position or only x, and what runs once it has been let go.
/// </summary>
[RequiresCollider]
public abstract class NeighbourSwapPiece : Behaviour, ISolvedPose
{
    /// <summary>Seconds of every exchange and of the slide back.</summary>
    private const float ExchangeSeconds = 0.5f;

    private readonly List<Collider> _under = [];

    private Vector3 startPosition;
    private bool isDragging;
    private Vector3 offset;

    private Tween _move;
    private Vector3 _moveEnd;

    /// <summary>Whether the piece keeps its height while dragged, following the finger along x only.</summary>
    protected abstract bool DragsAlongX { get; }

    /// <summary>Whether the grab point stays under the finger; without it the pivot jumps to the finger.</summary>
    protected virtual bool KeepsGrip => true;

    /// <summary>Whether the exchange and the slide back move x alone.</summary>
    protected virtual bool ExchangesX => DragsAlongX;

    public abstract void PoseSolved();

    protected override void OnPointerDown()
    {
        isDragging = true;
        if (KeepsGrip)
        {
            offset = Transform.Position - PointerWorldPoint();
        }

        startPosition = RestingPosition;
        HeldOnTop.Raise(this);
        Pressed();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var pointer = PointerWorldPoint();
        var grip = KeepsGrip ? offset : Vector3.Zero;
        var p = Transform.Position;
        Transform.Position = DragsAlongX
            ? p with { X = pointer.X + grip.X }
            : new Vector3(pointer.X + grip.X, pointer.Y + grip.Y, p.Z);
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        HeldOnTop.Lower(this);
        SwapPositions();
        Settled();
    }

    /// <summary>Runs at the end of a press; the members that rise while held do it here.</summary>
    protected virtual void Pressed()
    {
    }

    /// <summary>Runs right after the release and again when the piece's own exchange move ends.</summary>
    protected virtual void Settled()
    {
    }

    /// <summary>Whether the exchange move's end runs <see cref="Settled"/> again.</summary>
    protected virtual bool SettlesAfterMove => false;

    private void SwapPositions()
    {
        var here = Transform.Position;
        _under.Clear();
        Physics.OverlapPointAll(new Vector2(here.X, here.Y), _under);
        var partner = Partner();
        if (partner is null)
        {
            Move(this, startPosition);
            return;
        }

        var move = Move(this, partner.RestingPosition);
        if (SettlesAfterMove)
        {
            move.OnComplete(Settled);
        }

        Move(partner, startPosition);
    }

    /// <summary>
    /// Where the piece comes to rest: the end of the move it is making, or
    /// where it stands. Pieces caught mid-move trade and return to these, so
    /// however quick the hands, every piece ends on a place some piece started on.
    /// </summary>
    private Vector3 RestingPosition => _move.IsActive ? _moveEnd : Transform.Position;

    /// <summary>The first piece under the drop point of exactly this class, other than this one.</summary>
    private NeighbourSwapPiece? Partner()
    {
        foreach (var collider in _under)
        {
            foreach (var b in collider.SceneObject.Behaviours)
            {
                if (b != this && b.GetType() == GetType())
                {
                    return (NeighbourSwapPiece)b;
                }
            }
        }

        return null;
    }

    private Tween Move(NeighbourSwapPiece piece, Vector3 to)
    {
        var t = piece.Transform;
        piece._moveEnd = ExchangesX ? t.Position with { X = to.X } : to;
        piece._move = ExchangesX ? t.MoveXTo(to.X, ExchangeSeconds) : t.MoveTo(to, ExchangeSeconds);
        return piece._move;
    }

    private Vector3 PointerWorldPoint() => Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
}
