using InPlace.Desktop.Audio;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Logging;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Core;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Everything a windowed run holds: the window, the audio device, the renderer
/// and the frame loop, opened together and closed in reverse order.
/// </summary>
public sealed class WindowedApp : IDisposable
{
    private readonly DesktopWindow _window;
    private readonly DrawListRenderer _renderer;
    private readonly WindowPlacementFile _placement;

    private WindowedApp(DesktopWindow window, DrawListRenderer renderer, RaylibAudioBackend audio, WindowPlacementFile placement, Func<int> targetFrameRate)
    {
        _window = window;
        _renderer = renderer;
        _placement = placement;
        Audio = audio;
        Loop = new WindowLoop(window, renderer, new MinimisedPause(audio), targetFrameRate);
    }

    public RaylibAudioBackend Audio { get; }

    public WindowLoop Loop { get; }

    /// <summary>
    /// Sends raylib's log to the world's, opens the window where the last run
    /// left it (as far as the command line leaves that open) and the audio
    /// device, and gives the world its audio; null (the reason logged) when
    /// there is no window to be had.
    /// </summary>
    public static WindowedApp? Open(DesktopOptions options, World world, Func<int> targetFrameRate)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(world);
        RaylibLog.Attach(world.Log);
        AlsaNoise.Silence();
        var placement = new WindowPlacementFile(options.DataDirectory, world.Log);
        var window = DesktopWindow.Open(WindowPlacement.Choose(placement.Load(), options.Window, options.Fullscreen), world.Log);
        if (window is null)
        {
            return null;
        }

        var renderer = new DrawListRenderer(world.Log);
        var audio = new RaylibAudioBackend(world.Time, world.Log);
        world.UseAudio(audio);
        return new WindowedApp(window, renderer, audio, placement, targetFrameRate);
    }

    public void Dispose()
    {
        _window.Track();
        _placement.Save(_window.Placement);
        Audio.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
