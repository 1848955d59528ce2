/*
 * Exercises how ad loads end, with an ad or with an error code, as the fill rate, reachability, ad
 * unit and response settings vary. Each test builds an AdRig, changes its settings or host, starts
 * loads through rig.Network and then steps the rig, since outcomes are read only after that
 * stepping. Callbacks write into locals or lists that the assertions read afterwards. LoadMany
 * does this in bulk for the fill-rate tests, with a fresh seeded rig per call so that whole runs
 * can be compared.
 */
using InPlace.Services.Ads;
using InPlace.Services.Tests.Support;

namespace InPlace.Services.Tests.Ads;

public sealed class FillTests
{
    /// <summary>
    /// Starts every load before stepping once, so a single wait of LoadSeconds has to finish them
    /// all; the count check fails if a callback is missing or runs twice. A filled load is recorded
    /// with its headline and response id, so comparing two lists compares which ads were served and
    /// not just how many.
    /// </summary>
    private static List<string> LoadMany(int seed, double fillRate, int count)
    {
        using var rig = new AdRig(seed);
        rig.Settings.FillRate = fillRate;
        var outcomes = new List<string>();
        for (var i = 0; i < count; i++)
        {
            rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (ad, error) =>
                outcomes.Add(ad is not null ? $"ad {ad.Creative.Headline} {ad.ResponseInfo.ResponseId}" : $"error {error!.Code}"));
        }

