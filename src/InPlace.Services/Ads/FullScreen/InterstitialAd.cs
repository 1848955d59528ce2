using InPlace.Engine.Rendering;
using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>A full-screen ad between levels; its close button appears after two seconds.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    public const float CloseButtonDelay = 2f;

    internal InterstitialAd(AdNetwork network, string adUnitId, ServedAd served, Texture art)
        : base(network, adUnitId, served, art)
    {
    }

    public override AdFormat Format => AdFormat.Interstitial;

    internal override float CloseButtonSeconds => CloseButtonDelay;

    public void Show() => ShowCore();
}
