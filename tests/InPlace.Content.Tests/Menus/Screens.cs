/*
 * Holds a table of the screens around the levels, each with a way to start a run and the steps
 * that lead to the screen. Reach looks a screen up by name, starts its run in the language asked
 * for, takes the steps, lets the screen settle and hands the run over to the caller, who disposes
 * it. Names feeds the same keys to tests that go through every screen. StringTableFitTests also
 * writes some of these keys out in its own table, so a renamed key has to change there too.
 */
using InPlace.Engine.Application;
using InPlace.Game.Ads;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Menus;

/// <summary>Every screen around the levels, as a player reaches it in a fresh run of the game, in any language.</summary>
internal static class Screens
{
    /// <summary>How a player reaches each screen, from a fresh run of the game with the options given.</summary>
    public static readonly Dictionary<string, (Func<GameOptions, GameRun> Start, Action<GameRun> Reach)> All = new()
    {
        ["the start-up screen"] = (Fresh, run => run.Step(20)),
        ["the app-open ad"] = (Fresh, run => Assert.True(run.Host.StepUntil(() => run.Services.Overlay.CloseButton is not null, 60 * 10))),
        ["the age panel"] = (Fresh, run =>
        {
            // The app-open ad comes before the age panel, so it is closed first.
            run.CloseAdWhenPossible();
            Assert.True(run.Host.StepUntil(() => SceneLoading.Instance!.ButtonAccept!.ActiveInHierarchy, 60 * 10));
        }
        ),
        ["the consent form"] = (o => new GameRun(o, inConsentRegion: true), run => Assert.True(run.Host.StepUntil(() => run.Services.Consent.ShownForm is not null, 60 * 10))),
        ["the main menu"] = (Fresh, MenuSteps.OpenMainMenu),
        ["the settings popup"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Settings"); }
        ),
        ["the settings popup's About"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Settings"); run.Tap("About"); }
        ),
        ["a problem report's notice"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Services.Reports.Save(); run.Step(); }
        ),
        ["the Your data page"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Settings"); run.Tap("Your Data Button"); run.Tap("Ad Records"); Assert.True(run.Host.StepUntil(() => !run.World.FindFirst<YourData>()!.IsReading)); }
        ),
        ["the Your data page's forget question"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Settings"); run.Tap("Your Data Button"); run.Tap("Forget"); run.Tap("Progress Too"); }
        ),
        ["a notice"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); ShortNotice.Show(run.World, ShortNotice.NoVideo); }
        ),
        ["the backgrounds popup"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Backgrounds"); run.Tap("Background 2"); }
        ),
        ["the bundle menu"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Bundle"); }
        ),
        ["a level's end panel"] = (o => Level(o with { StartLevel = 5 }), run => run.World.FindFirst<Endlevel>()!.ShowEndLevel()),
        ["a reward level's end panel"] = (o => Level(o with { StartLevel = 66 }), run => run.World.FindFirst<EndlevelReward>()!.ShowEndLevel()),
        ["a bundle level's end panel"] = (o => Level(o with { StartBundleLevel = 1 }), run => run.World.FindFirst<EndlevelBundle>()!.ShowEndLevel()),
        ["the rating prompt"] = (o => Level(o with { StartLevel = 9 }), run =>
        {
            // The prompt keeps quiet for its first ten seconds.
            run.StepSeconds(9f);
            // Level has already let 2 seconds pass, so with these 9 the run is 11 seconds old,
            // past the quiet ten.
            run.World.FindFirst<RatePanel>()!.ShowPanel();
            Assert.True(run.Host.StepUntil(() => run.World.FindFirst<RatePanel>()!.showPanel!.ActiveInHierarchy, 60));
        }
        ),
        ["the hint panel"] = (o => Level(o with { StartLevel = 5 }), run =>
        {
            // Asking for a hint brings an ad, and the panel opens only after that is closed.
            run.Tap("Hint");
            run.CloseAdWhenPossible();
            Assert.True(run.Host.StepUntil(() => run.World.FindFirst<HintPopup>()!.HintPanel!.ActiveInHierarchy, 60 * 5));
        }
        ),
        ["the interstitial ad"] = (o => Level(o with { StartLevel = 5 }), run =>
        {
            // Waits for the close button, so the screen is read with the button on it.
            run.World.FindFirst<AdsManager>()!.ShowInterstitialAd();
            Assert.True(run.Host.StepUntil(() => run.Services.Overlay.CloseButton is not null, 60 * 10));
        }
        ),
        ["a rewarded ad, counting down"] = (o => Level(o with { StartLevel = 5 }), run =>
        {
            // Waits only until an ad is up, not for a close button as the interstitial does,
            // because the countdown has to be still running.
            run.World.FindFirst<AdsManager>()!.ShowRewardedAd();
            Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current is not null, 60 * 10));
        }
        ),
        ["the no-internet popup"] = (o => Level(o with { StartLevel = 5 }), run => run.Host.Network.Reachability = NetworkReachability.NotReachable),
    };

    /// <summary>The screens' names, for a theory over them.</summary>
    public static IEnumerable<string> Names => All.Keys;

    /// <summary>A run in <paramref name="language"/> standing on <paramref name="screen"/>, settled: panels opened, fades done.</summary>
    public static GameRun Reach(string screen, string language)
    {
        // An unknown name throws here, before any run exists that would need disposing.
        var (start, reach) = All[screen];
        // The language travels in these options. Entries that start in a level copy them using
        // "with", which adds the level and keeps the language.
        var run = start(new GameOptions { DataDirectory = "", Language = language });
        try
        {
            reach(run);
            run.StepSeconds(1.5f);
            return run;
        }
        catch
        {
            // On failure the caller never receives the run and so cannot dispose it. The bare
            // throw keeps the stack trace of the failed step.
            run.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves the run at its very start, so entries that need the menu walk there themselves.
    /// </summary>
    private static GameRun Fresh(GameOptions options) => new(options);

    /// <summary>
    /// For options that name a start level: the run goes straight to it without the menu, and two
    /// seconds let it come up before any step looks for its panels.
    /// </summary>
    private static GameRun Level(GameOptions options)
    {
        var run = new GameRun(options);
        run.StepSeconds(2f);
        return run;
    }

}
