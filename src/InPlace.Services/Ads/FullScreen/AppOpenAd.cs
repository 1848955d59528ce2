using InPlace.Services.Ads.Serving;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>A full-screen ad shown as the app opens or comes back; it can be closed at once.</summary>
public sealed class AppOpenAd : FullScreenAd
{
    internal AppOpenAd(AdNetwork network, string adUnitId, ServedAd served, PendingPicture picture, string pictureName)
        : base(network, adUnitId, served, picture, pictureName)
    {
    }

    public override AdFormat Format => AdFormat.AppOpen;

    internal override float CloseButtonSeconds => 0f;

    public void Show() => ShowCore();
}
