/*
 * Drives the ad manager through a whole game run and checks what the requester hears, what the
 * overlay shows and what reaches the log and the attribution file. Run builds the game with the
 * given network settings and lets two seconds pass, so that the start-up loads are over before a
 * test asks for an ad. AdsManager.Instance is static and belongs to the current run, so read it
 * only after Run has returned. The tests share one xUnit collection, which keeps them from running
 * in parallel over those statics.
 */
using System.Text.Json;
using InPlace.Game.Ads;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Ads;

/// <summary>The ad manager in a real run of the game, with the offline network and the overlay.</summary>
[Collection(GameStaticsCollection.Name)]
public class AdsManagerTests
{
    /// <summary>
    /// The settings are applied while the game is being configured, before the first load, so a
    /// changed fill rate already holds for the start-up loads. Null keeps the defaults.
    /// </summary>
    private static GameRun Run(Action<AdNetworkSettings>? settings = null)
    {
        var run = new GameRun(configure: s => settings?.Invoke(s.Ads.Settings));
        run.StepSeconds(2f);
        return run;
    }

    [Fact]
    public void Without_a_loaded_ad_a_rewarded_request_answers_false_at_once_and_starts_a_load()
    {
        using var run = Run(s => s.FillRate = 0);
        // Start-up may have logged loads of its own, so the test compares with this count rather
        // than with 1.
        var loads = run.Host.Log.Count("Loading the rewarded ad.");
        var answers = new List<bool>();

        AdsManager.Instance!.RequestRewardAds(answers.Add);

        // No frame is stepped after the request, so the answer has to come from within the call
        // itself.
        Assert.Equal([false], answers);
        Assert.Equal(loads + 1, run.Host.Log.Count("Loading the rewarded ad."));
        // The refused callback must not stay behind, or a later ad could answer it a second time.
        Assert.Null(AdsManager.Instance.OnReward);
    }

    public enum Ending
    {
        WatchedThrough,
        ClosedEarly,
        FailedToOpen,
    }

    [Theory]
    [InlineData(Ending.WatchedThrough)]
    [InlineData(Ending.ClosedEarly)]
    [InlineData(Ending.FailedToOpen)]
    public void A_shown_rewarded_ad_answers_true_however_it_ends(Ending ending)
    {
        using var run = Run();
        var answers = new List<bool>();
        if (ending == Ending.FailedToOpen)
        {
            // The failure has to be armed before the request, because the request itself shows the
            // ad.
            run.Services.Ads.FailNextShow();
        }

        AdsManager.Instance!.RequestRewardAds(answers.Add);
        Assert.Empty(answers);
        if (ending == Ending.WatchedThrough)
        {
            run.CloseAdWhenPossible();
        }
        else if (ending == Ending.ClosedEarly)
        {
            // Thirty frames bring up the close button but end before the ad has earned its reward.
            run.Step(30);
            run.Tap(run.Services.Overlay.CloseButton!);
        }

        run.Step(3);
        Assert.Equal([true], answers);
        // The requester hears true in all three cases; only this log line tells a reward from a
        // mere ending.
        Assert.Equal(ending == Ending.WatchedThrough, run.Host.Log.Entries.Any(e => e.Message.StartsWith("Rewarded ad rewarded the user.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Of_two_requests_before_the_ad_closes_only_the_later_hears_back()
    {
        using var run = Run();
        var answers = new List<string>();

        AdsManager.Instance!.RequestRewardAds(ok => answers.Add($"first {ok}"));

        // The ad on screen is no longer ready, so the second request hears "no" at once and the first is dropped.
        AdsManager.Instance.RequestRewardAds(ok => answers.Add($"second {ok}"));
        // Closing the ad must add no answer: the first callback was replaced and the second has
        // already been used up.
        run.CloseAdWhenPossible();
        run.Step(3);

        Assert.Equal(["second False"], answers);
    }

    [Fact]
    public void A_disabled_interstitial_is_not_shown_but_dropped_and_loaded_again()
    {
        using var run = Run();
        var ads = AdsManager.Instance!;

        ads.DisableInterstitialAd();
        ads.ShowInterstitialAd();
        run.Step(2);
        Assert.Null(run.Services.Overlay.Current);
        Assert.True(run.Host.Log.Contains("Interstitial ad is not ready yet."));

        ads.EnableInterstitialAd();
        // Enabling alone is not enough; the replacement ad needs this time to load before it can
        // be shown.
        run.StepSeconds(1.5f);
        ads.ShowInterstitialAd();
        run.Step(2);
        Assert.NotNull(run.Services.Overlay.Current);
    }

    [Fact]
    public void Coming_back_after_a_full_screen_ad_skips_the_app_open_ad_once()
    {
        using var run = Run();
        var pause = run.World.App.Pause;
        AdsManager.Instance!.ShowInterstitialAd();
        run.CloseAdWhenPossible();
        run.StepSeconds(2f);

        // Reporting true and then false plays the player leaving the game and coming back. The
        // first return follows the interstitial and shows nothing; the second shows the app open
        // ad, so the skip is used up by one return.
        pause.Report(true);
        pause.Report(false);
        run.Step(2);
        Assert.Null(run.Services.Overlay.Current);

        pause.Report(true);
        pause.Report(false);
        run.Step(2);
        Assert.Equal(AdFormat.AppOpen, run.Services.Overlay.Current?.Format);
    }

    [Fact]
    public void Paid_impressions_reach_attribution_converted_from_micros()
    {
        using var run = Run(s =>
        {
            // A million micros make one unit of currency, so 1,500,000 must arrive as 1.5 in the
            // attribution file, while the log keeps the raw micros.
            s.ImpressionMicros[AdFormat.Rewarded] = 1_500_000;
            s.CurrencyCode = "EUR";
        });

        AdsManager.Instance!.RequestRewardAds(_ => { });
        run.Step(3);

        var lines = File.ReadAllLines(Path.Combine(run.Host.DataDirectory, "attribution.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal("sandbox", lines[0].GetProperty("environment").GetString());
        // Not every line carries a revenue, hence the TryGetProperty before the value is read.
        var revenue = Assert.Single(lines, l => l.TryGetProperty("revenue", out var r) && r.GetDouble() == 1.5);
        Assert.Equal(("ads_sdk", "EUR", JsonValueKind.Null), (revenue.GetProperty("source").GetString(), revenue.GetProperty("currency").GetString(), revenue.GetProperty("network").ValueKind));
        Assert.True(run.Host.Log.Contains("Rewarded ad paid 1500000 EUR."));
    }

    [Fact]
    public void With_banners_off_a_banner_request_only_creates_nothing()
    {
        using var run = Run();
        var ads = AdsManager.Instance!;
        ads.DisableBannerAndInterstitial();
        var before = run.Host.Log.Entries.Count;

        ads.LoadAd();

        Assert.Equal(["Creating banner view"], run.Host.Log.Entries.Skip(before).Select(e => e.Message));
        // The request above left the banner uncreated on the network's side; activating it is what
        // leads to a loaded one.
        ads.ActiveAd();
        run.StepSeconds(1.5f);
        Assert.Contains(run.Services.Ads.Banners, b => b.IsLoaded);
    }
}
