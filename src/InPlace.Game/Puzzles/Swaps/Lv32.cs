using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Tweens;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>
/// A piece (a planet) the player carries freely and drops onto a slot (its
/// orbit's spot), where it glides into place; pieces never push each other.
/// Once every piece lies on its own mark of one and the same arrangement the
/// board ends its level, with the interstitial.
/// </summary>
public sealed class Lv32 : BoardPiece<Endlevel>
{
    private const int TopOrder = 999;
    private const int PlacedOrder = 1;
    private const float SlotTolerance = 0.5f;
    private const float SnapSeconds = 0.5f;

    private Vector3 offset;
    private bool isDragging;

    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects2 = [];

    private Vector3 pickedUpAt;

    protected override bool WithAdvert => true;

    /// <summary>Planets are carried anywhere.</summary>
    public override bool MovesFreely => true;

    protected override void OnPointerDown()
    {
        isDragging = true;
        Playfield.Forget(Transform);
        SetSortingOrder(TopOrder);
        HeldOnTop.Raise(this);
        offset = Transform.Position - PointerWorldPoint();
        pickedUpAt = Transform.Position;
        Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1f), scaleDuration);
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var pointer = PointerWorldPoint();
        Transform.Position = new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, Transform.Position.Z);
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        HeldOnTop.Lower(this);
        Transform.ScaleTo(Vector3.One, scaleDuration);
        SetSortingOrder(PlacedOrder);
        SnapToComparisonObject(SlotTolerance);
        CheckCorrectPosition();
    }

    /// <summary>Glides onto the first slot nearer than <paramref name="tolerance"/>; away from every slot it stays where it fell, unless no press could reach it there.</summary>
    private void SnapToComparisonObject(float tolerance)
    {
        var here = Transform.Position;
        foreach (var slot in comparisonObjects)
        {
            if (Planar(here, slot.Position) < tolerance)
            {
                Transform.MoveTo(slot.Position, SnapSeconds);
                return;
            }
        }

        Playfield.ReturnIfOutOfReach(Transform, pickedUpAt);
    }

    /// <summary>Every piece within half a unit, in x and in y, of its own mark in one and the same arrangement.</summary>
    public override bool Accepts(IReadOnlyList<Vector3> positions) =>
        OnMarks(positions, comparisonObjects) || OnMarks(positions, comparisonObjects1) || OnMarks(positions, comparisonObjects2);

    private bool OnMarks(IReadOnlyList<Vector3> positions, List<Transform> marks)
    {
        for (var i = 0; i < movableObjects.Count; i++)
        {
            if (!Near(positions[i], marks[i].Position))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Tests the board where the piece was let go, before any glide has moved it.</summary>
    private void CheckCorrectPosition()
    {
        if (Accepts(Positions()))
        {
            StartEndLevel();
        }
    }

    private static bool Near(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f;

    private static float Planar(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    private Vector3 PointerWorldPoint() => Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));
}
