using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;

namespace InPlace.Engine.Input;

/// <summary>
/// Delivers the pointer to world objects through their colliders: a press to
/// the object under the pointer, a drag every later frame while it lasts, and
/// the release to the pressed object wherever the pointer is then. When
/// colliders overlap, the press goes to the highest sorting order, then the
/// nearest (smallest z), then the newest object.
/// </summary>
internal sealed class PointerRouter
{
    private readonly World _world;
    private SceneObject? _pressed;

    public PointerRouter(World world)
    {
        _world = world;
    }

    /// <summary>The world object holding the current press, if any.</summary>
    public SceneObject? Pressed => _pressed;

    /// <param name="claimedByUi">The UI took this press; the world does not see it.</param>
    public void Route(bool claimedByUi)
    {
        var pointer = _world.Pointer;
        if (pointer.WentDown)
        {
            _pressed = claimedByUi ? null : HitTest(pointer.Position);
            if (_pressed is not null)
            {
                Deliver(_pressed, "OnPointerDown", static b => b.CallPointerDown());
            }

            return;
        }

        if (_pressed is null)
        {
            return;
        }

        if (!_pressed.ActiveInHierarchy || _pressed.IsDestroyed)
        {
            _pressed = null;
            return;
        }

        if (pointer.WentUp)
        {
            var released = _pressed;
            _pressed = null;
            Deliver(released, "OnPointerUp", static b => b.CallPointerUp());
        }
        else if (pointer.IsDown)
        {
            Deliver(_pressed, "OnPointerDrag", static b => b.CallPointerDrag());
        }
    }

    public SceneObject? HitTest(Vector2 screen)
    {
        var p = _world.Camera.ScreenToWorld(new Vector3(screen, 0f));
        var point = new Vector2(p.X, p.Y);
        SceneObject? best = null;
        var bestOrder = 0;
        var bestZ = 0f;
        foreach (var c in _world.FindAll<Collider>())
        {
            if (!c.ContainsPoint(point))
            {
                continue;
            }

            var obj = c.SceneObject;
            var order = obj.GetComponent<WorldRenderer>()?.SortingOrder ?? 0;
            var z = obj.Transform.Position.Z;
            if (best is null || order > bestOrder || (order == bestOrder && (z < bestZ || (z == bestZ && obj.Serial > best.Serial))))
            {
                best = obj;
                bestOrder = order;
                bestZ = z;
            }
        }

        return best;
    }

    private void Deliver(SceneObject target, string phase, Action<Behaviour> call)
    {
        var behaviours = target.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.IsLive)
            {
                _world.Guard(b, phase, call);
            }
        }
    }
}
