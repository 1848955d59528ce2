using InPlace.Desktop.CommandLine;
using InPlace.Engine.Logging;
using Raylib_cs;

namespace InPlace.Desktop.Platform;

/// <summary>
/// The one raylib window: opened resizable and multisampled where the last
/// run left it, closed on dispose. It keeps track of its place while it is
/// a plain window, so that place can be remembered when it is fullscreen or
/// minimised at the end.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "InPlace";

    /// <summary>What the window is opened with, besides running on while minimised; a bare raylib window held against the game takes the same.</summary>
    public const ConfigFlags Flags = ConfigFlags.ResizableWindow;

    private const string NoWindow = "Could not open a window: no display could be reached (is DISPLAY set?). Run with --headless to play without one.";

    private bool _open = true;
    private bool _fullscreen;
    private PixelPoint? _position;
    private WindowSize _size;

    private DesktopWindow(WindowPlacement placement)
    {
        (_position, _size) = (placement.Position, placement.Size);
    }

    /// <summary>Opens the window, or logs why it could not and returns null.</summary>
    public static DesktopWindow? Open(WindowPlacement placement, Log log)
    {
        ArgumentNullException.ThrowIfNull(placement);
        ArgumentNullException.ThrowIfNull(log);
        using (var display = DisplayProbe.Connect())
        {
            if (display is null)
            {
                log.Error(NoWindow);
                return null;
            }

            // Left to itself raylib waits for events inside the frame that finds the window minimised: the
            // game would never see it minimised (no trip to the background, no return from it) and a quit
            // asked for meanwhile would wait for the window to come back. The game stands still by itself.
            Raylib.SetConfigFlags(Flags | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(placement.Size.Width, placement.Size.Height, Title);
            if (!Raylib.IsWindowReady())
            {
                log.Error(NoWindow);
                return null;
            }
        }

        Raylib.SetWindowMinSize(WindowSize.Min, WindowSize.Min);

        // Only the close button quits; a stray Escape should not end a level.
        Raylib.SetExitKey(KeyboardKey.Null);
        placement = placement.OnScreen(Monitors());
        if (placement.Position is { } p)
        {
            Raylib.SetWindowPosition(p.X, p.Y);
        }

        var window = new DesktopWindow(placement);
        if (placement.Fullscreen)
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
    public void ToggleFullscreen()
    {
        Track();
        Raylib.ToggleBorderlessWindowed();
        _fullscreen = !_fullscreen;
    }

    /// <summary>The window's place as the next run should find it.</summary>
    public WindowPlacement Placement => new(_position, _size, _fullscreen);

    /// <summary>Notes where the window is and how big, while it is a plain window on screen.</summary>
    public void Track()
    {
        if (_fullscreen || IsMinimised)
        {
            return;
        }

        var position = Raylib.GetWindowPosition();
        _position = new PixelPoint((int)position.X, (int)position.Y);
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (width is >= WindowSize.Min and <= WindowSize.Max && height is >= WindowSize.Min and <= WindowSize.Max)
        {
            _size = new WindowSize(width, height);
        }
    }

    private static List<PixelRect> Monitors()
    {
        var monitors = new List<PixelRect>();
        for (var m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var at = Raylib.GetMonitorPosition(m);
            monitors.Add(new PixelRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m)));
        }

        return monitors;
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }
}
