using InPlace.Content.Tests.Sampling;
using InPlace.Engine.Application;
using InPlace.Game.Ads;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Menus;

/// <summary>Every text of every screen around the levels reads well: large enough and standing out from what lies behind it.</summary>
[Collection(GameStaticsCollection.Name)]
public class ScreenReadabilityTests
{
    /// <summary>How a player reaches each screen, in a fresh run of the game.</summary>
    private static readonly Dictionary<string, (Func<GameRun> Start, Action<GameRun> Reach)> Screens = new()
    {
        ["the start-up screen"] = (Fresh, run => run.Step(20)),
        ["the app-open ad"] = (Fresh, run => Assert.True(run.Host.StepUntil(() => run.Services.Overlay.CloseButton is not null, 60 * 10))),
        ["the age panel"] = (Fresh, run =>
        {
            run.CloseAdWhenPossible();
            Assert.True(run.Host.StepUntil(() => SceneLoading.Instance!.ButtonAccept!.ActiveInHierarchy, 60 * 10));
        }
        ),
        ["the consent form"] = (() => new GameRun(inConsentRegion: true), run => Assert.True(run.Host.StepUntil(() => run.Services.Consent.ShownForm is not null, 60 * 10))),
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
        ["the backgrounds popup"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Backgrounds"); }
        ),
        ["the bundle menu"] = (Fresh, run => { MenuSteps.OpenMainMenu(run); run.Tap("Bundle"); }
        ),
        ["a level's end panel"] = (() => Level(new GameOptions { DataDirectory = "", StartLevel = 5 }), run => run.World.FindFirst<Endlevel>()!.ShowEndLevel()),
        ["a reward level's end panel"] = (() => Level(new GameOptions { DataDirectory = "", StartLevel = 66 }), run => run.World.FindFirst<EndlevelReward>()!.ShowEndLevel()),
        ["a bundle level's end panel"] = (() => Level(new GameOptions { DataDirectory = "", StartBundleLevel = 1 }), run => run.World.FindFirst<EndlevelBundle>()!.ShowEndLevel()),
        ["the rating prompt"] = (() => Level(new GameOptions { DataDirectory = "", StartLevel = 9 }), run => run.World.FindFirst<RatePanel>()!.ShowPanel()),
        ["the interstitial ad"] = (() => Level(new GameOptions { DataDirectory = "", StartLevel = 5 }), run =>
        {
            run.World.FindFirst<AdsManager>()!.ShowInterstitialAd();
            Assert.True(run.Host.StepUntil(() => run.Services.Overlay.CloseButton is not null, 60 * 10));
        }
        ),
        ["the no-internet popup"] = (() => Level(new GameOptions { DataDirectory = "", StartLevel = 5 }), run => run.Host.Network.Reachability = NetworkReachability.NotReachable),
    };

    public static TheoryData<string> Names() => [.. Screens.Keys];

    private static GameRun Fresh() => new();

    private static GameRun Level(GameOptions options)
    {
        var run = new GameRun(options);
        run.StepSeconds(2f);
        return run;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_text_on_the_screen_reads_well(string screen)
    {
        var (start, reach) = Screens[screen];
        using var run = start();
        reach(run);

        // Settled: panels opened, fades done.
        run.StepSeconds(1.5f);

        var problems = Readability.Problems(new FrameSampler(run.Host.Host.DrawList));
        Assert.True(problems.Count == 0, $"{screen}:\n{string.Join('\n', problems)}");
    }
}
