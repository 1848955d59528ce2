using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A handle that moves another object within fixed limits while the player
/// drags it. The first frame that object is near enough to its target, the
/// handle reports it placed and switches its box collider off for good,
/// which ends the drag there and then.
/// </summary>
[RequiresCollider]
public abstract class LimitedDragHandle : Behaviour, ISolvedPose
{
    private bool isDragging;
    private Vector3 offset;

    /// <summary>The object the drag moves.</summary>
    protected abstract SceneObject? Moved { get; }

    protected abstract Transform? Target { get; }

    /// <summary>How near the moved object must come to its target, in three dimensions (strictly).</summary>
    protected abstract float LockDistance { get; }

    /// <summary>The handle's public placed flag, which its checker reads.</summary>
    protected abstract bool Placed { set; }

    /// <summary>Where the moved object goes for the pointer plus the grip, from where it is now, within the limits.</summary>
    protected abstract Vector3 Follow(Vector3 grip, Vector3 current);

    /// <summary>The moved object on its target, as the solved level has it.</summary>
    public void PoseSolved()
    {
        if (Moved is not null && Target is not null)
        {
            Moved.Transform.Position = Target.Position;
        }
    }

    protected override void OnPointerDown()
    {
        isDragging = true;
        offset = Transform.Position - PointerWorld.Point(World);
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging || Moved is null)
        {
            return;
        }

        Moved.Transform.Position = Follow(PointerWorld.Point(World) + offset, Moved.Transform.Position);
    }

    protected override void OnPointerUp()
    {
        isDragging = false;
        Placed = true;
    }

    protected override void Update()
    {
        if (Moved is not null && Target is not null && Vector3.Distance(Moved.Transform.Position, Target.Position) < LockDistance)
        {
            Placed = true;
            if (GetComponent<BoxCollider>() is { } box)
            {
                box.Enabled = false;
            }

            // The collider going off ends the hold: the object stays where it locked.
            isDragging = false;
        }
        else
        {
            Placed = false;
        }
    }
}
