using InPlace.Engine.Logging;

namespace InPlace.Services.Ads.Serving;

/// <summary>
/// Every callback of the network waits here until the frame loop delivers it,
/// in order of due time and then of posting. A callback posted while the queue
/// is delivering waits for the next frame, so nothing the game does inside a
/// callback is answered within the same call. Posting is safe from any
/// thread, as a real SDK's callbacks arrive from its own; delivery happens
/// only in the frame loop, outside the lock, so a callback may post again.
/// </summary>
internal sealed class CallbackQueue
{
    // Delays that end on a frame boundary must not miss it by a rounding error.
    private const double TimeSlack = 1e-6;

    private readonly PriorityQueue<Action, (double Due, long Order)> _queue = new();
    private readonly Lock _lock = new();
    private long _posted;

    public void Post(double due, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        lock (_lock)
        {
            _queue.Enqueue(callback, (due, _posted++));
        }
    }

    public void DeliverDue(double now, Log log)
    {
        long postedBefore;
        lock (_lock)
        {
            postedBefore = _posted;
        }

        while (TakeDue(now, postedBefore) is { } callback)
        {
            try
            {
                callback();
            }
            catch (Exception ex)
            {
                // One failing handler must not take the rest of the frame's callbacks with it.
                log.Error($"Ad callback failed: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
            }
        }
    }

    private Action? TakeDue(double now, long postedBefore)
    {
        lock (_lock)
        {
            return _queue.TryPeek(out _, out var key) && key.Order < postedBefore && key.Due <= now + TimeSlack ? _queue.Dequeue() : null;
        }
    }
}
