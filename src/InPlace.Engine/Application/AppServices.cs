using InPlace.Engine.Logging;

namespace InPlace.Engine.Application;

/// <summary>
/// What the game asks of the application around it: internet reachability,
/// opening a web page, the frame rate it wants and pause/resume. A new one is
/// offline-safe (reachable, URLs recorded, not opened); the desktop host puts
/// the system's providers in.
/// </summary>
public sealed class AppServices
{
    private readonly UrlLauncher _urls;
    private IReachabilityProvider _reachability;

    public AppServices(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _reachability = new SwitchableReachability();
        _urls = new UrlLauncher(log, new RecordingUrlOpener());
        Pause = new PauseNotifier(log);
    }

    public NetworkReachability Reachability => _reachability.Reachability;

    /// <summary>Where accepted URLs go.</summary>
    public IUrlOpener UrlOpener => _urls.Opener;

    public PauseNotifier Pause { get; }

    /// <summary>Frames per second the game asks for; zero or less leaves the pace to the host.</summary>
    public int TargetFrameRate { get; set; }

    public void UseReachability(IReachabilityProvider provider) =>
        _reachability = provider ?? throw new ArgumentNullException(nameof(provider));

    public void UseUrlOpener(IUrlOpener opener) =>
        _urls.Opener = opener ?? throw new ArgumentNullException(nameof(opener));

    /// <summary>Opens an http or https page in the system's browser; anything else is refused with a warning.</summary>
    public bool OpenURL(string? url) => _urls.Open(url);
}
