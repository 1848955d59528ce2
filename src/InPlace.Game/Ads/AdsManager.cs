using InPlace.Engine.Core;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Banner;
using InPlace.Services.Ads.FullScreen;

namespace InPlace.Game.Ads;

/// <summary>
/// Owns the banner, the interstitial, the rewarded ad and the app-open ad:
/// keeps one loaded ad of each full-screen format ready and replaces it after
/// every use, and tells a rewarded request's caller how it went. Every ad
/// event is logged, and every paid impression is forwarded to attribution.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    /// <summary>
    /// The unit ids are read when a load or a banner creation starts, so a changed id takes effect
    /// from the next one and leaves an ad already held as it is.
    /// </summary>
    public string _adUnitAppOpenId = "pub-4817230596184420/7301982264";

    public static AdsManager? Instance;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => Instance = null;

    /// <summary>
    /// Read only when an interstitial is about to be shown; loading goes on whatever its value.
    /// </summary>
    private bool isInterstitialAdEnabled = true;
    /// <summary>
    /// Gates both the creation of the banner view and its requests, so it has to be true before
    /// LoadAd can do anything.
    /// </summary>
    private bool isBannerEnabled = true;

    /// <summary>Set while an interstitial or rewarded ad is up, so coming back from it raises no app-open ad.</summary>
    public bool isBlockOpenAds;

    public string _adUnitBannerId = "pub-4817230596184420/2968151047";
    public string _adUnitInterstitialId = "pub-4817230596184420/5591760334";
    public string _adUnitRewardlId = "pub-4817230596184420/8103542917";

    private BannerView? _bannerView;
    /// <summary>
    /// Null from the start of a load until its callback delivers an ad, so a show method must test
    /// for null as well as CanShowAd. The rewarded and app-open fields work the same way.
    /// </summary>
    private InterstitialAd? interstitialAd;
    private RewardedAd? rewardedAd;

    /// <summary>The pending rewarded-ad callback; null when no request waits.</summary>
    public Action<bool>? OnReward;

    private AppOpenAd? appOpenAd;

    /// <summary>The one targeting keyword interstitial requests carry.</summary>
    private const string InterstitialKeyword = "casual-puzzle";

    /// <summary>
    /// Looked up in the world's services on each use, so nothing here holds on to a network object.
    /// </summary>
    private AdNetwork Network => World.Services.Get<AdNetwork>();

    protected override void Awake()
    {
        // The pattern matches both null and an instance already destroyed. Instance is not cleared
        // when its object goes, so a plain null test would keep a dead manager in place.
        if (Instance is not { IsDestroyed: false })
        {
            Instance = this;
            DontDestroyOnLoad(SceneObject);
        }
        else if (Instance != this)
        {
            Destroy(SceneObject);
        }

        Network.Initialize(_ =>
        {
            // Native ads first; without a native ads manager the lookup warns and the other formats go on.
            NativeAdsManager.InstanceIn(World)?.LoadAllAds();
            LoadInterstitialAd();
            LoadRewardedAd();
            LoadAppOpenAd();
        });
    }

    /// <summary>
    /// Paired with OnDisable: while this component is disabled, a return from pause neither shows
    /// an app-open ad nor clears isBlockOpenAds.
    /// </summary>
    protected override void OnEnable() => World.App.Pause.Changed += OnPauseChanged;

    protected override void OnDisable() => World.App.Pause.Changed -= OnPauseChanged;

    // Banner

    public void LoadAd()
    {
        if (_bannerView is null)
        {
            CreateBannerView();
        }

        // The second null test is needed because CreateBannerView leaves the field null while
        // banners are disabled. An existing view is kept and simply given a new request.
        if (isBannerEnabled && _bannerView is not null)
        {
            Log.Info("Loading banner ad.");
            _bannerView.LoadAd(new AdRequest());
        }
    }

    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        // The old view goes first, so the field never drops a banner without destroying it. This
        // happens before the enabled test, so a call while banners are disabled removes the old
        // one and creates none.
        if (_bannerView is not null)
        {
            DestroyAd();
        }

        if (!isBannerEnabled)
        {
            return;
        }

        _bannerView = Network.CreateBannerView(_adUnitBannerId, AdSize.Banner, AdPosition.Bottom);
        ListenToAdEvents();
    }

    public void DestroyAd()
    {
        if (_bannerView is not null)
        {
            Log.Info("Destroying banner ad.");
            _bannerView.Destroy();
            _bannerView = null;
        }
    }

    public void EnableBanner()
    {
        isBannerEnabled = true;
        LoadAd();
    }

    public void DisableBannerAd()
    {
        isBannerEnabled = false;
        DestroyAd();
    }

    public void EnableInterstitialAd() => isInterstitialAdEnabled = true;

    public void DisableInterstitialAd() => isInterstitialAdEnabled = false;

    public void ActiveAd()
    {
        // The flag must be set before LoadAd, which would otherwise create no view and send no
        // request.
        isBannerEnabled = true;
        LoadAd();
        isInterstitialAdEnabled = true;
    }

    public void DisableBannerAndInterstitial()
    {
        isInterstitialAdEnabled = false;
        isBannerEnabled = false;
        DestroyAd();
    }

    // Interstitial

    public void LoadInterstitialAd()
    {
        // The held ad is destroyed before the new request goes out, and a failed load leaves the
        // field null. Nothing retries from the callback; the next ShowInterstitialAd finds no ad
        // and asks again.
        if (interstitialAd is not null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }

        Log.Info("Loading the interstitial ad.");
        var request = new AdRequest { Keywords = [InterstitialKeyword] };
        Network.LoadInterstitialAd(_adUnitInterstitialId, request, (ad, error) =>
        {
            // A missing ad counts as a failure even without an error, which is why the log line
            // reads the error with a null check.
            if (ad is null || error is not null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error?.Description);
                return;
            }

            Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo.Description);
            interstitialAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void ShowInterstitialAd()
    {
        if (isInterstitialAdEnabled && interstitialAd is { } ad && ad.CanShowAd())
        {
            Log.Info("Showing interstitial ad.");
            ad.Show();
            isBlockOpenAds = true;
            RegisterReloadHandler(ad);
        }
        else
        {
            Log.Error("Interstitial ad is not ready yet.");
            LoadInterstitialAd();
        }
    }

    // Rewarded

    public void LoadRewardedAd()
    {
        if (rewardedAd is not null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }

        Log.Info("Loading the rewarded ad.");
        Network.LoadRewardedAd(_adUnitRewardlId, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error?.Message);
                return;
            }

            Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo.Description);
            rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    /// <summary>
    /// Shows the rewarded ad if one is ready. <paramref name="callback"/> learns
    /// false at once when none is, and true once a shown ad closes (watched or
    /// not) or fails to open. Only the latest request's callback is ever called.
    /// </summary>
    public void RequestRewardAds(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Stored before the show because the closed and failed handlers find the caller only
        // through this field.
        OnReward = callback;
        if (rewardedAd is { } ad && ad.CanShowAd())
        {
            ShowRewardedAd();
            isBlockOpenAds = true;
            return;
        }

        // Cleared before the callback runs, so IsShowingRewardedAd already reads false inside it.
        OnReward = null;
        callback(false);
        LoadRewardedAd();
    }

    /// <summary>A rewarded ad is on screen: its request's callback waits for it to close.</summary>
    public bool IsShowingRewardedAd => OnReward is not null;

    public void ShowRewardedAd()
    {
        if (rewardedAd is { } ad && ad.CanShowAd())
        {
            // The reward reported here is only logged. The caller's answer comes from the closed
            // or failed handler in RegisterEventHandlers.
            ad.Show(reward => Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Rewarded ad rewarded the user. Type: {0}, amount: {1}.", reward.Type, reward.Amount)));
        }

        isBlockOpenAds = true;
    }

    // App open

    public void LoadAppOpenAd()
    {
        if (appOpenAd is not null)
        {
            appOpenAd.Destroy();
            appOpenAd = null;
        }

        Log.Info("Loading the app open ad.");
        Network.LoadAppOpenAd(_adUnitAppOpenId, ScreenOrientation.Portrait, new AdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Error("app open ad failed to load an ad with error : " + error?.Description);
                return;
            }

            Log.Info("App open ad loaded with response : " + ad.ResponseInfo.Description);
            appOpenAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void ShowAppOpenAd()
    {
        if (appOpenAd is { } ad && ad.CanShowAd())
        {
            Log.Info("Showing app open ad.");
            ad.Show();
        }
        else
        {
            Log.Error("App open ad is not ready yet.");
        }
    }

    /// <summary>
    /// Acts on false, the return from pause, and does not consult isBlockOpenAds as OnPauseChanged
    /// does.
    /// </summary>
    public void OnApplicationPauseAOA(bool pauseStatus)
    {
        if (!pauseStatus)
        {
            ShowAppOpenAd();
        }
    }

    /// <summary>Hands the outcome to the pending request, once.</summary>
    private void Reward(bool success)
    {
        // Copied and cleared before the call, so a callback that starts a new request keeps its
        // own OnReward instead of having it wiped on return.
        var pending = OnReward;
        OnReward = null;
        pending?.Invoke(success);
    }

    private void OnPauseChanged(bool paused)
    {
        // Nothing goes over a consent form the player is answering.
        if (paused || ConsentController.IsAskingIn(World))
        {
            return;
        }

        if (!isBlockOpenAds)
        {
            ShowAppOpenAd();
        }
        else
        {
            isBlockOpenAds = false;
        }
    }
}
