namespace InPlace.Desktop.Platform;

/// <summary>
/// Decides when the app counts as paused: minimised, or unfocused after it
/// once had focus (a window that never got focus, as under a bare X server,
/// is not a pause). Reports only changes.
/// </summary>
public sealed class PauseWatcher
{
    private bool _hadFocus;

    public bool IsPaused { get; private set; }

    /// <summary>True when the paused state changed with this reading.</summary>
    public bool Update(bool focused, bool minimised)
    {
        _hadFocus |= focused;
        var paused = minimised || (_hadFocus && !focused);
        if (paused == IsPaused)
        {
            return false;
        }

        IsPaused = paused;
        return true;
    }
}
