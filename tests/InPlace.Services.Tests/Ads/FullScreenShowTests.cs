/*
 * Checks the life of a full-screen ad from show to close: which events it raises, in what order
 * and when, and which shows are refused. Tests load an ad through the rig, usually wrap it in
 * _rig.Record so that its events land in _rig.Events as text, show it, and step the rig to have
 * the events delivered. Presenter state changes inside the Show call itself, while events wait for
 * a step, and many assertions rest on that difference. Load and Show let one theory body cover the
 * three formats.
 */
using InPlace.Engine.Logging;
using InPlace.Services.Ads;
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Ads.Serving;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class FullScreenShowTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so events, log
    /// entries and the presenter's count start afresh every time.
    /// </summary>
    private readonly AdRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<AdFormat> Formats => [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.AppOpen];

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_shown_ad_opens_records_its_impression_and_pays_on_the_next_frame_and_closes_when_the_player_closes_it(AdFormat format)
    {
        _rig.Settings.CurrencyCode = "EUR";
        _rig.Settings.ImpressionMicros[format] = 1_500_000;
        var ad = _rig.Record(Load(format));
        Assert.True(ad.CanShowAd());

        Show(ad);
        // Nothing is heard inside the Show call, yet the presenter already holds the ad and the ad
        // already refuses another show. Code that waits for "opened" before treating the screen as
        // taken would be one step late.
        Assert.Empty(_rig.Events);
        Assert.Same(ad.Creative, _rig.Presenter.Current?.Creative);
        Assert.Equal(format, _rig.Presenter.Current?.Format);
        Assert.False(ad.CanShowAd());

        _rig.Step();
        Assert.Equal(["opened", "impression", "paid 1500000 EUR"], _rig.Events);

        // The rewarded countdown is waited out for all three formats, so one body serves them all;
        // CloseNow has to report true after it.
        _rig.StepSeconds(RewardedAd.CountdownSeconds);
        Assert.True(_rig.Presenter.CloseNow());
        Assert.Null(_rig.Presenter.Current);
        _rig.Step();
        Assert.Equal("closed", _rig.Events[^1]);
        Assert.Equal(1, _rig.Events.Count(e => e == "closed"));
    }

    [Fact]
    public void The_paid_value_carries_micros_as_a_64_bit_amount_currency_and_precision()
    {
        // Five billion does not fit in 32 bits, where the largest signed value is 2,147,483,647.
        // Cut to 32 bits it would arrive as 705,032,704 and the comparison below would fail.
        _rig.Settings.ImpressionMicros[AdFormat.Interstitial] = 5_000_000_000L;
        _rig.Settings.Precision = AdValuePrecision.Precise;
        var ad = _rig.LoadInterstitial();
        AdValue? paid = null;
        ad.Paid += v => paid = v;

        ad.Show();
        _rig.Step();

        Assert.Equal(new AdValue(5_000_000_000L, "USD", AdValuePrecision.Precise), paid);
        Assert.Same(paid, new AdValueEventArgs(paid!).AdValue);
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void An_ad_shows_once_a_second_show_fails_to_open(AdFormat format)
    {
        var ad = _rig.Record(Load(format));
        Show(ad);
        _rig.StepSeconds(RewardedAd.CountdownSeconds);
        _rig.Presenter.CloseNow();
        _rig.Step();
        // Drops the events of the first, successful show so that the list below holds only what
        // the second one raised.
        _rig.Events.Clear();

        Show(ad);
        _rig.Step();

        Assert.Equal([$"failed {AdErrorCode.AdAlreadyShown}"], _rig.Events);
        // Still 1: the refused show must not be counted as presented.
        Assert.Equal(1, _rig.Presenter.PresentedCount);
    }

    [Fact]
    public void The_next_show_can_be_made_to_fail_to_open_and_the_one_after_opens()
    {
        // Only the first ad is recorded, so _rig.Events cannot pick up anything from the second.
        var first = _rig.Record(_rig.LoadInterstitial());
        var second = _rig.LoadInterstitial();
        var errors = new List<AdError>();
        first.FullScreenContentFailed += errors.Add;

        _rig.Network.FailNextShow();
        first.Show();
        _rig.Step();

        Assert.Equal([$"failed {AdErrorCode.InternalError}"], _rig.Events);
        Assert.NotEmpty(Assert.Single(errors).Message);
        Assert.Contains(errors[0].Message, errors[0].Description, StringComparison.Ordinal);
        Assert.Null(_rig.Presenter.Current);
        // A show that failed to open uses the ad up just as a successful one does.
        Assert.False(first.CanShowAd());

        second.Show();
        Assert.NotNull(_rig.Presenter.Current);
    }

    [Fact]
    public void A_second_full_screen_ad_cannot_open_over_one_on_screen()
    {
        var interstitial = _rig.Record(_rig.LoadInterstitial());
        var appOpen = _rig.LoadAppOpen();
        AdError? error = null;
        appOpen.FullScreenContentFailed += e => error = e;

        interstitial.Show();
        // No step comes between the two shows. The screen is taken by the first Show call, so the
        // second is refused even though "opened" has not been delivered yet.
        appOpen.Show();
        _rig.Step();

        Assert.Equal(AdErrorCode.AnotherAdShowing, error?.Code);
        Assert.Equal(AdFormat.Interstitial, _rig.Presenter.Current?.Format);
        Assert.Equal(1, _rig.Presenter.PresentedCount);
    }

    [Fact]
    public void Clicks_on_the_ad_on_screen_are_reported()
    {
        var ad = _rig.Record(_rig.LoadInterstitial());
        ad.Show();
        _rig.Presenter.Current!.Click();
        _rig.Step();

        // The click was made before any step, so it waits behind the show's own events and arrives
        // last in the same step.
        Assert.Equal(["opened", "impression", "paid 12000 USD", "clicked"], _rig.Events);
    }

    [Fact]
    public void A_destroyed_ad_raises_nothing_more_not_even_what_was_already_queued()
    {
        var ad = _rig.Record(_rig.LoadInterstitial());
        ad.Show();
        // Destroyed after Show but before a step, when the show's events are queued and not yet
        // delivered. Those must be dropped, and closing the ad afterwards must add none.
        ad.Destroy();
        _rig.StepSeconds(InterstitialAd.CloseButtonDelay);
        _rig.Presenter.CloseNow();
        _rig.Step();
        Assert.Empty(_rig.Events);

        ad.Show();
        _rig.Step();
        Assert.Empty(_rig.Events);
        // Showing a destroyed ad warns in the log instead of raising a failure event. Single looks
        // at the whole log, so the steps before this must not have logged anything either.
        Assert.Equal(LogLevel.Warning, Assert.Single(_rig.Host.Log.Entries).Level);
    }

    [Fact]
    public void An_app_open_ad_is_drawn_for_the_orientation_asked_for()
    {
        AppOpenAd? landscape = null;
        _rig.Network.LoadAppOpenAd(AdRig.AppOpenUnit, ScreenOrientation.Landscape, new AdRequest(), (ad, _) => landscape = ad);
        _rig.StepSeconds(1f);
        var portrait = _rig.LoadAppOpen();

        // The pictures are painted on workers; nothing waits for them but this test.
        Assert.True(SpinWait.SpinUntil(() => landscape!.Art is not null && portrait.Art is not null, TimeSpan.FromMinutes(1)));
        Assert.True(landscape!.Art!.Width > landscape.Art.Height);
        Assert.True(portrait.Art!.Height > portrait.Art.Width);
        Assert.True(portrait.Art.HasPixels);
    }

    [Fact]
    public void An_ad_whose_picture_is_still_being_painted_is_ready_at_once_and_takes_the_picture_when_it_is_done()
    {
        var loaded = _rig.LoadAppOpen();
        // Lets the test decide when painting ends, so the state before the picture exists can be
        // checked without racing a worker.
        var painting = new TaskCompletionSource<PixelCanvas>();
        var ad = new InterstitialAd(_rig.Network, "unit", new ServedAd(loaded.Creative, loaded.ResponseInfo), new PendingPicture(painting.Task), "picture");

        Assert.Null(ad.Art);
        Assert.True(ad.CanShowAd());

        painting.SetResult(new PixelCanvas(4, 8));
        // Read straight after the task completes with no step between, so Art has to look at the
        // task when asked and not wait for a frame.
        Assert.Equal((4, 8), (ad.Art!.Width, ad.Art.Height));
    }

    /// <summary>
    /// Returns the shared base type so that theories can treat the formats alike. A format added to
    /// Formats needs an arm here, or its case throws, and a case in Show as well.
    /// </summary>
    private FullScreenAd Load(AdFormat format) => format switch
    {
        AdFormat.Interstitial => _rig.LoadInterstitial(),
        AdFormat.Rewarded => _rig.LoadRewarded(),
        AdFormat.AppOpen => _rig.LoadAppOpen(),
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    /// <summary>
    /// Picks the concrete type because the Show methods differ: a rewarded ad takes a reward
    /// callback, which is left empty here.
    /// </summary>
    private static void Show(FullScreenAd ad)
    {
        switch (ad)
        {
            case InterstitialAd i:
                i.Show();
                break;
            case RewardedAd r:
                r.Show(_ => { });
                break;
            case AppOpenAd a:
                a.Show();
                break;
        }
    }
}
