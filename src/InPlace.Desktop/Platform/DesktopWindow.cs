using InPlace.Desktop.CommandLine;
using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>The one raylib window: opened resizable and multisampled, closed on dispose.</summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "InPlace";

    private const string NoWindow = "Could not open a window: no display could be reached (is DISPLAY set?). Run with --headless to play without one.";

    private bool _open = true;

    private DesktopWindow()
    {
    }

    /// <summary>Opens the window, or logs why it could not and returns null.</summary>
    public static DesktopWindow? Open(WindowSize size, bool fullscreen, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        using (var display = DisplayProbe.Connect())
        {
            if (display is null)
            {
                log.Error(NoWindow);
                return null;
            }

            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(size.Width, size.Height, Title);
            if (!Raylib.IsWindowReady())
            {
                log.Error(NoWindow);
                return null;
            }
        }

        Raylib.SetWindowMinSize(WindowSize.Min, WindowSize.Min);

        // Only the close button quits; a stray Escape should not end a level.
        Raylib.SetExitKey(KeyboardKey.Null);
        var window = new DesktopWindow();
        if (fullscreen)
        {
            window.ToggleFullscreen();
        }

        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Borderless fullscreen at the monitor's own resolution, letterboxed. Real
    /// fullscreen would switch the monitor to the window's portrait size.
    /// </summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }
}
