using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A piece of a row the player slides sideways: let go over another piece of
/// the row, the two trade places at once; let go over nothing, it slides back.
/// </summary>
[RequiresCollider]
public sealed class ObjectDragAndDrop : Behaviour
{
    /// <summary>Seconds a piece dropped on empty ground takes to slide back.</summary>
    private const float ReturnSeconds = 0.2f;

    private bool isDragging;
    private Vector3 startPosition;
    private Vector3 offset;

    /// <summary>The slide back to <see cref="startPosition"/> after a drop on empty ground, while it runs.</summary>
    private Tween returning;

    [Required]
    public List<ObjectDragAndDrop> objectList = [];

    /// <summary>Where the piece stands once it comes to rest: the end of its slide back, if it is sliding.</summary>
    private Vector3 RestingPosition => returning.IsActive ? startPosition : Transform.Position;

    protected override void OnPointerDown()
    {
        isDragging = true;
        HeldOnTop.Raise(this);
        offset = Transform.Position - PointerWorldPoint();

        // Caught while sliding back, it still belongs where the slide was taking it.
        startPosition = RestingPosition;
        returning.Kill();
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var p = Transform.Position;
        Transform.Position = new Vector3(PointerWorldPoint().X + offset.X, p.Y, p.Z);
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        HeldOnTop.Lower(this);
        if (Overlapped() is { } other)
        {
            other.TakePlaceOf(this);
        }
        else
        {
            returning = Transform.MoveTo(startPosition, ReturnSeconds);
        }
    }

    /// <summary>
    /// Trades places with <paramref name="dropped"/>, let go over this piece:
    /// this one jumps to where the dropped one was picked up, the dropped one
    /// to where this one rests. A slide back still running would drag this
    /// piece off the spot it is given, so it stops.
    /// </summary>
    private void TakePlaceOf(ObjectDragAndDrop dropped)
    {
        var rest = RestingPosition;
        returning.Kill();
        Transform.Position = dropped.startPosition;
        dropped.Transform.Position = rest;
    }

    /// <summary>The first other piece of the row whose box meets this one's, touching included.</summary>
    private ObjectDragAndDrop? Overlapped()
    {
        if (GetComponent<Collider>() is not { } own)
        {
            return null;
        }

        foreach (var piece in objectList)
        {
            if (piece != this && piece.GetComponent<Collider>() is { } collider && BoxesMeet(own, collider))
            {
                return piece;
            }
        }

        return null;
    }

    /// <summary>A 2D collider's box is flat, at its object's depth: boxes meet only at the same depth.</summary>
    private static bool BoxesMeet(Collider a, Collider b) =>
        a.Bounds.Intersects(b.Bounds) && a.Transform.Position.Z == b.Transform.Position.Z;

    private Vector3 PointerWorldPoint() => PointerWorld.Point(World);
}
