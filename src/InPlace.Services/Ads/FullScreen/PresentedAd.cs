using InPlace.Engine.Rendering;
using InPlace.Engine.Timing;

namespace InPlace.Services.Ads.FullScreen;

/// <summary>
/// A full-screen ad while it is on screen: what a presenter draws (art, texts,
/// countdown, close button) and the two things the player can do to it, close
/// it and click it. Times are game seconds from the moment it was shown.
/// </summary>
public sealed class PresentedAd
{
    // A close button due on a frame boundary must not miss it by a rounding error.
    private const float TimeSlack = 1e-4f;

    private readonly FrameClock _clock;
    private readonly Action<PresentedAd> _close;

    internal PresentedAd(FullScreenAd ad, FrameClock clock, Action<PresentedAd> close)
    {
        Ad = ad;
        _clock = clock;
        _close = close;
        ShownAt = clock.Time;
    }

    public AdFormat Format => Ad.Format;

    public string AdUnitId => Ad.AdUnitId;

    public AdCreative Creative => Ad.Creative;

    public Texture? Art => Ad.Art;

    /// <summary>Game time at which the ad went on screen.</summary>
    public double ShownAt { get; }

    public float SecondsOnScreen => (float)(_clock.Time - ShownAt);

    /// <summary>Seconds after showing at which the close button appears: 2 for interstitials, 5 for rewarded, 0 for app-open.</summary>
    public float CloseButtonDelay => Ad.CloseButtonSeconds;

    /// <summary>The countdown a presenter shows until the close button; 0 once it is there.</summary>
    public float SecondsUntilCloseButton => Math.Max(0f, CloseButtonDelay - SecondsOnScreen);

    /// <summary>The close button is there.</summary>
    public bool CanClose => !IsClosed && HasBeenOnScreenFor(CloseButtonDelay);

    /// <summary>The ad may be closed before its close button appears (rewarded ads, giving up the reward).</summary>
    public bool AllowsEarlyClose => Ad.AllowsEarlyClose;

    public bool IsClosed { get; private set; }

    /// <summary>
    /// The player closes the ad: with its close button once that is there, or
    /// early where the format allows it. False, and nothing happens, otherwise.
    /// </summary>
    public bool Close()
    {
        if (IsClosed || !(CanClose || AllowsEarlyClose))
        {
            return false;
        }

        // The reward, if watched through, is settled before the ad counts as closed.
        Ad.CheckWatched(this);
        IsClosed = true;
        _close(this);
        return true;
    }

    /// <summary>The player taps the ad itself.</summary>
    public void Click()
    {
        if (!IsClosed)
        {
            Ad.RaiseClicked();
        }
    }

    internal FullScreenAd Ad { get; }

    internal bool HasBeenOnScreenFor(float seconds) => SecondsOnScreen + TimeSlack >= seconds;
}