        rig.StepSeconds(rig.Settings.LoadSeconds);
        Assert.Equal(count, outcomes.Count);
        return outcomes;
    }

    [Fact]
    public void The_same_seed_gives_the_same_fills_and_ads_and_another_seed_does_not()
    {
        var first = LoadMany(7, 0.5, 40);

        Assert.Equal(first, LoadMany(7, 0.5, 40));
        Assert.NotEqual(first, LoadMany(8, 0.5, 40));
        // At a rate of 0.5, 40 loads should fill about 20 times. The range of 10 to 30 leaves room
        // for the seed's luck but still fails if the rate is ignored and all 40 fill or none do.
        Assert.InRange(first.Count(o => o.StartsWith("ad ", StringComparison.Ordinal)), 10, 30);
    }

    [Theory]
    [InlineData(1.0, 40, 0)]
    [InlineData(0.0, 0, 40)]
    public void The_extreme_fill_rates_always_or_never_fill(double fillRate, int ads, int errors)
    {
        var outcomes = LoadMany(99, fillRate, 40);

        Assert.Equal(ads, outcomes.Count(o => o.StartsWith("ad ", StringComparison.Ordinal)));
        // The enum is formatted by name, so this counts whole strings equal to "error NoFill"; a
        // load that failed for another reason would leave the count short of 40.
        Assert.Equal(errors, outcomes.Count(o => o == $"error {AdErrorCode.NoFill}"));
    }

    /// <summary>
    /// NaN has its own row because it is neither below 0 nor above 1 in a comparison, so a check
    /// written only as those two tests would let it in.
    /// </summary>
    [Theory]
    [InlineData(-0.1)]
    [InlineData(1.5)]
    [InlineData(double.NaN)]
    public void A_fill_rate_outside_zero_to_one_is_refused(double fillRate)
    {
        var settings = new AdNetworkSettings();
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.FillRate = fillRate);
        // A refused assignment must leave the earlier value in place, here the default of 1.0.
        Assert.Equal(1.0, settings.FillRate);
    }

    [Fact]
    public void An_unfilled_load_fails_with_a_code_a_message_and_a_full_description()
    {
        using var rig = new AdRig();
        rig.Settings.FillRate = 0;
        AdError? error = null;
        rig.Network.LoadRewardedAd(AdRig.RewardedUnit, new AdRequest(), (_, e) => error = e);
        rig.StepSeconds(1f);

        Assert.NotNull(error);
        Assert.Equal(AdErrorCode.NoFill, error.Code);
        Assert.Contains(AdRig.RewardedUnit, error.Message, StringComparison.Ordinal);
        Assert.Contains(error.Message, error.Description, StringComparison.Ordinal);
        // Spells the number out, so renumbering NoFill breaks this line even though the check by
        // enum name above still passes.
        Assert.Contains("Code: 2", error.Description, StringComparison.Ordinal);
        Assert.Contains(AdError.NetworkDomain, error.Description, StringComparison.Ordinal);
        Assert.Equal(error.Description, error.ToString());
    }

    [Fact]
    public void An_offline_device_gets_no_ad_of_any_format_and_gets_them_again_once_back_online()
    {
        using var rig = new AdRig();
        var banner = rig.Network.CreateBannerView(AdRig.BannerUnit, Services.Ads.Banner.AdSize.Banner, Services.Ads.Banner.AdPosition.Bottom);
        var native = rig.Network.CreateNativeAdLoader(AdRig.NativeUnit);
        var outcomes = new List<string>();
        banner.Loaded += () => outcomes.Add("banner ad");
        banner.LoadFailed += e => outcomes.Add($"banner {e.Code}");
        native.NativeAdLoaded += _ => outcomes.Add("native ad");
        native.LoadFailed += e => outcomes.Add($"native {e.Code}");
        // Starts one load of each format in a fixed order and then steps just past LoadSeconds.
        // The expected lists below depend on that order. The banner and native loader are reused
        // by both calls, so the second call also shows that a failed load does not stop a later
        // one on the same object.
        void LoadAll()
        {
            rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, new AdRequest(), (ad, e) => outcomes.Add(ad is null ? $"interstitial {e!.Code}" : "interstitial ad"));
            rig.Network.LoadRewardedAd(AdRig.RewardedUnit, new AdRequest(), (ad, e) => outcomes.Add(ad is null ? $"rewarded {e!.Code}" : "rewarded ad"));
            rig.Network.LoadAppOpenAd(AdRig.AppOpenUnit, Services.Ads.FullScreen.ScreenOrientation.Portrait, new AdRequest(), (ad, e) => outcomes.Add(ad is null ? $"app open {e!.Code}" : "app open ad"));
            banner.LoadAd(new AdRequest());
            native.LoadAd(new AdRequest());
            rig.StepSeconds(rig.Settings.LoadSeconds + 0.1f);
        }

        rig.Host.Network.Reachability = Engine.Application.NetworkReachability.NotReachable;
        LoadAll();
        Assert.Equal(["interstitial NetworkError", "rewarded NetworkError", "app open NetworkError", "banner NetworkError", "native NetworkError"], outcomes);
        Assert.False(banner.IsLoaded);

        // The second comparison is of the whole list, so the five offline failures have to go
        // first.
        outcomes.Clear();
        rig.Host.Network.Reachability = Engine.Application.NetworkReachability.ReachableViaCarrierDataNetwork;
        LoadAll();
        Assert.Equal(["interstitial ad", "rewarded ad", "app open ad", "banner ad", "native ad"], outcomes);
    }

    [Fact]
    public void A_request_without_an_ad_unit_is_invalid_whatever_the_fill()
    {
        using var rig = new AdRig();
        AdError? error = null;
        // The unit is a space rather than an empty string: a blank name counts as no ad unit at
        // all.
        rig.Network.LoadInterstitialAd(" ", new AdRequest(), (_, e) => error = e);
        rig.StepSeconds(1f);

        Assert.Equal(AdErrorCode.InvalidRequest, error?.Code);
    }

    [Fact]
    public void A_loaded_ad_describes_its_response_or_has_an_empty_description_when_the_network_gives_none()
    {
        using var rig = new AdRig();
        var keyworded = new AdRequest { Keywords = ["puzzle-game"] };
        var ads = new List<ResponseInfo>();
        rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, keyworded, (ad, _) => ads.Add(ad!.ResponseInfo));
        rig.StepSeconds(1f);
        // Changed only after the first load has finished, so ads[0] has response details and
        // ads[1] has none.
        rig.Settings.ProvidesResponseInfo = false;
        rig.Network.LoadInterstitialAd(AdRig.InterstitialUnit, keyworded, (ad, _) => ads.Add(ad!.ResponseInfo));
        rig.StepSeconds(1f);

        Assert.Contains(ads[0].ResponseId, ads[0].Description, StringComparison.Ordinal);
        Assert.Contains(AdRig.InterstitialUnit, ads[0].Description, StringComparison.Ordinal);
        Assert.Contains("puzzle-game", ads[0].Description, StringComparison.Ordinal);
        Assert.Equal("InPlace.HouseAds", ads[0].AdapterName);
        Assert.Equal(string.Empty, ads[1].Description);
        Assert.Equal(string.Empty, ads[1].ToString());
    }
}
