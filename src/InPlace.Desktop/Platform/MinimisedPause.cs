namespace InPlace.Desktop.Platform;

/// <summary>
/// While the window is minimised the game stands still: no game frames run
/// (so game time, routines and tweens stop) and the sounds are paused; they
/// go on where they were when the window comes back.
/// </summary>
public sealed class MinimisedPause(ISoundPause sounds)
{
    public bool IsPaused { get; private set; }

    /// <summary>Takes this frame's reading; true when the game's frame is to be skipped.</summary>
    public bool Hold(bool minimised)
    {
        if (minimised != IsPaused)
        {
            IsPaused = minimised;
            if (minimised)
            {
                sounds.PauseAll();
            }
            else
            {
                sounds.ResumeAll();
            }
        }

        return IsPaused;
    }
}
