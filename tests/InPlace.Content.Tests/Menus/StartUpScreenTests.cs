/*
 * Plays the start-up screen as a player sees it, checks the drawing order of its canvas, and
 * checks the short way in when a level is given. The tests hold on to SceneLoading.Instance, an
 * object that outlives its scene and whose bar, age panel, accept button and popup appear in turn.
 * Time moves only when a test steps the run, so each check belongs to a known moment in that
 * sequence.
 */
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Menus;

[Collection(GameStaticsCollection.Name)]
public class StartUpScreenTests
{
    [Fact]
    public void The_first_screen_fills_its_bar_shows_the_app_open_ad_then_the_age_panel_whose_accept_button_opens_the_main_menu()
    {
        using var run = new GameRun();
        var loading = SceneLoading.Instance!;
        Assert.Equal(SceneNames.Startup, run.Scene);
        Assert.True(loading.IsActiveAndEnabled);

        // Five seconds must fill the bar to about half, 0.5 give or take 0.05, which puts the
        // whole bar at roughly ten seconds.
        run.StepSeconds(5f);
        Assert.True(loading.loadingBar!.ActiveInHierarchy);
        Assert.Equal(ImageType.FilledHorizontal, loading.loadingImage!.Type);
        Assert.InRange(loading.loadingImage.FillAmount, 0.45f, 0.55f);
        Assert.False(loading.PanelAge!.ActiveSelf);

        // The age panel follows the ad, so the ad has to be closed before waiting for it. The
        // limit on each wait turns a panel that never comes into a failed assertion.
        run.CloseAdWhenPossible();
        Assert.True(run.Host.StepUntil(() => loading.PanelAge.ActiveInHierarchy, 60 * 2));
        Assert.False(loading.loadingBar.ActiveSelf);
        Assert.False(loading.ButtonAccept!.ActiveSelf);

        Assert.True(run.Host.StepUntil(() => loading.ButtonAccept.ActiveInHierarchy, 60 * 5));
        run.Tap("ButtonAccept");
        run.Step();

        Assert.Equal(SceneNames.Main, run.Scene);
        Assert.False(loading.PanelAge.ActiveSelf);
        // The same instance is still registered and is a persistent root, so the scene change
        // neither destroyed nor replaced it.
        Assert.Same(loading, SceneLoading.Instance);
        Assert.Contains(loading.SceneObject, run.World.PersistentRoots);

        // The start-up screen's own pictures went with its scene.
        Assert.DoesNotContain(run.World.PersistentRoots, r => r.Name == "Start Screen");
    }

    [Fact]
    public void The_loading_object_draws_over_every_scene_and_under_the_ads()
    {
        using var run = new GameRun();
        var loading = SceneLoading.Instance!.SceneObject;
        var order = loading.GetComponent<Canvas>()!.SortingOrder;

        Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current is not null, 60 * 12), "no app-open ad");
        // Counts canvases that sit directly on a persistent root, leaving out the loading object's
        // own.
        var ads = run.World.FindAll<Canvas>().Where(c => c.SceneObject != loading && run.World.PersistentRoots.Contains(c.SceneObject)).ToList();
        Assert.NotEmpty(ads);
        Assert.All(ads, c => Assert.True(c.SortingOrder > order, c.Name));

        foreach (var scene in new[] { SceneNames.Startup, SceneNames.Main, SceneNames.Game, SceneNames.Bundle, SceneNames.Easter })
        {
            run.World.Scenes.Load(scene);
            // The canvases are gathered after these steps, so that they belong to the scene just
            // loaded.
            run.Step(2);
            var own = run.World.FindAll<Canvas>().Where(c => !run.World.PersistentRoots.Contains(c.SceneObject)).ToList();
            // Assert.All passes on an empty list, so this check keeps a scene without canvases
            // from passing unnoticed.
            Assert.NotEmpty(own);
            Assert.All(own, c => Assert.True(c.SortingOrder < order, $"{scene}: {c.Name}"));
        }
    }

    /// <summary>
    /// Each case sets one of the two start options: level 3 leads to the Game scene, bundle level 2
    /// to the Easter scene.
    /// </summary>
    [Theory]
    [InlineData(3, null, SceneNames.Game)]
    [InlineData(null, 2, SceneNames.Easter)]
    public void A_run_that_starts_at_a_level_skips_the_bar_the_app_open_ad_and_the_age_panel(int? level, int? bundleLevel, string scene)
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level, StartBundleLevel = bundleLevel });
        // Twenty seconds is longer than the bar and the wait for its ad take on a normal start, so
        // their absence here is not a matter of timing.
        run.StepSeconds(20f);

        var loading = SceneLoading.Instance!;
        Assert.Equal(scene, run.Scene);
        Assert.False(loading.loadingBar!.ActiveSelf);
        Assert.False(loading.PanelAge!.ActiveSelf);
        Assert.False(run.Host.Log.Contains("Showing app open ad."));
        Assert.Null(run.Services.Overlay.Current);

        // Its popup still follows the network there.
        run.Host.Network.Reachability = Engine.Application.NetworkReachability.NotReachable;
        run.Step();
        Assert.True(loading.NoInternetPopUp!.ActiveSelf);
    }
}
