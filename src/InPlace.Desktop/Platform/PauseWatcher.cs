namespace InPlace.Desktop.Platform;

/// <summary>
/// Decides when the app is in the background: while its window is minimised.
/// Another window taking the keyboard focus is not a trip to the background
/// (on a desktop the game stays in sight beside it), so a focus change alone
/// reports nothing. Reports only changes.
/// </summary>
public sealed class PauseWatcher
{
    public bool IsPaused { get; private set; }

    /// <summary>True when the paused state changed with this reading.</summary>
    public bool Update(bool minimised)
    {
        if (minimised == IsPaused)
        {
            return false;
        }

        IsPaused = minimised;
        return true;
    }
}
