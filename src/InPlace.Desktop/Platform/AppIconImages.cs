using InPlace.Content.Art;
using InPlace.Desktop.Logging;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>The game's icon as the window shows it and as the desktop's icon files hold it.</summary>
public static class AppIconImages
{
    /// <summary>The sizes desktops look for, in pixels; the files are named after them (<c>48.png</c>).</summary>
    public static readonly int[] FileSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The window manager scales the icon down for the title bar and up for the task switcher.</summary>
    private const int WindowSize = 128;

    /// <summary>Gives the open window its icon.</summary>
    public static void ShowOnWindow(DrawListRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        var icon = renderer.Picture(AppIcon.Draw(), WindowSize);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>
    /// Writes the icon at every size of <see cref="FileSizes"/> into <paramref name="folder"/>,
    /// painted in a hidden window; false, with the reason on <paramref name="error"/>, when it cannot.
    /// </summary>
    public static bool WriteFiles(string folder, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(error);
        var log = new Log();
        RaylibLog.Attach(log);
        using (var display = DisplayProbe.Connect())
        {
            if (display is null)
            {
                error.WriteLine("error: the icon is painted on the graphics card, which needs a display (is DISPLAY set? xvfb-run gives one)");
                return false;
            }

            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(WindowSize, WindowSize, DesktopWindow.Title);
        }

        try
        {
            using var renderer = new DrawListRenderer(log, Task.FromResult<(string?, string?)>((null, null)));
            return WriteFiles(renderer, folder, error);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static bool WriteFiles(DrawListRenderer renderer, string folder, TextWriter error)
    {
        foreach (var size in FileSizes)
        {
            var image = renderer.Picture(AppIcon.Draw(), size);
            var path = Path.Combine(folder, $"{size}.png");
            var written = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!written)
            {
                error.WriteLine($"error: could not write the icon '{path}'");
                return false;
            }
        }

        return true;
    }
}
