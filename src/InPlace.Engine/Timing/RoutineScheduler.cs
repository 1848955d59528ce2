using System.Collections;
using InPlace.Engine.Core;

namespace InPlace.Engine.Timing;

/// <summary>
/// Steps the routines. A routine runs to its first wait when it is started; a
/// wait for the next frame or for seconds resumes in the routine phase of a
/// later frame, after the updates; an end-of-frame wait resumes at the end of
/// the frame it was yielded in.
/// </summary>
internal sealed class RoutineScheduler
{
    // Waits that should end on a frame boundary must not miss it by a rounding error.
    private const double TimeSlack = 1e-6;

    private readonly World _world;
    private readonly List<Routine> _routines = [];

    public RoutineScheduler(World world)
    {
        _world = world;
    }

    public int Count => _routines.Count;

    public void Start(Routine routine)
    {
        Step(routine);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }
    }

    /// <summary>Resumes the routines whose next-frame or timed waits are over.</summary>
    public void RunTimed()
    {
        var frame = _world.Time.FrameCount;
        var now = _world.Time.Time;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning || r.YieldFrame >= frame)
            {
                continue;
            }

            if (r.Waiting == Routine.WaitKind.NextFrame
                || (r.Waiting == Routine.WaitKind.Seconds && now + TimeSlack >= r.ResumeAt))
            {
                Step(r);
            }
        }

        Compact();
    }

    public void RunEndOfFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.Waiting == Routine.WaitKind.EndOfFrame)
            {
                Step(r);
            }
        }

        Compact();
    }

    private void Step(Routine r)
    {
        while (!r.Stopped)
        {
            var top = r.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                _world.ReportFault(r.Owner, "a routine", ex);
                Finish(r);
                return;
            }

            if (!moved)
            {
                r.Stack.RemoveAt(r.Stack.Count - 1);
                if (r.Stack.Count == 0)
                {
                    Finish(r);
                    return;
                }

                continue;
            }

            r.YieldFrame = _world.Time.FrameCount;
            switch (top.Current)
            {
                case null:
                    r.Waiting = Routine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    r.Waiting = Routine.WaitKind.Seconds;
                    r.ResumeAt = _world.Time.Time + w.Seconds;
                    return;
                case WaitForEndOfFrame:
                    r.Waiting = Routine.WaitKind.EndOfFrame;
                    return;
                case IEnumerator nested:
                    r.Stack.Add(nested);
                    continue;
                case var other:
                    _world.Log.Error($"{r.Owner.Name} / {r.Owner.GetType().Name}: a routine yielded {other.GetType().Name}, which is not a wait; it resumes next frame");
                    r.Waiting = Routine.WaitKind.NextFrame;
                    return;
            }
        }
    }

    private static void Finish(Routine r)
    {
        r.Finished = true;
        r.Owner.ForgetRoutine(r);
    }

    private void Compact() => _routines.RemoveAll(static r => !r.IsRunning);
}
