using System.Diagnostics;
using InPlace.Content.Reports;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Hosting;
using InPlace.Engine.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// The windowed frame: keys, minimising, mouse, one game frame at the real frame
/// time (clamped), then the draw list on screen, at the target frame rate.
/// While the window is minimised no game frame runs and the sounds wait.
/// A frame that would show the same picture as the one on screen is not drawn
/// or presented (see <see cref="ShownFrame"/>); it still runs the game, reads
/// input and lasts its time.
/// </summary>
public sealed class WindowLoop : IScreenshots
{
    private readonly DesktopWindow _window;
    private readonly DrawListRenderer _renderer;
    private readonly Func<int> _targetFrameRate;
    private readonly PauseWatcher _pause = new();
    private readonly MinimisedPause _minimised;
    private readonly FramePacer _pacer = new();
    private readonly ShownFrame _shown = new();
    private int _frameRate;
    private int _framesSinceDrawn;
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

    /// <summary>
    /// At most this many frames go undrawn in a row. The window system never
    /// says when it lost the window's pixels (uncovered by another window, a
    /// compositor dropping its copy), so a lost picture comes back within a second.
    /// </summary>
    public const int RedrawAtLeastEvery = 60;

    /// <summary>Draws every frame even when nothing changed, for a bench that times drawing.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Raised after each frame reaches the screen, drawn or, unchanged, left as it was.</summary>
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
            _frameRate = Math.Max(0, _targetFrameRate());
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

                // Another window over ours may have taken its pixels with it.
                _shown.Forget();
                _focused = focused;
            }

            if (_pause.Update(_window.IsMinimised))
            {
                PauseChanged?.Invoke(_pause.IsPaused);
                _shown.Forget();
            }

            _window.Track();
            if (_minimised.Hold(_window.IsMinimised))
            {
                // Drawing nothing still waits out the frame and lets raylib hear of the window coming back.
                EndFrame(presented: false);
                return;
            }

            var box = _window.Letterbox;
            var started = Stopwatch.GetTimestamp();
            driver.RunFrame(FrameDelta.Clamp(_pacer.LastFrameSeconds), MouseReader.Read(box), keys);
            var ran = Stopwatch.GetTimestamp();
            LastFrameRun = Stopwatch.GetElapsedTime(started, ran);
            var list = driver.Host.DrawList;
            if (!MustDraw(list, box))
            {
                _framesSinceDrawn++;
                LastFrameDraw = TimeSpan.Zero;
                EndFrame(presented: false);
                FrameShown?.Invoke();
                return;
            }

            Raylib.BeginDrawing();
            _renderer.Draw(list, box);
            LastFrameDraw = Stopwatch.GetElapsedTime(ran);
            if (_screenshotThisFrame is { } shot)
            {
                _screenshotThisFrame = null;
                if (!ScreenCapture.SavePng(shot))
                {
                    driver.Host.World.Log.Error($"Could not write the screenshot '{shot}'.");
                }
            }

            _shown.Remember(list, box);
            _framesSinceDrawn = 0;
            EndFrame(presented: true);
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
        _shown.Forget();
        return saved;
    }

    private bool MustDraw(DrawList list, in Letterbox box) =>
        DrawsEveryFrame
        || _frameRate == 0
        || _screenshotThisFrame is not null
        || _framesSinceDrawn + 1 >= RedrawAtLeastEvery
        || !_renderer.IsSettled
        || !_shown.Matches(list, box);

    /// <summary>
    /// What raylib's EndDrawing does, with the wait also for frames not drawn:
    /// the picture goes out first, input is read last, after the wait, so the
    /// next frame starts from the newest.
    /// </summary>
    private void EndFrame(bool presented)
    {
        if (presented)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
        }

        _pacer.WaitForFrameEnd(_frameRate);
        Raylib.PollInputEvents();
    }
}
