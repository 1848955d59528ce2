using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>Saves what has been drawn so far this frame as a PNG.</summary>
public static class ScreenCapture
{
    /// <summary>Call between BeginDrawing and EndDrawing, after the frame is drawn; the file's folder must exist.</summary>
    public static bool SavePng(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);

        // Pending quads are still in raylib's batch until it is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
