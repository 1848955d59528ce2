namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// Puts full-screen ads in front of the player. The network calls
/// <see cref="Present"/> when an ad is shown; the presenter keeps it on screen,
/// showing the countdown until <see cref="PresentedAd.CanClose"/>, and calls
/// <see cref="PresentedAd.Close"/> when the player closes it (and
/// <see cref="PresentedAd.Click"/> when the player taps it). It takes the ad off
/// screen once <see cref="PresentedAd.IsClosed"/> is true. One ad is on screen at a time.
/// </summary>
public interface IFullScreenPresenter
{
    void Present(PresentedAd ad);
}
