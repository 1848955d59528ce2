using System.Diagnostics;
using InPlace.Content.Reports;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Hosting;
using Raylib_cs;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// The windowed frame: keys, minimising, mouse, one game frame at the real frame
/// time (clamped), then the draw list on screen, at the target frame rate.
/// While the window is minimised no game frame runs and the sounds wait.
/// </summary>
public sealed class WindowLoop : IScreenshots
{
    private readonly DesktopWindow _window;
    private readonly DrawListRenderer _renderer;
    private readonly Func<int> _targetFrameRate;
    private readonly PauseWatcher _pause = new();
    private readonly MinimisedPause _minimised;
    private int _appliedFrameRate = -1;
    private string? _screenshotThisFrame;
    private bool? _focused;

    /// <param name="targetFrameRate">Read every frame; 0 draws as fast as possible.</param>
    public WindowLoop(DesktopWindow window, DrawListRenderer renderer, MinimisedPause minimised, Func<int> targetFrameRate)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _renderer = renderer ?? throw new ArgumentNullException(nameof(renderer));
        _minimised = minimised ?? throw new ArgumentNullException(nameof(minimised));
        _targetFrameRate = targetFrameRate ?? throw new ArgumentNullException(nameof(targetFrameRate));
    }

    /// <summary>True when the app goes to the background (minimised), false when it comes back; a focus change alone is neither.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>True when the window gets the keyboard focus, false when another window takes it; the game plays on either way.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised after each frame reaches the screen.</summary>
    public event Action? FrameShown;

    /// <summary>The last frame's game frame: input, behaviours, routines, tweens, the draw list.</summary>
    public TimeSpan LastFrameRun { get; private set; }

    /// <summary>The last frame's drawing: art baked or uploaded and the draw list handed to raylib, not the wait for the screen.</summary>
    public TimeSpan LastFrameDraw { get; private set; }

    /// <summary>Runs until the window is closed, <paramref name="frames"/> frames are shown, <paramref name="stop"/> fires or <paramref name="done"/> says so.</summary>
    public void Run(FrameDriver driver, int? frames, CancellationToken stop, Func<bool>? done = null)
    {
        ArgumentNullException.ThrowIfNull(driver);
        driver.Run(frames, stop, () => _window.CloseRequested || (done?.Invoke() ?? false), () =>
        {
            ApplyFrameRate();
            var keys = KeyReader.Read(out var fullscreen);
            if (fullscreen)
            {
                _window.ToggleFullscreen();
            }

            var focused = _window.IsFocused;
            if (focused != _focused)
            {
                // The first reading is where the window starts, not a change.
                if (_focused is not null)
                {
                    FocusChanged?.Invoke(focused);
                }

                _focused = focused;
            }

            if (_pause.Update(_window.IsMinimised))
            {
                PauseChanged?.Invoke(_pause.IsPaused);
            }

            _window.Track();
            if (_minimised.Hold(_window.IsMinimised))
            {
                // Drawing nothing still waits out the frame and lets raylib hear of the window coming back.
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
                return;
            }

            var box = _window.Letterbox;
            var started = Stopwatch.GetTimestamp();
            driver.RunFrame(FrameDelta.Clamp(Raylib.GetFrameTime()), MouseReader.Read(box), keys);
            var ran = Stopwatch.GetTimestamp();
            LastFrameRun = Stopwatch.GetElapsedTime(started, ran);
            Raylib.BeginDrawing();
            _renderer.Draw(driver.Host.DrawList, box);
            LastFrameDraw = Stopwatch.GetElapsedTime(ran);
            if (_screenshotThisFrame is { } shot)
            {
                _screenshotThisFrame = null;
                if (!ScreenCapture.SavePng(shot))
                {
                    driver.Host.World.Log.Error($"Could not write the screenshot '{shot}'.");
                }
            }

            Raylib.EndDrawing();
            FrameShown?.Invoke();
        });
    }

    /// <summary>Saves the frame being run as a PNG once it is drawn, before it is shown.</summary>
    public void SaveThisFrame(string path) => _screenshotThisFrame = path;

    /// <summary>Draws <paramref name="host"/>'s last frame again and saves it as a PNG.</summary>
    public bool SaveScreenshot(GameHost host, string path)
    {
        ArgumentNullException.ThrowIfNull(host);
        Raylib.BeginDrawing();
        _renderer.Draw(host.DrawList, _window.Letterbox);
        var saved = ScreenCapture.SavePng(path);
        Raylib.EndDrawing();
        return saved;
    }

    private void ApplyFrameRate()
    {
        var rate = Math.Max(0, _targetFrameRate());
        if (rate != _appliedFrameRate)
        {
            Raylib.SetTargetFPS(rate);
            _appliedFrameRate = rate;
        }
    }
}
