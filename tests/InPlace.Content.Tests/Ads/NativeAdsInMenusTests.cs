/*
 * Drives the game through its ads start-up and both menus and checks the native ads, largely by
 * counting lines in the game's log. Each test starts its own GameRun, steps it until the ads have
 * loaded or failed, then taps or lets time pass and compares the counts with those taken before.
 * The ad unit ids are read through the static AdsManager.Instance, so a run has to be started
 * before they can be looked up.
 */
using System.Numerics;
using InPlace.Content.Tests.Menus;
using InPlace.Engine.Logging;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Ads;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Ads;

/// <summary>The ads start-up and the native ads of the menus, in a real run of the game.</summary>
[Collection(GameStaticsCollection.Name)]
public class NativeAdsInMenusTests
{
    /// <summary>
    /// Takes the id from the loader in the running scene, so the "LoadAd" lines the tests look for
    /// follow whatever id the scene holds.
    /// </summary>
    private static string Unit(string key) => AdsManager.Instance!.SceneObject.Transform.Find($"Native Ads/Native {key}")!.SceneObject.GetComponent<NativeAdHandler>()!.android_adUnitId!;

    private static NativeAdsItem View(GameRun run) => run.World.FindFirst<NativeAdsItem>()!;

    [Fact]
    public void The_start_up_logs_each_adapter_once_then_loads_the_native_ads_a_second_apart()
    {
        using var run = new GameRun();
        Assert.True(run.Host.StepUntil(() => run.Host.Log.Contains("AdLoad Success: bundle"), 60 * 5));

        string[] startUp =
        [
            "Initt",
            "Initializing the Mobile Ads SDK.",
            "Adapter InPlace.HouseAds is Ready",
            "Adapter InPlace.PartnerNetwork is NotReady",
            "Adapter: InPlace.HouseAds is initialized.",
            "Adapter: InPlace.PartnerNetwork not ready.",
            "Mobile Ads SDK initialization complete.",
        ];
        var lines = run.Host.Log.Entries.Select(e => e.Message).ToList();
        // Keeps just the expected messages and compares them as a sequence: other lines may come
        // between, but a repeated, missing or reordered message fails.
        Assert.Equal(startUp, lines.Where(startUp.Contains));
        var devices = run.Services.Ads.RequestConfiguration.TestDeviceIds;
        Assert.Equal(2, devices.Count);
        Assert.Equal(RequestConfiguration.Simulator, devices[0]);
        Assert.Matches("^[0-9A-F]{32}$", devices[1]);

        // The ad manager and the start-up both ask every loader once the SDK is ready; a loader still loading drops the second ask.
        var menu = run.Host.Log.Entries.Where(e => e.Message == "LoadAd " + Unit("menu")).ToList();
        var bundle = run.Host.Log.Entries.Where(e => e.Message == "LoadAd " + Unit("bundle")).ToList();
        Assert.Equal(2, menu.Count);
        Assert.Equal(2, bundle.Count);
        // Compares the first ask of each loader; 60 frames are the one second between them.
        Assert.Equal(60, bundle[0].Frame - menu[0].Frame);
        Assert.Equal(1, run.Host.Log.Count("AdLoad Success: menu"));

        // Marks the end of the log so that only what a second start-up call adds is examined.
        var logged = run.Host.Log.Entries.Count;
        AdsSdkController.Instance!.StartInitMobileAds();
        run.Step(60);
        Assert.DoesNotContain(run.Host.Log.Entries.Skip(logged), e => e.Message is "Initt" or "Mobile Ads SDK initialization complete.");
    }

    [Fact]
    public void Both_menus_show_a_native_ad_and_a_tap_on_it_puts_a_new_one_up()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var view = View(run);
        Assert.True(view.content!.ActiveInHierarchy);
        Assert.False(string.IsNullOrEmpty(view.headline!.Text));
        Assert.NotNull(view.img!.Texture);

