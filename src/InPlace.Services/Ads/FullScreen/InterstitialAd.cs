using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>A full-screen ad between levels; its close button appears after two seconds.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    public const float CloseButtonDelay = 2f;

    internal InterstitialAd(AdNetwork network, string adUnitId, ServedAd served, PendingPicture picture, string pictureName)
        : base(network, adUnitId, served, picture, pictureName)
    {
    }

    public override AdFormat Format => AdFormat.Interstitial;

    internal override float CloseButtonSeconds => CloseButtonDelay;

    public void Show() => ShowCore();
}
