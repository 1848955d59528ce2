/*
 * Presses the hint button in running levels and checks what follows: the rewarded ad, the hint
 * panel with its picture, or neither when offline or without an ad. AtLevel starts the game
 * directly at a level, and InLevel finds objects in the live level, whose positions are the
 * yardstick for what HintPictureReader reads out of the picture. The log serves as a witness for
 * ad loads, so tests compare counts taken before and after a press.
 */
using InPlace.Engine.Application;
using InPlace.Engine.Core;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.UI;

using static InPlace.Content.Tests.Hints.HintPictureReader;

namespace InPlace.Content.Tests.Hints;

[Collection(GameStaticsCollection.Name)]
public class HintPanelTests
{
    /// <summary>
    /// Two seconds let the level scene come up, and the scene check stops a test early if it did
    /// not.
    /// </summary>
    private static GameRun AtLevel(int level)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        run.StepSeconds(2f);
        Assert.Equal(SceneNames.Game, run.Scene);
        return run;
    }

    private static SceneObject Panel(GameRun run) => run.World.FindFirst<HintPopup>()!.HintPanel!;

    /// <summary>
    /// The index comes from a static the game sets on opening a level, so this works only once a
    /// level is running. The path is relative to the level's root, as in "Saucer/Spot".
    /// </summary>
    private static Transform InLevel(GameRun run, string path) => run.World.FindFirst<LevelManager>()!.levels[LevelMenuManager.currentLevel].Transform.Find(path)!;

    [Fact]
    public void A_hint_closed_early_still_shows_the_level_solved_and_leaves_the_level_itself_alone()
    {
        using var run = AtLevel(0);
        var cup = InLevel(run, "Cup");
        // Taken before the hint is asked for, to be compared exactly once the hint has been shown.
        var start = cup.Position;

        run.Tap("Hint");
        Assert.NotNull(run.Services.Overlay.Current);
        Assert.False(Panel(run).ActiveSelf);

        // The rewarded ad's close button is there from the start; pressing it gives up the reward, not the hint.
        run.Tap(run.Services.Overlay.CloseButton!);
        run.Step(2);

        Assert.True(Panel(run).ActiveInHierarchy);
        Assert.True(run.Host.Log.Contains("Displaying hint: hint_level_1"));
        var picture = HintPictureReader.Of(run);
        // The cup should be drawn on the saucer's spot, while the saucer should be drawn where it
        // already stands in the live level.
        Near(Flat(InLevel(run, "Saucer/Spot").Position), picture.PositionOf(cup), what: "the cup");
        Near(Flat(InLevel(run, "Saucer").Position), picture.PositionOf(InLevel(run, "Saucer")), what: "the saucer");

        // The solved copy never played: the real cup is where it was, and no ending ran.
        run.StepSeconds(3f);
        Assert.Equal(start, cup.Position);
        Assert.False(run.World.FindFirst<Endlevel>()!.showPanel!.ActiveSelf);
        Assert.Equal(string.Empty, run.World.Prefs.GetString(StoreKeys.NormalCompletes));
        Assert.DoesNotContain(run.Host.Log.Entries, e => e.Message.Contains(" failed in ", StringComparison.Ordinal));

        run.Tap("Close");
        Assert.False(Panel(run).ActiveSelf);
    }

    [Fact]
    public void Offline_the_hint_button_shows_the_no_internet_popup_and_asks_for_no_ad()
    {
        using var run = AtLevel(0);
        run.Host.Network.Reachability = NetworkReachability.NotReachable;
        // Loads may have been logged during start-up, so only the difference from this count says
        // what the press did.
        var loads = run.Host.Log.Count("Loading the rewarded ad.");

        run.Tap("Hint");
        run.Step(2);

        Assert.True(SceneLoading.Instance!.NoInternetPopUp!.ActiveSelf);
        Assert.Null(run.Services.Overlay.Current);
        Assert.Equal(loads, run.Host.Log.Count("Loading the rewarded ad."));
        Assert.False(Panel(run).ActiveSelf);
    }

    [Fact]
    public void With_no_rewarded_ad_ready_the_hint_button_shows_nothing_and_a_later_press_can_succeed()
    {
        // The fill rate is set to zero before the first frame, so the load made at start-up is
        // refused too and no ad is ready at the press.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 }, configure: s => s.Ads.Settings.FillRate = 0);
        run.StepSeconds(2f);
        var loads = run.Host.Log.Count("Loading the rewarded ad.");

        run.Tap("Hint");
        run.Step(2);

        Assert.Null(run.Services.Overlay.Current);
        Assert.False(Panel(run).ActiveSelf);
        // The failed press is not idle: it asks for one more load.
        Assert.Equal(loads + 1, run.Host.Log.Count("Loading the rewarded ad."));

        run.Services.Ads.Settings.FillRate = 1;
        // This press finds no ad either and only starts a load, which can now be filled. The test
        // waits for that load to be logged before the third press, the one that shows the ad.
        run.Tap("Hint");
        Assert.True(run.Host.StepUntil(() => run.Host.Log.Entries.Any(e => e.Message.StartsWith("Rewarded ad loaded", StringComparison.Ordinal))));
        run.Tap("Hint");
        run.CloseAdWhenPossible();
        run.Step(2);
        Assert.True(Panel(run).ActiveInHierarchy);
    }

    [Fact]
    public void Pencils_posed_into_mugs_follow_the_mugs_onto_the_tray_in_the_picture()
    {
        using var run = AtLevel(22);
        // The panel is switched on directly, without button or ad, because only the picture
        // matters here.
        Panel(run).SetActive(true);
        var picture = HintPictureReader.Of(run);

        foreach (var colour in new[] { "Red", "Green", "Blue" })
        {
            var spot = Flat(InLevel(run, $"Tray/{colour}Spot").Position);
            Near(spot, picture.PositionOf(InLevel(run, $"{colour}Mug")), what: $"the {colour} mug");

            // The pencil stands in the slot of its mug as the mug stands on the tray.
            var slot = Flat(InLevel(run, $"{colour}Mug/Slot").LocalPosition);
            // Adding the slot's local offset to the spot gives a world point only because the mug
            // is expected upright and at its natural size on the tray.
            Near(spot + slot, picture.PositionOf(InLevel(run, $"{colour}Pencil")), what: $"the {colour} pencil");
        }
    }
}
