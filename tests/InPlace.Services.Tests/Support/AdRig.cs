/*
 * Shared setup for the ad tests: it builds the host, network and presenter, loads full-screen ads
 * and records their events. Time stands still until Step, StepSeconds or one of the load helpers
 * runs frames. A typical test adjusts Settings, loads an ad, passes it through Record, shows it,
 * steps on and compares Events.
 */
using InPlace.Engine.Hosting;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;

namespace InPlace.Services.Tests.Support;

/// <summary>A headless host with the ad network and the headless presenter ticked in its frame loop.</summary>
internal sealed class AdRig : IDisposable
{
    public const string InterstitialUnit = "0000000000000000/1000000001";
    public const string RewardedUnit = "0000000000000000/1000000002";
    public const string AppOpenUnit = "0000000000000000/1000000003";
    public const string BannerUnit = "0000000000000000/1000000004";
    public const string NativeUnit = "0000000000000000/1000000005";

    /// <summary>
    /// Seed and frame length are fixed by default so that runs repeat. Some tests count frames on
    /// the strength of 1/60 s, such as 30 frames for 0.5 s, so another default would break them.
    /// </summary>
    public AdRig(int seed = 12345, float deltaTime = 1f / 60f)
    {
        Host = new HeadlessHost(seed, deltaTime: deltaTime);
        Presenter = new HeadlessAdPresenter();
        Network = new AdNetwork(Host.World, Presenter);
        // Both systems must be added before the first step, since the host's frame loop is what
        // drives them.
        Host.Host.AddSystem(Network);
        Host.Host.AddSystem(Presenter);
    }

    public HeadlessHost Host { get; }

    public AdNetwork Network { get; }

    public HeadlessAdPresenter Presenter { get; }

    public AdNetworkSettings Settings => Network.Settings;

    /// <summary>What happened, in the order the callbacks arrived.</summary>
    public List<string> Events { get; } = [];

    public double Time => Host.World.Time.Time;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>
    /// Steps frames until the ad arrives, so time has moved on by the return. The callback's error
    /// is dropped: a load that fails, for instance with a fill rate of 0, shows up only as the "did
    /// not load" assertion.
    /// </summary>
    public InterstitialAd LoadInterstitial()
    {
        InterstitialAd? loaded = null;
        Network.LoadInterstitialAd(InterstitialUnit, new AdRequest(), (ad, _) => loaded = ad);
        Assert.True(Host.StepUntil(() => loaded is not null), "the interstitial did not load");
        return loaded!;
    }

    public RewardedAd LoadRewarded()
    {
        RewardedAd? loaded = null;
        Network.LoadRewardedAd(RewardedUnit, new AdRequest(), (ad, _) => loaded = ad);
        Assert.True(Host.StepUntil(() => loaded is not null), "the rewarded ad did not load");
        return loaded!;
    }

    public AppOpenAd LoadAppOpen()
    {
        AppOpenAd? loaded = null;
        // Unlike the other two kinds, an app-open ad is requested for a screen orientation; the
        // tests get portrait.
        Network.LoadAppOpenAd(AppOpenUnit, ScreenOrientation.Portrait, new AdRequest(), (ad, _) => loaded = ad);
        Assert.True(Host.StepUntil(() => loaded is not null), "the app-open ad did not load");
        return loaded!;
    }

    /// <summary>Writes every event of <paramref name="ad"/> to <see cref="Events"/>.</summary>
    public T Record<T>(T ad)
        where T : FullScreenAd
    {
        // Call this once per ad and before Show: later it would miss events, and twice it would
        // log each of them double. Tests compare these texts word for word, so changing one breaks
        // them. Rewards are absent, because they arrive through the callback passed to Show.
        ad.FullScreenContentOpened += () => Events.Add("opened");
        ad.ImpressionRecorded += () => Events.Add("impression");
        // The amount stays in micros, so 0.025 USD is recorded as "paid 25000 USD".
        ad.Paid += v => Events.Add($"paid {v.ValueMicros} {v.CurrencyCode}");
        ad.Clicked += () => Events.Add("clicked");
        ad.FullScreenContentClosed += () => Events.Add("closed");
        ad.FullScreenContentFailed += e => Events.Add($"failed {e.Code}");
        return ad;
    }

    public void Dispose() => Host.Dispose();
}
