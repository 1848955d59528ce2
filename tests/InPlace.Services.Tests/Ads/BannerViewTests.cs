/*
 * Takes one banner view through loading, reloading, failing, tapping and destroying against the ad
 * network in AdRig. The constructor hooks the view's events to short texts in _rig.Events, so a
 * test compares that list to learn what was raised and in which order. LoadAd only starts a load;
 * its answer and events come while the test steps the rig's time, which is why each check follows
 * a step. A load takes about a second here, so 1.1 s is enough to finish one.
 */
using InPlace.Services.Ads;
using InPlace.Services.Ads.Banner;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class BannerViewTests : IDisposable
{
    private readonly AdRig _rig = new();
    private readonly BannerView _banner;

    public BannerViewTests()
    {
        _banner = _rig.Network.CreateBannerView(AdRig.BannerUnit, AdSize.Banner, AdPosition.Bottom);
        _banner.Loaded += () => _rig.Events.Add($"loaded {_banner.ResponseInfo!.ResponseId}");
        _banner.LoadFailed += e => _rig.Events.Add($"failed {e.Code}");
        _banner.ImpressionRecorded += () => _rig.Events.Add("impression");
        _banner.Paid += v => _rig.Events.Add($"paid {v.ValueMicros} {v.CurrencyCode}");
        _banner.Clicked += () => _rig.Events.Add("clicked");
        _banner.FullScreenContentOpened += () => _rig.Events.Add("opened");
        _banner.FullScreenContentClosed += () => _rig.Events.Add("closed");
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_view_is_an_empty_slot_at_the_bottom_until_a_load_fills_it()
    {
        Assert.False(_banner.IsLoaded);
        Assert.Equal(AdPosition.Bottom, _banner.Position);
        Assert.Equal(new AdSize(320, 50), _banner.Size);
        Assert.Same(_banner, Assert.Single(_rig.Network.Banners));

        _banner.LoadAd(new AdRequest());
        // The view counts as loaded once exactly the load time has passed; the single step further
        // down lets the events that follow the load arrive before the list is compared.
        _rig.StepSeconds(_rig.Settings.LoadSeconds);
        Assert.True(_banner.IsLoaded);
        _rig.Step();

        Assert.Equal([$"loaded {_banner.ResponseInfo!.ResponseId}", "impression", "paid 800 USD"], _rig.Events);
        // The art is twice the view's 320 by 50 on each side.
        Assert.Equal((640, 100), (_banner.Art!.Width, _banner.Art.Height));
        Assert.True(_banner.Art.HasPixels);
    }

    [Fact]
    public void Loading_again_refills_the_same_view_in_place()
    {
        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(1.1f);
        var firstResponse = _banner.ResponseInfo;

        _banner.LoadAd(new AdRequest());
        // Starting a reload does not drop the current response; it is replaced only when the new
        // load answers.
        Assert.Same(firstResponse, _banner.ResponseInfo);
        _rig.StepSeconds(1.1f);

        Assert.NotSame(firstResponse, _banner.ResponseInfo);
        Assert.Equal(2, _rig.Events.Count(e => e.StartsWith("loaded", StringComparison.Ordinal)));
        Assert.Equal(2, _rig.Events.Count(e => e.StartsWith("paid", StringComparison.Ordinal)));
        Assert.Same(_banner, Assert.Single(_rig.Network.Banners));
    }

    [Fact]
    public void A_newer_load_supersedes_one_under_way()
    {
        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(0.5f);
        _banner.LoadAd(new AdRequest());
        // Now 1.1 s have passed since the first load but only 0.6 s since the second. The first
        // would have answered by now, so a view that is still empty shows it was dropped. Another
        // 0.5 s brings the second to 1.1 s.
        _rig.StepSeconds(0.6f);
        Assert.False(_banner.IsLoaded);

        _rig.StepSeconds(0.5f);

        Assert.Single(_rig.Events, e => e.StartsWith("loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_reload_reports_the_error_and_keeps_the_ad_that_was_showing()
    {
        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(1.1f);
        var showing = _banner.Creative;

        // With a fill rate of zero the next load fails with NoFill, while the ad from the first
        // load is still in place.
        _rig.Settings.FillRate = 0;
        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(1.1f);

        Assert.Equal($"failed {AdErrorCode.NoFill}", _rig.Events[^1]);
        Assert.Same(showing, _banner.Creative);
    }

    [Fact]
    public void A_tap_reports_the_click_and_the_landing_page_opening_and_closing()
    {
        // A click on a view that holds no ad raises nothing, not even after a frame.
        _banner.Click();
        _rig.Step();
        Assert.Empty(_rig.Events);

        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(1.1f);
        // Drops the load's own events so that the list holds only what the click causes.
        _rig.Events.Clear();
        _banner.Click();
        _rig.Step();

        Assert.Equal(["clicked", "opened", "closed"], _rig.Events);
    }

    [Fact]
    public void A_destroyed_view_leaves_the_screen_and_answers_nothing_more()
    {
        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(0.5f);
        // Destroyed halfway through the load. The next second runs past the time the answer was
        // due, so the empty list shows that a pending answer is discarded too.
        _banner.Destroy();
        _rig.StepSeconds(1f);

        Assert.Empty(_rig.Events);
        Assert.Empty(_rig.Network.Banners);
        Assert.True(_banner.IsDestroyed);

        _banner.LoadAd(new AdRequest());
        _rig.StepSeconds(1.1f);
        Assert.Empty(_rig.Events);
    }
}
