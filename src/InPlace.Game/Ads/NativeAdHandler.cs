using InPlace.Engine.Core;
using InPlace.Game.Shell;
using InPlace.Services.Ads;
using InPlace.Services.Ads.Native;

namespace InPlace.Game.Ads;

/// <summary>
/// One native ad unit, known to the views by a short key: it loads an ad,
/// tries once more a while after its first failure, and puts a new ad up as
/// soon as the player taps the one shown.
/// </summary>
public sealed class NativeAdHandler : Behaviour
{
    public string? adsID;
    public string? android_adUnitId;
    public string? ios_adUnitId;
    private string? adUnitId;
    private NativeAd? nativeAd;
    private bool isLoading;
    private NativeAdLoader? adLoader;

    /// <summary>Raised after every successful load, with the new ad.</summary>
    public event Action<NativeAd>? OnNativeLoaded;

    /// <summary>Raised when a load starts.</summary>
    public event Action? OnNativeLoading;

    private Action<bool>? OnSuccess;

    /// <summary>Seconds before the one retry after the first failure.</summary>
    public float reloadAtemp = 10f;

    private bool hasReloaded;

    private AdNetwork Network => World.Services.Get<AdNetwork>();

    protected override void Awake() => adUnitId = android_adUnitId;

    /// <summary>Starts a load; while one is under way the request and its callback are dropped.</summary>
    public void LoadAd(Action<bool>? onSuccess)
    {
        Log.Info("LoadAd " + adUnitId);
        if (isLoading)
        {
            return;
        }

        OnSuccess = onSuccess;
        isLoading = true;
        OnNativeLoading?.Invoke();
        var loader = Network.CreateNativeAdLoader(adUnitId ?? string.Empty);
        loader.NativeAdLoaded += HandleLoaded;
        loader.LoadFailed += HandleFailed;
        loader.Clicked += HandleClicked;
        adLoader = loader;
        loader.LoadAd(new AdRequest());
    }

    /// <summary>Loads again, but only online and when nothing is loading.</summary>
    public void Reload()
    {
        if (Connectivity.IsInternetConnected(World) && !isLoading)
        {
            LoadAd(OnSuccess);
        }
    }

    public void DestroyAd()
    {
        try
        {
            if (nativeAd is not null)
            {
                nativeAd.Destroy();
                nativeAd = null;
            }

            if (adLoader is not null)
            {
                adLoader.NativeAdLoaded -= HandleLoaded;
                adLoader.LoadFailed -= HandleFailed;
                adLoader.Clicked -= HandleClicked;
                adLoader = null;
            }
        }
#pragma warning disable CA1031 // Whatever goes wrong while letting an ad go must not reach the player.
        catch (Exception ex)
#pragma warning restore CA1031
        {
            Log.Error($"{ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
        }
    }

    /// <summary>Sets the current ad up in <paramref name="targetItem"/>; false when there is no ad yet.</summary>
    public bool RegisterObject(NativeAdsItem targetItem)
    {
        ArgumentNullException.ThrowIfNull(targetItem);
        Log.Info("AdLoad Register: 0 " + adsID);
        Log.Info("AdLoad Register: 4 " + (nativeAd is null ? "True" : "False"));
        if (nativeAd is null)
        {
            Log.Info("AdLoad Register: 1 " + adsID);
            return false;
        }

        Log.Info("AdLoad Register: 2 " + adsID);
        var iconView = targetItem.useImage ? targetItem.image_large : targetItem.img;
        if (iconView is null || !nativeAd.RegisterIconView(iconView.SceneObject))
        {
            Log.Error("error registering icon: " + adsID);
        }

        targetItem.SetUpAds(nativeAd);
        Log.Info("AdLoad Register: 3 " + adsID);
        return true;
    }

    private void HandleLoaded(NativeAd ad)
    {
        isLoading = false;
        nativeAd = ad;
        OnSuccess?.Invoke(true);
        Log.Info("AdLoad Success: " + adsID);
        OnNativeLoaded?.Invoke(ad);
    }

    private void HandleFailed(AdError error)
    {
        Log.Error("AdLoad Failed: " + adsID + " cause " + error.Message);
        isLoading = false;
        if (!hasReloaded)
        {
            Invoke(Reload, reloadAtemp);
        }

        hasReloaded = true;
        OnSuccess?.Invoke(false);
    }

    /// <summary>A tapped ad has done its job: the next one goes up at once.</summary>
    private void HandleClicked()
    {
        DestroyAd();
        Reload();
    }
}
