using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>A joystick the player drags to steer a claw within a box of x and y stops until it is over the prize.</summary>
public sealed class DragLimitedObjectLv44 : LimitedDragHandle
{
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    [Required]
    public SceneObject? dragObject;

    [Required]
    public Transform? targetPosition;
    public bool isPlaced;

    protected override SceneObject? Moved => dragObject;

    protected override Transform? Target => targetPosition;

    protected override float LockDistance => 0.2f;

    protected override bool Placed
    {
        set => isPlaced = value;
    }

    /// <summary>The claw also takes the handle's own depth.</summary>
    protected override Vector3 Follow(Vector3 grip, Vector3 current) =>
        new(GameMath.Clamp(grip.X, minX, maxX), GameMath.Clamp(grip.Y, minY, maxY), Transform.Position.Z);
}
