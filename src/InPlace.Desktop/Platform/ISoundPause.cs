namespace InPlace.Desktop.Platform;

/// <summary>What stops sounding while the window is minimised and sounds again when it comes back.</summary>
public interface ISoundPause
{
    void PauseAll();

    void ResumeAll();
}