        // Count and texture are taken before the tap, as the start-up has already logged a success
        // of its own.
        var loaded = run.Host.Log.Count("AdLoad Success: menu");
        var shown = view.img.Texture;
        Tap(run, view.img);
        run.StepSeconds(1.1f);
        Assert.Equal(loaded + 1, run.Host.Log.Count("AdLoad Success: menu"));
        Assert.NotSame(shown, view.img.Texture);

        run.Tap("Bundle");
        run.Step(2);
        Assert.Equal(SceneNames.Bundle, run.Scene);
        // The view is looked up again because the scene has changed; the one held above was found
        // in the main menu.
        Assert.True(View(run).content!.ActiveInHierarchy);
        Assert.Equal("bundle", View(run).ids);
        Assert.False(string.IsNullOrEmpty(View(run).headline!.Text));
    }

    [Fact]
    public void A_loader_that_fails_tries_once_more_ten_seconds_later_and_then_never_again()
    {
        // A fill rate of zero makes the loads fail, which is what sets off the retry.
        using var run = new GameRun(configure: s => s.Ads.Settings.FillRate = 0);
        Assert.True(run.Host.StepUntil(() => run.Host.Log.Entries.Any(e => e.Message.StartsWith("AdLoad Failed: menu cause ", StringComparison.Ordinal)), 60 * 5));
        var failed = run.Host.Log.Entries.First(e => e.Message.StartsWith("AdLoad Failed: menu", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Error, failed.Level);
        // Counted after the first failure, so the start-up's own asks are in the baseline and only
        // the retry adds to it.
        var asks = run.Host.Log.Count("LoadAd " + Unit("menu"));

        // The two steps bracket the ten seconds: nothing new at 9.9, one more ask by 10.1.
        run.StepSeconds(9.9f);
        Assert.Equal(asks, run.Host.Log.Count("LoadAd " + Unit("menu")));
        run.StepSeconds(0.2f);
        Assert.Equal(asks + 1, run.Host.Log.Count("LoadAd " + Unit("menu")));

        run.StepSeconds(30f);
        Assert.Equal(asks + 1, run.Host.Log.Count("LoadAd " + Unit("menu")));
        // Two failures in all, the first load and its single retry, even after 30 more seconds.
        Assert.Equal(2, run.Host.Log.Entries.Count(e => e.Message.StartsWith("AdLoad Failed: menu", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_tap_anywhere_on_the_card_its_button_headline_and_blank_corner_included_is_a_tap_on_the_ad()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var view = View(run);
        Span<Vector3> c = stackalloc Vector3[4];
        ((RectTransform)view.content!.Transform).GetWorldCorners(c);
        var (min, max) = (Vector3.Min(c[0], c[2]), Vector3.Max(c[0], c[2]));
        // A point 97% across and 12% up from the minimum corner: on a card from (0, 0) to (100,
        // 50) that is (97, 6). The zero keeps the depth of the minimum.
        var corner = min + ((max - min) * new Vector3(0.97f, 0.12f, 0f));
        var loaded = run.Host.Log.Count("AdLoad Success: menu");
        // All three points are worked out before the first tap, from the layout of the first ad.
        // The button is reached as the parent of its text.
        foreach (var at in new[] { Centre(view.ctaText!.Transform.Parent!), Centre(view.headline!.Transform), corner })
        {
            run.Host.TapScreen(run.World.Camera.WorldToScreen2(at));
            run.StepSeconds(1.2f);
            // The expected count rises with every pass, so each tap must bring exactly one new
            // load; the wait before it lets that load finish ahead of the next tap.
            Assert.Equal(++loaded, run.Host.Log.Count("AdLoad Success: menu"));
            Assert.True(view.content.ActiveInHierarchy);
        }
    }

    /// <summary>
    /// Averages two opposite corners; the cast throws for a transform that is not a RectTransform.
    /// </summary>
    private static Vector3 Centre(Engine.Core.Transform t)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }

    private static void Tap(GameRun run, Graphic graphic)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        graphic.Rect.GetWorldCorners(corners);
        run.Host.TapScreen(run.World.Camera.WorldToScreen2((corners[0] + corners[3]) / 2f));
    }
}
