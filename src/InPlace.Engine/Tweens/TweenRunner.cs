using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;

namespace InPlace.Engine.Tweens;

/// <summary>
/// Runs the tweens of one world on its frame clock. A tween takes its start
/// value when it is created and first advances in the tween phase of the frame
/// it was created in, so a tween of d seconds ends on the frame at which d
/// seconds have been stepped. Tweens on the same property are not cancelled by
/// newer ones: all run, in creation order, and the newest writes last.
/// </summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<TweenState> _active = [];
    private readonly Stack<TweenState> _pool = new();

    internal TweenRunner(World world)
    {
        _world = world;
    }

    public int ActiveCount => _active.Count;

    public Tween Move(Transform target, Vector3 to, float seconds) => Begin(target, TweenProperty.Position, target.Position, to, seconds);

    public Tween MoveX(Transform target, float x, float seconds)
    {
        var start = target.Position;
        return Begin(target, TweenProperty.PositionX, start, start with { X = x }, seconds);
    }

    public Tween Scale(Transform target, Vector3 to, float seconds) => Begin(target, TweenProperty.LocalScale, target.LocalScale, to, seconds);

    public Tween ScaleX(Transform target, float x, float seconds)
    {
        var start = target.LocalScale;
        return Begin(target, TweenProperty.LocalScaleX, start, start with { X = x }, seconds);
    }

    public Tween ScaleY(Transform target, float y, float seconds)
    {
        var start = target.LocalScale;
        return Begin(target, TweenProperty.LocalScaleY, start, start with { Y = y }, seconds);
    }

    /// <summary>Turns to the world euler angles <paramref name="euler"/> the shortest way.</summary>
    public Tween Rotate(Transform target, Vector3 euler, float seconds)
    {
        var tween = Begin(target, TweenProperty.Rotation, target.EulerAngles, Rotations.Normalize(euler), seconds);
        var state = _active[^1];
        state.RotationFrom = target.Rotation;
        state.RotationTo = Rotations.FromEuler(euler);
        return tween;
    }

    internal void Advance(float deltaTime)
    {
        var count = _active.Count;
        var write = 0;
        for (var i = 0; i < count; i++)
        {
            var s = _active[i];
            if (s.Killed || s.Target.IsDestroyed)
            {
                Recycle(s);
                continue;
            }

            s.Elapsed += deltaTime;
            var t = s.Duration <= 0f ? 1f : MathF.Min(1f, s.Elapsed / s.Duration);
            s.Apply(t);
            if (t < 1f)
            {
                _active[write++] = s;
                continue;
            }

            var completed = s.Completed;
            var finished = s.Target;
            Recycle(s);
            if (completed is not null)
            {
                try
                {
                    completed();
                }
                catch (Exception ex)
                {
                    _world.Log.Error($"A tween's completion callback on '{finished.Name}' failed: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
                }
            }
        }

        // Tweens begun by completion callbacks sit past the old end; keep them, in order.
        for (var i = count; i < _active.Count; i++)
        {
            _active[write++] = _active[i];
        }

        _active.RemoveRange(write, _active.Count - write);
    }

    private Tween Begin(Transform target, TweenProperty property, Vector3 from, Vector3 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A tween lasts zero or more seconds");
        }

        var s = _pool.Count > 0 ? _pool.Pop() : new TweenState();
        s.Target = target;
        s.Property = property;
        s.From = from;
        s.To = to;
        s.Duration = seconds;
        s.Elapsed = 0f;
        s.Ease = Ease.OutQuad;
        s.Completed = null;
        s.Killed = false;
        _active.Add(s);
        return new Tween(s);
    }

    private void Recycle(TweenState s)
    {
        s.Version++;
        s.Completed = null;
        _pool.Push(s);
    }
}
