/*
 * Checks how the headless presenter stands in for a player: when an ad may be closed, and the ways
 * of closing it now, after a time or as soon as the button appears. Each test puts an ad on
 * screen, steps the rig's time and reads the presenter's Current ad or the ad's own state. Time
 * counts from Show, and a closed ad leaves Current null, so a test that needs the ad afterwards
 * keeps its own reference.
 */
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class HeadlessPresenterTests : IDisposable
{
    private readonly AdRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(AdFormat.Interstitial, 2f, false)]
    [InlineData(AdFormat.Rewarded, 5f, true)]
    [InlineData(AdFormat.AppOpen, 0f, false)]
    public void The_close_button_appears_after_the_formats_delay(AdFormat format, float delay, bool earlyClose)
    {
        Show(format);
        var ad = _rig.Presenter.Current!;

        Assert.Equal(delay, ad.CloseButtonDelay);
        Assert.Equal(earlyClose, ad.AllowsEarlyClose);
        if (delay > 0f)
        {
            // Stops two frames early, which leaves about 0.033 s at 60 frames a second, inside the
            // range checked below. Stepping those two frames then brings the button. An app open
            // ad has no delay and skips this part.
            _rig.StepSeconds(delay - (2 * _rig.Host.DeltaTime));
            Assert.False(ad.CanClose);
            Assert.InRange(ad.SecondsUntilCloseButton, 0.01f, 0.05f);
            _rig.StepSeconds(2 * _rig.Host.DeltaTime);
        }

        Assert.True(ad.CanClose);
        Assert.Equal(0f, ad.SecondsUntilCloseButton);
        Assert.True(_rig.Presenter.CloseNow());
        Assert.True(ad.IsClosed);
        Assert.False(ad.CanClose);
        // Closing works once; a second attempt answers false instead of throwing.
        Assert.False(ad.Close());
    }

    [Fact]
    public void An_interstitial_cannot_be_closed_before_its_button_appears()
    {
        Show(AdFormat.Interstitial);

        _rig.StepSeconds(1.5f);

        Assert.False(_rig.Presenter.CloseNow());
        Assert.NotNull(_rig.Presenter.Current);
    }

    /// <summary>
    /// The last column is the later of the requested time and the format's delay, so an
    /// interstitial asked to close at 0.5 s closes at 2 s. A rewarded ad allows an early close, so
    /// it goes at 1 s although its button takes 5 s.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 3f, 3f)]
    [InlineData(AdFormat.Interstitial, 0.5f, 2f)]
    [InlineData(AdFormat.Rewarded, 1f, 1f)]
    [InlineData(AdFormat.AppOpen, 0.25f, 0.25f)]
    public void Close_after_a_time_closes_then_or_as_soon_as_the_format_lets_it(AdFormat format, float after, float closedAt)
    {
        var ad = Show(format);
        var shownAt = _rig.Time;
        var closedTime = -1.0;
        // Hooking the event after Show is early enough, because no frame has been stepped since.
        ad.FullScreenContentClosed += () => closedTime = _rig.Time;

        _rig.Presenter.CloseAfter(after);
        _rig.StepSeconds(closedAt + 1f);

        // The close lands in the frame the time is up; its event one frame later.
        Assert.Equal(closedAt, closedTime - shownAt - _rig.Host.DeltaTime, 2);
    }

    [Fact]
    public void A_patient_player_closes_each_ad_when_its_button_appears_and_the_presenter_counts_them()
    {
        _rig.Presenter.CloseWhenButtonAppears = true;
        var first = _rig.LoadInterstitial();
        var second = _rig.LoadRewarded();
        var earned = false;

        first.Show();
        // No close is requested here; the presenter does it in the frame the button appears, which
        // frees the screen for the second ad.
        _rig.StepSeconds(InterstitialAd.CloseButtonDelay);
        Assert.Null(_rig.Presenter.Current);
        second.Show(_ => earned = true);
        _rig.StepSeconds(RewardedAd.CountdownSeconds);
        // One more frame for callbacks still queued when the ad closed.
        _rig.Step();

        Assert.Null(_rig.Presenter.Current);
        Assert.True(earned);
        Assert.Equal(2, _rig.Presenter.PresentedCount);
    }

    [Fact]
    public void Close_after_needs_an_ad_on_screen()
    {
        // With nothing on screen a timed close throws, while an immediate one just answers false.
        Assert.Throws<InvalidOperationException>(() => _rig.Presenter.CloseAfter(1f));
        Assert.False(_rig.Presenter.CloseNow());
    }

    /// <summary>
    /// Returns the ad already on screen with its events still pending, so the caller can hook
    /// handlers before stepping.
    /// </summary>
    private FullScreenAd Show(AdFormat format)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                var i = _rig.LoadInterstitial();
                i.Show();
                return i;
            case AdFormat.Rewarded:
                var r = _rig.LoadRewarded();
                r.Show(_ => { });
                return r;
            default:
                var a = _rig.LoadAppOpen();
                a.Show();
                return a;
        }
    }
}
