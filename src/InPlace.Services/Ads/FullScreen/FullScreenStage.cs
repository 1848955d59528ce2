using InPlace.Engine.Logging;
using InPlace.Engine.Timing;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// The one place full-screen ads go on screen: it decides whether a show may
/// go ahead, hands the ad to the presenter and raises the show's events.
/// </summary>
internal sealed class FullScreenStage(FrameClock clock, Log log, IFullScreenPresenter presenter, Func<AdFormat, AdValue> impressionValue)
{
    private bool _failNextShow;

    public PresentedAd? Current { get; private set; }

    public void FailNextShow() => _failNextShow = true;

    public void Show(FullScreenAd ad)
    {
        if (ad.IsDestroyed)
        {
            log.Warning($"A destroyed {ad.Format} ad was asked to show; it cannot.");
            return;
        }

        if (!ad.MarkShown())
        {
            ad.RaiseFailed(new AdError(AdErrorCode.AdAlreadyShown, $"The {ad.Format} ad has already been shown."));
            return;
        }

        if (_failNextShow)
        {
            _failNextShow = false;
            ad.RaiseFailed(new AdError(AdErrorCode.InternalError, $"The {ad.Format} ad failed to show full screen content."));
            return;
        }

        if (Current is { } other)
        {
            ad.RaiseFailed(new AdError(AdErrorCode.AnotherAdShowing, $"The {ad.Format} ad cannot show while a {other.Format} ad is on screen."));
            return;
        }

        var presented = new PresentedAd(ad, clock, Closed);
        Current = presented;
        ad.RaiseOpened();
        ad.RaiseImpression();
        ad.RaisePaid(impressionValue(ad.Format));
        presenter.Present(presented);
    }

    /// <summary>Once a frame: a rewarded ad watched through earns its reward while still on screen.</summary>
    public void Tick() => Current?.Ad.CheckWatched(Current);

    private void Closed(PresentedAd presented)
    {
        if (ReferenceEquals(Current, presented))
        {
            Current = null;
        }

        presented.Ad.RaiseClosed();
    }
}
