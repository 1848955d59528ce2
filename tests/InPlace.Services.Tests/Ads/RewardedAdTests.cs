/*
 * Follows a rewarded ad from Show through its countdown to the reward and the close. The
 * constructor loads the ad and has the rig record its events, while the reward arrives through the
 * callback given to Show, so each test adds that entry itself. The order of the shared event list
 * is what most assertions rest on.
 */
using InPlace.Services.Ads.FullScreen;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class RewardedAdTests : IDisposable
{
    private readonly AdRig _rig = new();
    private readonly RewardedAd _ad;

    public RewardedAdTests()
    {
        // Set before the load, and matched later as the text "earned hint 1".
        _rig.Settings.Reward = new Reward("hint", 1);
        _ad = _rig.Record(_rig.LoadRewarded());
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Watched_to_the_end_it_earns_its_reward_when_the_countdown_ends_and_then_closes()
    {
        // Loading has already used up frames, so the clock is not at zero and the countdown must
        // be measured from here.
        var shownAt = _rig.Time;
        double earnedAt = -1;
        _ad.Show(r =>
        {
            _rig.Events.Add($"earned {r.Type} {r.Amount}");
            earnedAt = _rig.Time;
        });

        _rig.StepSeconds(RewardedAd.CountdownSeconds - 0.1f);
        Assert.DoesNotContain(_rig.Events, e => e.StartsWith("earned", StringComparison.Ordinal));
        _rig.StepSeconds(0.1f);
        // Compared to two decimals, because time moves in whole frames and adds up rounding.
        Assert.Equal(RewardedAd.CountdownSeconds, earnedAt - shownAt, 2);

        _rig.StepSeconds(3f);
        _rig.Presenter.CloseNow();
        _rig.Step();

        Assert.Equal(["opened", "impression", "paid 25000 USD", "earned hint 1", "closed"], _rig.Events);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(4.9f)]
    public void Closed_early_it_still_closes_and_earns_nothing(float closeAt)
    {
        _ad.Show(_ => _rig.Events.Add("earned"));
        _rig.StepSeconds(closeAt);

        Assert.True(_rig.Presenter.CloseNow());
        // Runs well past the end of the countdown, so a reward that was merely late would be
        // caught.
        _rig.StepSeconds(RewardedAd.CountdownSeconds + 1f);

        Assert.Equal("closed", _rig.Events[^1]);
        Assert.DoesNotContain("earned", _rig.Events);
    }

    [Fact]
    public void Closed_in_the_frame_its_countdown_ends_the_reward_still_comes_before_the_close()
    {
        // The presenter closes the ad by itself here, which puts the close and the end of the
        // countdown in the same frame.
        _rig.Presenter.CloseWhenButtonAppears = true;
        _ad.Show(_ => _rig.Events.Add("earned"));

        _rig.StepSeconds(RewardedAd.CountdownSeconds + 0.1f);

        Assert.Equal(["earned", "closed"], _rig.Events[^2..]);
    }

    [Fact]
    public void A_second_show_fails_and_does_not_take_the_first_shows_reward()
    {
        _ad.Show(_ => _rig.Events.Add("first earned"));
        // The second Show reports its failure through the ad's failed event, and its callback must
        // not replace the first one.
        _ad.Show(_ => _rig.Events.Add("second earned"));

        _rig.StepSeconds(RewardedAd.CountdownSeconds);
        _rig.Presenter.CloseNow();
        _rig.Step();

        Assert.Contains("first earned", _rig.Events);
        Assert.DoesNotContain("second earned", _rig.Events);
        Assert.Contains("failed AdAlreadyShown", _rig.Events);
    }
}
