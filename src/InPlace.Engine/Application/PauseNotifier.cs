using InPlace.Engine.Logging;

namespace InPlace.Engine.Application;

/// <summary>
/// The application's pause and resume: the host reports focus loss, minimising
/// and their ends; the game listens to <see cref="Changed"/>.
/// </summary>
public sealed class PauseNotifier
{
    private readonly Log _log;

    public PauseNotifier(Log log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsPaused { get; private set; }

    /// <summary>Raised with true when the application pauses and with false when it resumes.</summary>
    public event Action<bool>? Changed;

    /// <summary>
    /// Called by the host. A report that repeats the current state raises
    /// nothing: losing focus and then minimising is one pause, and one resume.
    /// </summary>
    public void Report(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        if (Changed is not { } handlers)
        {
            return;
        }

        // A listener that throws is logged like any failing callback; the others still hear of it.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<bool>)handler)(paused);
            }
            catch (Exception ex)
            {
                var owner = handler.Target?.GetType().Name ?? handler.Method.DeclaringType?.Name;
                _log.Error($"{owner} failed in the {(paused ? "pause" : "resume")} notification: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
            }
        }
    }
}
