/*
 * Plays the start-up scene frame by frame and checks its timing and hand-over: the filling bar,
 * the app-open ad, the age panel, the accept button and the main menu. Each test builds its own
 * ShellRig, which has already loaded the scene and run a frame, then reads the screen's objects
 * and the host's log. The rig resets game-wide statics, so the class joins a collection, whose
 * tests xUnit does not run in parallel with one another.
 */
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

[Collection(GameStaticsCollection.Name)]
public sealed class StartUpTests
{
    private const double OneFrame = 1.0 / 60.0;

    /// <summary>
    /// Online, the bar gains 0.1 a second up to 0.97, which takes 9.7 s, then 0.05 a second for the
    /// last 0.03, another 0.6 s, giving 10.3. Offline, the ad and the hiding of the bar both fall
    /// at 10.2, while the panel still opens at 10.3.
    /// </summary>
    [Theory]
    [InlineData(true, 9.7, 10.3)]
    [InlineData(false, 10.2, 10.2)]
    public void At_60_fps_the_bar_asks_for_the_app_open_ad_at_97_percent_and_gives_way_to_the_age_panel_when_full(bool online, double adAt, double barHiddenAt)
    {
        using var rig = new ShellRig();
        var screen = rig.StartUp;
        double? barHidden = null, panelOpened = null, acceptShown = null;
        var fillWhenPanelOpened = -1f;

        // The last event is due at 10.3 + 4 = 14.3 s, so 15.5 leaves room for a late one to be
        // measured.
        while (rig.World.Time.Time < 15.5)
        {
            // Offline, the connection goes once the app-open ad has loaded: an offline network serves nothing.
            if (!online && rig.Host.Log.Entries.Any(e => e.Message.StartsWith("App open ad loaded", StringComparison.Ordinal)))
            {
                rig.Online = false;
            }

            rig.Step();
            var now = rig.World.Time.Time;
            // Stays null while the bar is active, then keeps the first time it was seen hidden.
            barHidden ??= screen.Bar.ActiveSelf ? null : now;
            if (panelOpened is null && screen.PanelAge.ActiveSelf)
            {
                panelOpened = now;
                // Read in the very frame the panel opens, by which time the bar must already have
                // been emptied.
                fillWhenPanelOpened = screen.Fill.FillAmount;
            }

            acceptShown ??= screen.Accept.ActiveSelf ? now : null;
        }

        var appOpen = Assert.Single(rig.Host.Log.Entries, e => e.Message == "Showing app open ad.");
        // The log keeps frame numbers, so they are turned into seconds: frame 582 is 9.7 s.
        Assert.Equal(adAt, appOpen.Frame * OneFrame, 2 * OneFrame);
        Assert.Equal(barHiddenAt, barHidden!.Value, 2 * OneFrame);
        Assert.Equal(10.3, panelOpened!.Value, 2 * OneFrame);
        Assert.Equal(0f, fillWhenPanelOpened);
        // Counted from the panel time measured above, so that time's own error does not add to
        // this one.
        Assert.Equal(panelOpened.Value + 4.0, acceptShown!.Value, OneFrame);
        rig.AssertNoFaults();
    }

    [Fact]
    public void The_bar_fills_twice_as_fast_until_the_app_open_request_and_then_at_half_speed()
    {
        using var rig = new ShellRig();
        var fill = rig.StartUp.Fill;

        rig.Host.StepSeconds(5f);
        var halfway = fill.FillAmount;
        Assert.Equal(0.5f, halfway, 0.01f);

        Assert.True(rig.Host.StepUntil(() => rig.Host.Log.Contains("Showing app open ad.")));
        var atRequest = fill.FillAmount;
        rig.Host.StepSeconds(0.2f);

        Assert.Equal(0.97f, atRequest, 0.005f);
        // At 0.05 a second, 0.2 s adds 0.01; the earlier rate would add 0.02 and fall outside the
        // tolerance.
        Assert.Equal(atRequest + 0.01f, fill.FillAmount, 0.002f);
    }

    [Fact]
    public void Accepting_the_age_panel_opens_the_main_menu_and_the_start_up_object_lives_on_with_its_popup()
    {
        using var rig = new ShellRig();
        var screen = rig.StartUp;
        Assert.True(rig.Host.StepUntil(() => screen.Accept.ActiveSelf));

        screen.Accept.GetComponent<Button>()!.Click();
        // One frame loads the menu scene and one lets its components start, as in the rig's Open.
        rig.Step(2);

        Assert.Equal(1, rig.World.Scenes.ActiveScene.BuildIndex);
        Assert.False(screen.PanelAge.ActiveSelf);
        Assert.Same(screen.Loading, SceneLoading.Instance);
        Assert.False(screen.Loading.IsDestroyed);
        Assert.False(screen.Popup.IsDestroyed);

        // The menu keeps the surviving popup in step.
        rig.Online = false;
        rig.Step();
        Assert.True(screen.Popup.ActiveSelf);
        rig.AssertNoFaults();
    }

    [Fact]
    public void Loading_the_start_up_scene_again_keeps_the_first_start_up_object_and_runs_the_flow_no_second_time()
    {
        using var rig = new ShellRig();
        var screen = rig.StartUp;
        Assert.True(rig.Host.StepUntil(() => screen.Accept.ActiveSelf));
        screen.Accept.GetComponent<Button>()!.Click();
        rig.Step(2);

        rig.Open(ShellRig.StartScene);
        // Long enough for a second run of the flow to reach its ad at about 10 s, which the single
        // log entry below rules out.
        rig.Host.StepSeconds(15f);

        Assert.Same(screen.Loading, Assert.Single(rig.World.FindAll<SceneLoading>()));
        // Rebuilding the scene replaced rig.StartUp, so this is the second screen's panel, while
        // the local variable still holds the first screen.
        Assert.True(rig.StartUp.PanelAge.IsDestroyed);
        Assert.False(screen.PanelAge.ActiveSelf);
        Assert.Single(rig.Host.Log.Entries, e => e.Message == "Showing app open ad.");
    }
}
