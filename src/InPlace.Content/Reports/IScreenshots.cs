namespace InPlace.Content.Reports;

/// <summary>The window's pictures, for a problem report: a run without a window has none.</summary>
public interface IScreenshots
{
    /// <summary>Saves the frame being run, once it is drawn, as a PNG at <paramref name="path"/>.</summary>
    void SaveThisFrame(string path);
}
