/*
 * Subscribes the handlers that follow an ad from loading to its replacement. Each full-screen load
 * callback in the class stores its ad and passes it to the matching RegisterEventHandlers
 * overload, which adds the shared handlers through AttachCommon and then its own for closing and
 * failing. The load methods destroy the stored ad and clear its field before requesting another,
 * so handlers belong to one ad object and must be added once per object.
 */
using InPlace.Game.Analytics;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;

namespace InPlace.Game.Ads;

/// <summary>
/// What each ad's events do: write their fixed console lines, forward paid
/// impressions to attribution, and start the next load once an ad is used.
/// </summary>
public sealed partial class AdsManager
{
    /// <summary>
    /// Closing and failing are only logged here; ShowInterstitialAd adds the handlers that load the
    /// next ad through RegisterReloadHandler.
    /// </summary>
    public void RegisterEventHandlers(InterstitialAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        AttachCommon(ad, "Interstitial ad");
        ad.FullScreenContentClosed += () => Log.Info("Interstitial ad full screen content closed.");
        ad.FullScreenContentFailed += error => Log.Error("Interstitial ad failed to open full screen content with error : " + error.Description);
    }

    public void RegisterEventHandlers(RewardedAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        AttachCommon(ad, "Rewarded ad");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            // Loading first clears rewardedAd, so the callback that Reward runs finds the used ad
            // already gone.
            LoadRewardedAd();
            Reward(true);
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error.Description);
            LoadRewardedAd();
            // A failed opening still reports true, so the waiting caller gets its reward.
            Reward(true);
        };
    }

    public void RegisterEventHandlers(AppOpenAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        AttachCommon(ad, "App open ad");
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            LoadAppOpenAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error.Description);
            LoadAppOpenAd();
        };
    }

    public void ListenToAdEvents()
    {
        // CreateBannerView must set the field first. The handlers capture this local, so they keep
        // reading their own banner after DestroyAd nulls the field.
        var banner = _bannerView!;
        banner.Loaded += () => Log.Info("Banner view loaded an ad with response : " + banner.ResponseInfo?.Description);
        banner.LoadFailed += error => Log.Error("Banner view failed to load an ad with error : " + error.Description);
        banner.Paid += value => Paid("Banner view", value);
        banner.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        banner.Clicked += () => Log.Info("Banner view was clicked.");
        banner.FullScreenContentOpened += () => Log.Info("Banner view full screen content opened.");
        banner.FullScreenContentClosed += () => Log.Info("Banner view full screen content closed.");
    }

    private void AttachCommon(FullScreenAd ad, string name)
    {
        ad.Paid += value => Paid(name, value);
        ad.ImpressionRecorded += () => Log.Info(name + " recorded an impression.");
        ad.Clicked += () => Log.Info(name + " was clicked.");
        ad.FullScreenContentOpened += () => Log.Info(name + " full screen content opened.");
    }

    private void Paid(string name, AdValue value)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} paid {1} {2}.", name, value.ValueMicros, value.CurrencyCode));
        // Needs a live AttributionManager when the event fires. The value is in millionths: 2500
        // with USD is 0.0025 dollars.
        AttributionManager.Instance!.HandleAdPaidEvent(null, new AdValueEventArgs(value));
    }

    /// <summary>
    /// Call once per shown ad: a second call would start two loads on closing.
    /// </summary>
    public void RegisterReloadHandler(InterstitialAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error.Description);
            LoadInterstitialAd();
        };
    }
}
