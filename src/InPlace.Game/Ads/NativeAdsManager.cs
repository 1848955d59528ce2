using System.Collections;
using InPlace.Engine.Timing;

namespace InPlace.Game.Ads;

/// <summary>The native ads the player sees in the menus: one loader per ad unit, loaded one a second once the SDK is ready.</summary>
public sealed class NativeAdsManager : Singleton<NativeAdsManager>
{
    public NativeAdHandler[] totalLoaders = [];

    /// <summary>Seconds between two loaders' requests, so they do not all go at once.</summary>
    private const float LoadSpacing = 1f;

    public void LoadAllAds() => StartRoutine(DOLoadAllAds());

    public IEnumerator DOLoadAllAds()
    {
        foreach (var loader in totalLoaders)
        {
            loader.LoadAd(null);
            yield return Wait.Seconds(LoadSpacing);
        }
    }

    /// <summary>The first loader known by <paramref name="id"/>, or null.</summary>
    public NativeAdHandler? GetHandle(string id) => Array.Find(totalLoaders, l => string.Equals(l.adsID, id, StringComparison.Ordinal));
}
