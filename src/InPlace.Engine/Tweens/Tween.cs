namespace InPlace.Engine.Tweens;

/// <summary>
/// A handle to a running tween. Setting the ease or the completion callback
/// after the tween has ended does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? _state;
    private readonly int _version;

    internal Tween(TweenState state)
    {
        _state = state;
        _version = state.Version;
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => _state is { } s && s.Version == _version && !s.Killed;

    public Tween SetEase(Ease ease)
    {
        if (IsActive)
        {
            _state!.Ease = ease;
        }

        return this;
    }

    /// <summary>Calls <paramref name="action"/> once, right after the tween writes its final value.</summary>
    public Tween OnComplete(Action action)
    {
        if (IsActive)
        {
            _state!.Completed += action;
        }

        return this;
    }

    /// <summary>Stops the tween where it is; its completion callback is not called.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            _state!.Killed = true;
        }
    }
}
