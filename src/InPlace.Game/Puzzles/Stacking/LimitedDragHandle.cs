using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A handle that moves another object within fixed limits while the player
/// drags it. The first frame that object passes near enough to its target,
/// the handle reports it placed and switches its box collider off for good,
/// which ends the drag there and then; the lock is heard and the object
/// gives a little jump.
/// </summary>
[RequiresCollider]
public abstract class LimitedDragHandle : Behaviour, ISolvedPose
{
    /// <summary>How much the moved object grows, and the seconds each way, when it locks.</summary>
    private const float LockJump = 1.15f;
    private const float LockJumpSeconds = 0.12f;

    private bool isDragging;
    private Vector3 offset;
    private bool locked;

    /// <summary>Where the moved object stood at the end of the last frame: a quick sweep is judged on its whole path.</summary>
    private Vector3? lastPosition;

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
        if (Moved is null || Target is null)
        {
            return;
        }

        var now = Moved.Transform.Position;
        var nearest = NearestOnPath(lastPosition ?? now, now, Target.Position);
        if (Vector3.Distance(nearest, Target.Position) < LockDistance)
        {
            Placed = true;
            if (!locked)
            {
                // A sweep that passed the spot between two frames locks where it passed it.
                Moved.Transform.Position = nearest;
                Lock();
            }

            // The collider going off ends the hold: the object stays where it locked.
            isDragging = false;
        }
        else
        {
            Placed = false;
        }

        lastPosition = Moved.Transform.Position;
    }

    private void Lock()
    {
        locked = true;
        if (GetComponent<BoxCollider>() is { } box)
        {
            box.Enabled = false;
        }

        GameSound.Play("CorrectPlace");
        var moved = Moved!.Transform;
        var scale = moved.LocalScale;
        moved.ScaleTo(new Vector3(scale.X * LockJump, scale.Y * LockJump, scale.Z), LockJumpSeconds).OnComplete(() => moved.ScaleTo(scale, LockJumpSeconds));
    }

    /// <summary>The point of the segment from <paramref name="from"/> to <paramref name="to"/> nearest <paramref name="target"/>.</summary>
    private static Vector3 NearestOnPath(Vector3 from, Vector3 to, Vector3 target)
    {
        var path = to - from;
        var length = path.LengthSquared();
        if (length == 0f)
        {
            return to;
        }

        var t = Math.Clamp(Vector3.Dot(target - from, path) / length, 0f, 1f);
        return from + (path * t);
    }
}
