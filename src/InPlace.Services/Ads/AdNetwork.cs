using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Services.Ads.Banner;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Ads.Initialization;
using InPlace.Services.Ads.Native;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads;

/// <summary>
/// The offline ad network, shaped like a mobile ads SDK: initialise it, load
/// ads by ad unit id with a request, listen to the events on the ad objects.
/// Every answer and event is queued and delivered on the main thread when the
/// host ticks the network (add it to the host as a frame system), never from
/// inside the call that caused it. Loads take <see cref="AdNetworkSettings.LoadSeconds"/>
/// of game time and fill at <see cref="AdNetworkSettings.FillRate"/>.
/// </summary>
public sealed class AdNetwork : IFrameSystem
{
    private readonly World _world;
    private readonly CallbackQueue _queue = new();
    private readonly List<BannerView> _banners = [];
    private double? _initializationDue;
    private InitializationStatus? _status;

    public AdNetwork(World world, IFullScreenPresenter presenter, AdNetworkSettings? settings = null)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        ArgumentNullException.ThrowIfNull(presenter);
        Settings = settings ?? new AdNetworkSettings();
        Server = new AdServer(world.Random, Settings, () => world.App.Reachability != NetworkReachability.NotReachable);
        Stage = new FullScreenStage(world.Time, world.Log, presenter, ImpressionValue);
    }

    public AdNetworkSettings Settings { get; }

    /// <summary>The request configuration the game set at start-up.</summary>
    public RequestConfiguration RequestConfiguration { get; set; } = new();

    /// <summary>
    /// Whether the app is paused in the background while a full-screen ad is
    /// up. Phones of one platform need it; on this desktop it is only kept.
    /// </summary>
    public bool PausesAppWhileFullScreen { get; set; }

    /// <summary>
    /// Whether the game asked for its ad events on the main thread. This
    /// network delivers every event in the frame loop in any case, which is
    /// what the game's handlers rely on.
    /// </summary>
    public bool RaisesEventsOnMainThread { get; set; }

    /// <summary>True once initialisation has completed.</summary>
    public bool IsInitialized => _status is not null;

    /// <summary>The banner views that exist, oldest first; the presenter draws the loaded ones.</summary>
    public IReadOnlyList<BannerView> Banners => _banners;

    internal Log Log => _world.Log;

    internal AdServer Server { get; }

    /// <summary>The ads' pictures, painted while their answers are on the way.</summary>
    internal CreativeGallery Gallery { get; } = new();

    internal FullScreenStage Stage { get; }

    /// <summary>
    /// Starts the network. Every call gets its completion, with the state of each
    /// mediation adapter; calls after completion get it on the next frame.
    /// </summary>
    public void Initialize(Action<InitializationStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        var due = _initializationDue ??= Now + Settings.InitializationSeconds;
        _queue.Post(due, () => onComplete(_status ??= new InitializationStatus(Settings.Adapters)));
    }

    /// <summary>Loads an interstitial; <paramref name="onLoaded"/> gets the ad, or null and the error.</summary>
    public void LoadInterstitialAd(string adUnitId, AdRequest request, Action<InterstitialAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.Interstitial, adUnitId, request, onLoaded, served =>
        {
            var art = Gallery.FullScreen(served.Creative, portrait: true);
            return () => new InterstitialAd(this, adUnitId, served, art, $"interstitial {adUnitId}");
        });

    /// <summary>Loads a rewarded ad; <paramref name="onLoaded"/> gets the ad, or null and the error.</summary>
    public void LoadRewardedAd(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.Rewarded, adUnitId, request, onLoaded, served =>
        {
            var art = Gallery.FullScreen(served.Creative, portrait: true);
            return () => new RewardedAd(this, adUnitId, served, art, $"rewarded {adUnitId}", Settings.Reward);
        });

    /// <summary>Loads an app-open ad drawn for <paramref name="orientation"/>; <paramref name="onLoaded"/> gets the ad, or null and the error.</summary>
    public void LoadAppOpenAd(string adUnitId, ScreenOrientation orientation, AdRequest request, Action<AppOpenAd?, AdError?> onLoaded) =>
        LoadFullScreen(AdFormat.AppOpen, adUnitId, request, onLoaded, served =>
        {
            var art = Gallery.FullScreen(served.Creative, orientation == ScreenOrientation.Portrait);
            return () => new AppOpenAd(this, adUnitId, served, art, $"app open {adUnitId}");
        });

    /// <summary>Creates an empty banner slot; it shows nothing until a request is loaded into it.</summary>
    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        var view = new BannerView(this, adUnitId, size, position);
        _banners.Add(view);
        return view;
    }

    public NativeAdLoader CreateNativeAdLoader(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        return new NativeAdLoader(this, adUnitId);
    }

    /// <summary>Test control: the next full-screen show fails to open.</summary>
    public void FailNextShow() => Stage.FailNextShow();

    public void Tick(World world)
    {
        if (!ReferenceEquals(world, _world))
        {
            throw new InvalidOperationException("The ad network is ticked by a world it does not belong to.");
        }

        Stage.Tick();
        _queue.DeliverDue(Now, _world.Log);
    }

    internal void PostNow(Action callback) => _queue.Post(Now, callback);

    internal void PostAfterLoad(Action callback) => _queue.Post(Now + Settings.LoadSeconds, callback);

    internal AdValue ImpressionValue(AdFormat format) =>
        new(Settings.ImpressionMicros.GetValueOrDefault(format), Settings.CurrencyCode, Settings.Precision);

    internal void Forget(BannerView view) => _banners.Remove(view);

    private double Now => _world.Time.Time;

    /// <param name="prepare">Starts what the served ad needs (its picture) and gives back how to make the ad once its answer arrives.</param>
    private void LoadFullScreen<T>(AdFormat format, string adUnitId, AdRequest request, Action<T?, AdError?> onLoaded, Func<ServedAd, Func<T>> prepare)
        where T : FullScreenAd
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onLoaded);
        if (Server.TryServe(format, adUnitId, request, out var served, out var error))
        {
            // The ad is made when the answer arrives, as a real download would be.
            var create = prepare(served);
            PostAfterLoad(() => onLoaded(create(), null));
        }
        else
        {
            PostAfterLoad(() => onLoaded(null, error));
        }
    }
}
