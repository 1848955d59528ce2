using System.Collections;
using InPlace.Engine.Core;

namespace InPlace.Engine.Timing;

/// <summary>A running routine: an iterator of waits owned by one behaviour.</summary>
public sealed class Routine
{
    internal readonly List<IEnumerator> Stack = [];

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Add(body);
    }

    internal enum WaitKind
    {
        NextFrame,
        Seconds,
        EndOfFrame,
    }

    public Behaviour Owner { get; }

    /// <summary>False once the routine ended or was stopped.</summary>
    public bool IsRunning => !Stopped && !Finished;

    internal bool Stopped { get; private set; }

    internal bool Finished { get; set; }

    internal WaitKind Waiting { get; set; }

    internal double ResumeAt { get; set; }

    internal long YieldFrame { get; set; }

    /// <summary>Stops the routine for good; its remaining steps never run.</summary>
    public void Stop() => Stopped = true;
}
