using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Puzzles;

/// <summary>
/// What every piece the player picks up and carries does alike, whatever its
/// family: it reads and writes its draw order, follows the point where the
/// finger took it, straightens while held, and flies back to where it was
/// picked up when let go where no press could reach it again.
/// </summary>
[RequiresCollider]
public abstract class CarriedPiece : Behaviour
{
    /// <summary>Seconds a piece let go out of reach takes to fly back to where it was picked up.</summary>
    private const float ReturnSeconds = 0.25f;

    /// <summary>The renderer's sorting order; 0 for a piece drawn without one.</summary>
    protected int GetSortingOrder() => GetComponent<WorldRenderer>()?.SortingOrder ?? 0;

    /// <summary>Writes the sorting order; a piece without a renderer keeps none.</summary>
    protected void SetSortingOrder(int sortingOrder)
    {
        if (GetComponent<WorldRenderer>() is { } renderer)
        {
            renderer.SortingOrder = sortingOrder;
        }
    }

    /// <summary>Turns the piece a step towards upright (z = 0), keeping its x and y angles.</summary>
    protected void RotateToZero()
    {
        var e = Transform.EulerAngles;
        var upright = Rotations.FromEuler(e with { Z = 0f });
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, upright, GameMath.Clamp01(Time.DeltaTime * 10f));
    }

    /// <summary>The pointer's world point, at screen depth 0.</summary>
    protected Vector3 PointerWorldPoint() => Camera.ScreenToWorld(new Vector3(Pointer.Position, 0f));

    /// <summary>A miss stays where it fell, unless no press could reach it at <paramref name="resting"/>: then it goes back to <paramref name="pickedUpAt"/>.</summary>
    protected void ReturnIfOutOfReach(Vector3 resting, Vector3 pickedUpAt)
    {
        if (!Playfield.IsWithinReach(World, resting))
        {
            Transform.MoveTo(pickedUpAt, ReturnSeconds);
        }
    }
}
