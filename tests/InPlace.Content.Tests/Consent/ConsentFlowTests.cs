/*
 * Starts the whole game inside or outside the consent region, online or offline, and checks when
 * the consent form appears, what an answer changes and what waits for it. Start gives the game a
 * second to ask for consent information and load a form; a test then taps, dismisses or waits, and
 * reads the consent service's form and status. Kept answers live in the data directory, which is
 * how one run can affect a later one.
 */
using InPlace.Content.Autoplay;
using InPlace.Engine.Application;
using InPlace.Engine.Logging;
using InPlace.Services.Consent;

namespace InPlace.Content.Tests.Consent;

/// <summary>
/// xUnit does not run the classes of one collection side by side, so these runs do not overlap with
/// those of other test classes in it.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class ConsentFlowTests
{
    private static GameRun Start(bool inConsentRegion = true, string? dataDirectory = null, bool online = true)
    {
        var run = new GameRun(inConsentRegion: inConsentRegion, dataDirectory: dataDirectory);
        if (!online)
        {
            // The network is cut before the first step, so the game is offline from its first
            // frame.
            run.Host.Network.Reachability = NetworkReachability.NotReachable;
        }

        run.StepSeconds(1f);
        return run;
    }

    [Fact]
    public void A_first_run_asks_over_everything_and_a_later_run_with_the_answer_kept_does_not()
    {
        var data = Directory.CreateTempSubdirectory("inplace-consent-").FullName;
        try
        {
            // The first run is disposed at the end of this block, before the second one opens the
            // same directory.
            using (var first = Start(dataDirectory: data))
            {
                var consent = first.Services.Consent;
                Assert.NotNull(consent.ShownForm);
                Assert.Equal(ConsentStatus.Required, consent.ConsentStatus);

                first.Tap("Consent");
                first.StepSeconds(1f);

                // A fresh form was loaded after the answer, but it is not shown: consent is no longer required.
                Assert.Null(consent.ShownForm);
                Assert.Equal(ConsentStatus.Obtained, consent.ConsentStatus);
                Assert.True(consent.Consent);
            }

            // Disposed on leaving the try block, so the directory is no longer in use when the
            // finally clause deletes it.
            using var second = Start(dataDirectory: data);
            second.StepSeconds(5f);
            Assert.Null(second.Services.Consent.ShownForm);
            Assert.Equal(ConsentStatus.Obtained, second.Services.Consent.ConsentStatus);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Outside_the_consent_region_no_form_is_ever_shown()
    {
        using var run = Start(inConsentRegion: false);
        run.StepSeconds(5f);

        Assert.Equal(ConsentStatus.NotRequired, run.Services.Consent.ConsentStatus);
        Assert.Null(run.Services.Consent.ShownForm);
        // Rules out that the form is missing merely because the update failed, which would have
        // been logged as an error.
        Assert.DoesNotContain(run.Host.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void An_update_that_fails_is_logged_as_an_error_and_not_tried_again_in_that_run()
    {
        using var run = Start(online: false);
        Assert.Contains(run.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("consent information could not be updated", StringComparison.Ordinal));

        // The network comes back and 5 s pass, yet the status stays Unknown: the failed update is
        // final until the game is started again.
        run.Host.Network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        run.StepSeconds(5f);
        Assert.Null(run.Services.Consent.ShownForm);
        Assert.Equal(ConsentStatus.Unknown, run.Services.Consent.ConsentStatus);
    }

    [Fact]
    public void The_autoplayer_answers_the_form_with_a_press_and_plays_on_under_it()
    {
        using var run = new GameRun(inConsentRegion: true);
        var player = new Autoplayer(run.Services.Overlay);
        // From here on the autoplayer supplies the pointer, so the form can be answered only by a
        // press it makes itself.
        run.Host.PointerSource = player;

        // Stops at the first solved level, when the player gives up, or after 7200 frames. The
        // result is not used, as the checks below fail in the last two cases.
        run.Host.StepUntil(() => player.Solved.Count > 0 || player.Outcome != AutoplayOutcome.Playing, 60 * 60 * 2);

        Assert.Equal(["level 0"], player.Solved);
        Assert.True(run.Services.Consent.Consent);
        // Reads the file itself, since the service could hold the answer in memory without having
        // written it.
        Assert.Contains("\"consent\":true", File.ReadAllText(run.Services.Consent.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_that_starts_at_a_level_leaves_the_form_out_with_the_rest_of_the_start_up_screen()
    {
        // The run is inside the consent region, so it is the direct start at a level that keeps
        // the form away. The status stays Unknown, as it does when no update has succeeded.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 }, inConsentRegion: true);
        run.StepSeconds(3f);

        Assert.Null(run.Services.Consent.ShownForm);
        Assert.Equal(ConsentStatus.Unknown, run.Services.Consent.ConsentStatus);
    }

    [Fact]
    public void A_form_left_without_an_answer_comes_back_as_a_fresh_one()
    {
        using var run = Start();
        var first = run.Services.Consent.ShownForm!;

        // Closes the form without choosing, so the status stays Required and another form is due.
        first.Dismiss();
        run.StepSeconds(1f);

        var second = run.Services.Consent.ShownForm;
        Assert.NotNull(second);
        // The new form must be another object; the dismissed one is not shown again.
        Assert.NotSame(first, second);
        Assert.Equal(ConsentStatus.Required, run.Services.Consent.ConsentStatus);
    }

    [Fact]
    public void No_ad_comes_up_while_the_form_waits_for_an_answer_and_the_start_up_ad_comes_after_it()
    {
        using var run = Start();
        var consent = run.Services.Consent;

        // Past the bar's 97 %, and a trip to the background and back, with the form still open.
        run.StepSeconds(12f);
        // Coming back from the background is a second occasion on which an app-open ad could
        // appear, so it is tried as well as the long wait.
        run.World.App.Pause.Report(true);
        run.Step();
        run.World.App.Pause.Report(false);
        run.Step(5);
        Assert.NotNull(consent.ShownForm);
        Assert.Null(run.Services.Overlay.Current);
        // The overlay shows the present moment only; the log also rules out an ad that came and
        // went while the form was open.
        Assert.DoesNotContain(run.Host.Log.Entries, e => e.Message.StartsWith("Showing app open ad.", StringComparison.Ordinal));

        // Refusing is an answer too: the waiting ad has to follow within 60 frames, though consent
        // was not given.
        run.Tap("Do not consent");
        Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current is not null, 60), "no app-open ad after the answer");
        Assert.Equal(Services.Ads.AdFormat.AppOpen, run.Services.Overlay.Current!.Format);
        Assert.Null(consent.ShownForm);
    }
}
