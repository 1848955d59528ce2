using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>A lever or trolley the player drags to move a crane's load sideways, between two x stops, until it hangs over its target.</summary>
public sealed class DragLimitedObject : LimitedDragHandle
{
    public float minX;
    public float maxX;

    [Required]
    public SceneObject? dragObject;

    [Required]
    public Transform? targetPosition;
    public bool isPlaced;

    protected override SceneObject? Moved => dragObject;

    protected override Transform? Target => targetPosition;

    protected override float LockDistance => 0.1f;

    protected override bool Placed
    {
        set => isPlaced = value;
    }

    protected override Vector3 Follow(Vector3 grip, Vector3 current) => current with { X = GameMath.Clamp(grip.X, minX, maxX) };
}
