using InPlace.Desktop.Audio;
using InPlace.Desktop.CommandLine;
using InPlace.Desktop.Logging;
using InPlace.Desktop.Platform;
using InPlace.Desktop.Rendering;
using InPlace.Desktop.Text;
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

    private readonly Task<(string? Regular, string? Bold)> _fontFiles;

    private WindowedApp(DesktopWindow window, DrawListRenderer renderer, RaylibAudioBackend audio, WindowPlacementFile placement, Func<int> targetFrameRate, Task<(string? Regular, string? Bold)> fontFiles)
    {
        _window = window;
        _fontFiles = fontFiles;
        _renderer = renderer;
        _placement = placement;
        Audio = audio;
        Loop = new WindowLoop(window, renderer, new MinimisedPause(audio), targetFrameRate);

        // The icon is painted on the graphics card as art is; the start-up screen's first frame goes before it.
        void FirstFrameShown()
        {
            Loop.FrameShown -= FirstFrameShown;
            _renderer.FirstFrameShown();
            AppIconImages.ShowOnWindow(_renderer);
        }

        Loop.FrameShown += FirstFrameShown;
    }

    public RaylibAudioBackend Audio { get; }

    public WindowLoop Loop { get; }

    /// <summary>The regular font's file once fontconfig has named it; null before, or when it named none.</summary>
    public string? RegularFontFile => _fontFiles.IsCompletedSuccessfully ? _fontFiles.Result.Regular : null;

    /// <summary>
    /// Sends raylib's log to the world's, opens the window where the last run
    /// left it (as far as the command line leaves that open) and the audio
    /// device, and gives the world its audio; null (the reason logged) when
    /// there is no window to be had. <paramref name="whileOpening"/>, when
    /// given, runs on a worker meanwhile and has finished when this returns:
    /// opening a window takes long enough to set the whole game up in.
    /// </summary>
    /// <param name="fontFiles">The fonts' files as <see cref="FontSet.LocateFiles"/> finds them, asked for before the window opens.</param>
    public static WindowedApp? Open(DesktopOptions options, World world, Func<int> targetFrameRate, Task<(string? Regular, string? Bold)> fontFiles, Action? whileOpening = null)
    {
        ArgumentNullException.ThrowIfNull(fontFiles);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(world);
        var meanwhile = whileOpening is null ? Task.CompletedTask : Task.Run(whileOpening);
        try
        {
            RaylibLog.Attach(world.Log);

            // Loading the sound library takes a moment the window's opening can hide; it only has to be done before the audio device opens.
            var quietAlsa = Task.Run(AlsaNoise.Silence);

            // What a player starts on is the start-up screen; a level opened straight away keeps its art as any other.
            var startUpScreen = options is { Level: null, BundleLevel: null, Replay: null };
            var firstFrameArt = startUpScreen ? Task.Run(() => FirstFrameArt.Load(FirstFrameArt.FilePath)) : null;
            var placement = new WindowPlacementFile(options.DataDirectory, world.Log);
            var window = DesktopWindow.Open(WindowPlacement.Choose(placement.Load(), options.Window, options.Fullscreen), world.Log);
            if (window is null)
            {
                return null;
            }

            var renderer = new DrawListRenderer(world.Log, fontFiles, firstFrameArt);
            quietAlsa.Wait();
            var audio = new RaylibAudioBackend(world.Time, world.Log);
            meanwhile.GetAwaiter().GetResult();
            world.UseAudio(audio);
            return new WindowedApp(window, renderer, audio, placement, targetFrameRate, fontFiles);
        }
        finally
        {
            // Whatever happened to the window, the world is not left half set up by another thread.
            WaitQuietly(meanwhile);
        }
    }

    private static void WaitQuietly(Task task)
    {
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            // Rethrown above when the window opened; with no window there is no game to report it to.
        }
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
