/*
 * Plays the game's level flow through GameRun: finishing, replaying, skipping and resetting
 * levels, and losing the network. Each test puts a run on a level, calls the shell's components or
 * taps buttons by name, steps frames where the effect needs them, and then checks the level shown,
 * the progress kept or the events reported. Progress lives twice, in the run's Prefs and in the
 * statics of LevelMenuManager, so a test that sets it up after construction has to set both.
 */
using System.Numerics;
using InPlace.Content.Levels;
using InPlace.Engine.Application;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Shell;

/// <summary>
/// The tests read and write statics such as LevelMenuManager.UnlockedLevels; xUnit does not run
/// tests of one collection in parallel with each other, so they cannot disturb one another's
/// progress.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class LevelFlowTests
{
    /// <summary>
    /// Gives a run standing on the level, with the unlocked count put into both Prefs and the
    /// static before the first step. The scene check stops a test early if the start level led
    /// elsewhere, as an index past the end does. The caller disposes of the run.
    /// </summary>
    private static GameRun AtLevel(int level, int unlocked)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        run.World.Prefs.SetInt(StoreKeys.UnlockedLevels, unlocked);
        LevelMenuManager.UnlockedLevels = unlocked;
        run.Step(3);
        Assert.Equal(SceneNames.Game, run.Scene);
        return run;
    }

    /// <summary>
    /// Index of the first active level object, which equals the level's number; -1 when none is
    /// active.
    /// </summary>
    private static int ShownLevel(GameRun run) => Array.FindIndex(run.World.FindFirst<LevelManager>()!.levels, l => l.ActiveSelf);

    [Fact]
    public void Finishing_the_newest_level_unlocks_the_next_reports_it_and_saves_the_completion()
    {
        using var run = AtLevel(5, unlocked: 5);
        var panel = run.World.FindFirst<Endlevel>()!;

        panel.ShowEndLevel();
        panel.OnLevelComplete();

        Assert.Equal(6, LevelMenuManager.UnlockedLevels);
        // No step has run since the two calls, so finding the new values in the file shows that
        // completing saves at once, not on a later frame.
        var saved = File.ReadAllText(run.World.Prefs.FilePath);
        Assert.Contains("\"UnlockedLevels\": 6", saved, StringComparison.Ordinal);
        Assert.Contains("\"levelNormalCompletes\": \"5\"", saved, StringComparison.Ordinal);
        Assert.Equal([("TrackingEndlevel", "LevelCompleteCount", "1")], run.Events().Where(e => e.Event == "TrackingEndlevel"));
        Assert.Equal(1, run.Host.Log.Count("Loading banner ad."));

        // The panel opens in two steps and plays its sound.
        run.StepSeconds(1.1f);
        Assert.Equal(1f, panel.BG!.Transform.LocalScale.X, 3);
        Assert.Equal(1f, panel.BG1!.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void Replaying_a_recorded_level_unlocks_nothing_and_writes_nothing()
    {
        using var run = AtLevel(3, unlocked: 6);
        run.World.Prefs.SetString(StoreKeys.NormalCompletes, "3");
        // Saved before the snapshot, so that the file already holds the record of level 3 and a
        // difference afterwards can only come from the completion.
        run.World.Prefs.Save();
        var before = File.ReadAllText(run.World.Prefs.FilePath);

        run.World.FindFirst<Endlevel>()!.OnLevelComplete();
        run.Step();

        Assert.Equal(6, LevelMenuManager.UnlockedLevels);
        Assert.Equal(before, File.ReadAllText(run.World.Prefs.FilePath));
        Assert.DoesNotContain(run.Events(), e => e.Event == "TrackingEndlevel");
    }

    [Fact]
    public void Next_moves_on_in_place()
    {
        using var run = AtLevel(10, unlocked: 11);
        var panel = run.World.FindFirst<Endlevel>()!;
        panel.ShowEndLevel();
        run.Step();

        run.Tap("Next");

        // The unlocked count stays at 11, because moving on from 10 only reaches a level that was
        // already open.
        Assert.Equal((11, 11, 11), (LevelMenuManager.currentLevel, LevelMenuManager.UnlockedLevels, ShownLevel(run)));
        Assert.False(panel.showPanel!.ActiveSelf);
    }

    [Fact]
    public void After_the_last_level_the_panel_says_every_level_is_done_and_Next_leads_home()
    {
        // Starts one level early, so that the note is first seen hidden on an ordinary level; the
        // first tap on Next then reaches the last one.
        using var run = AtLevel(LevelRanges.LastNormal - 1, unlocked: LevelRanges.LastNormal - 1);
        var panel = run.World.FindFirst<Endlevel>()!;
        panel.ShowEndLevel();
        run.Step();
        Assert.False(run.World.FindFirst<EveryLevelDone>()!.note!.ActiveInHierarchy);

        run.Tap("Next");
        run.Step();
        panel.ShowEndLevel();
        panel.OnLevelComplete();
        run.Step();
        var done = run.World.FindFirst<EveryLevelDone>()!;
        Assert.True(done.note!.ActiveInHierarchy);
        Assert.False(done.usual!.ActiveInHierarchy);

        run.Tap("Next");
        run.Step(2);
        Assert.True(run.Host.Log.Contains("Last Level"));
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    /// <summary>Where the top bar's buttons stand, by the x of their centres, from the right.</summary>
    private static float[] BarButtons(GameRun run) =>
        [.. new[] { "Skip", "Hint", "Reset" }.Where(n => run.World.FindAll<Button>().Any(b => b.Name == n)).Select(n => ((RectTransform)run.Button(n).Transform).AnchoredPosition.X)];

    [Fact]
    public void Where_skipping_leads_nowhere_the_buttons_beside_skip_close_up_over_its_place()
    {
        // The last level but one still has a level to skip to, so all three buttons are there and
        // give the places to compare with.
        using var run = AtLevel(LevelRanges.LastNormal - 1, unlocked: LevelRanges.LastNormal - 1);
        var withSkip = BarButtons(run);
        Assert.Equal(3, withSkip.Length);

        run.World.FindFirst<Control>()!.LoadNextLevel();
        run.Step();
        // BarButtons lists Skip, Hint, Reset and leaves out a missing one. With the three at -60,
        // -160 and -260, the first two places are -60 and -160; once Skip is gone, Hint must stand
        // at -60 and Reset at -160.
        Assert.Equal(withSkip[..2], BarButtons(run));

        run.Tap("Reset");
        // Reset restarts the scene, so the closing up has to hold for a scene that begins on the
        // last level too, not just after moving there.
        run.Step(3);
        Assert.Equal(withSkip[..2], BarButtons(run));
    }

    [Fact]
    public void A_level_opened_from_the_command_line_starts_from_the_saved_progress_and_never_lowers_it()
    {
        // The saved count goes in through the callback rather than AtLevel, which would set the
        // static itself and hide whether the game takes it from the saved progress.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 29 }, saved: prefs => prefs.SetInt(StoreKeys.UnlockedLevels, 41));
        run.Step(3);
        var panel = run.World.FindFirst<Endlevel>()!;

        panel.ShowEndLevel();
        panel.OnLevelComplete();
        run.Step();
        run.Tap("Next");

        // Finishing 29 would by itself open only 30; the higher saved count of 41 has to win.
        Assert.Equal((30, 41), (LevelMenuManager.currentLevel, LevelMenuManager.UnlockedLevels));
        Assert.Equal(41, run.World.Prefs.GetInt(StoreKeys.UnlockedLevels));
    }

    [Fact]
    public void The_caption_follows_the_level_on_screen_and_leaves_with_it()
    {
        using var run = AtLevel(1, unlocked: 2);
        var caption = run.World.FindFirst<LevelCaption>()!;
        string Title(int level) => LevelFileReader.Read(LevelFiles.ForGameLevel(level)!).Title.English;
        Assert.Equal(Title(1), caption.TitleText);

        run.World.FindFirst<Control>()!.LoadNextLevel();
        // Checked without a step in between: the caption has to change together with the level.
        Assert.Equal(Title(2), caption.TitleText);

        run.World.FindFirst<LevelManager>()!.levels[2].SetActive(false);
        Assert.Equal((string.Empty, string.Empty), (caption.TitleText, caption.InstructionText));
    }

    [Fact]
    public void Skip_plays_a_rewarded_ad_and_then_shows_the_next_level_without_a_star()
    {
        using var run = AtLevel(7, unlocked: 7);
        run.StepSeconds(2f);

        run.Tap("Skip");
        Assert.NotNull(run.Services.Overlay.Current);
        run.CloseAdWhenPossible();
        run.Step(2);

        Assert.Equal((8, 8, 8), (LevelMenuManager.currentLevel, LevelMenuManager.UnlockedLevels, ShownLevel(run)));
        // Skipping opens level 8 but must leave no completion recorded for level 7.
        Assert.Equal(string.Empty, run.World.Prefs.GetString(StoreKeys.NormalCompletes));
    }

    [Fact]
    public void Offline_the_popup_follows_the_network_and_skip_only_shows_it()
    {
        using var run = AtLevel(7, unlocked: 7);
        run.StepSeconds(2f);
        var popup = SceneLoading.Instance!.NoInternetPopUp!;

        run.Host.Network.Reachability = NetworkReachability.NotReachable;
        run.Step();
        Assert.True(popup.ActiveSelf);
        run.Tap("Skip");
        // Offline, the tap must neither start an ad nor move on from level 7.
        Assert.Null(run.Services.Overlay.Current);
        Assert.Equal(7, ShownLevel(run));

        run.Host.Network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        run.Step();
        Assert.False(popup.ActiveSelf);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(66)]
    public void Offline_the_card_hides_no_piece_or_button_takes_its_presses_closes_with_its_cross_and_comes_back_when_needed(int level)
    {
        // Offline from the start, as --offline plays: no banner comes, and the card has the banner's strip.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        run.Host.Network.Reachability = NetworkReachability.NotReachable;
        run.StepSeconds(1f);
        Assert.Equal(SceneNames.Game, run.Scene);
        var popup = SceneLoading.Instance!.NoInternetPopUp!;
        Assert.True(popup.ActiveSelf);

        var card = ScreenArea(run, (RectTransform)popup.Transform.Find("Card")!);
        // Kept to check later that closing the card leaves the level beneath it active.
        var root = run.World.FindFirst<LevelManager>()!.levels[level];
        foreach (var piece in run.World.FindAll<Collider>())
        {
            var b = piece.Bounds;
            // Only two opposite corners are projected, then sorted on each axis, because Overlap
            // relies on Min not exceeding Max.
            var (a, c) = (run.World.Camera.WorldToScreen2(new Vector3(b.Min, 0f)), run.World.Camera.WorldToScreen2(new Vector3(b.Max, 0f)));
            Assert.False(Overlap(card, (Vector2.Min(a, c), Vector2.Max(a, c))), $"the card covers {piece.Name}");
        }

        // The card's own buttons are left out, since they lie on it and would count as covered.
        foreach (var button in run.World.FindAll<Button>().Where(b => !IsUnder(b.Transform, popup.Transform)))
        {
            Assert.False(Overlap(card, ScreenArea(run, (RectTransform)button.Transform)), $"the card covers the button {button.Name}");
        }

        // A press on the card lands on the card, not on what lies beneath.
        var middle = (card.Min + card.Max) / 2f;
        Assert.True(run.World.UiUnderPointer(middle) is { } hit && IsUnder(hit.Transform, popup.Transform), "a press on the card passes through it");

        run.Tap("Close");
        run.Step(30);
        Assert.False(popup.ActiveSelf);
        Assert.True(root.ActiveSelf);

        // What needs the network brings it back, and so does the network going again after it came back.
        run.Tap("Hint");
        run.Step();
        Assert.True(popup.ActiveSelf);
        run.Host.Network.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        run.Step();
        Assert.False(popup.ActiveSelf);
        run.Host.Network.Reachability = NetworkReachability.NotReachable;
        run.Step();
        Assert.True(popup.ActiveSelf);
    }

    /// <summary>
    /// The upright box, in screen coordinates, around the rectangle's four projected corners; the
    /// bounds start inverted so that the first corner sets both.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ScreenArea(GameRun run, Engine.UI.RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var p = run.World.Camera.WorldToScreen2(corner);
            (min, max) = (Vector2.Min(min, p), Vector2.Max(max, p));
        }

        return (min, max);
    }

    private static bool IsUnder(Engine.Core.Transform t, Engine.Core.Transform ancestor) => t == ancestor || (t.Parent is { } p && IsUnder(p, ancestor));

    /// <summary>
    /// Strict comparisons, so areas that only share an edge do not overlap: one from 0 to 10 and
    /// one from 10 to 20 are apart.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void Reset_restarts_the_scene_on_the_level_being_played()
    {
        using var run = AtLevel(4, unlocked: 4);
        var control = run.World.FindFirst<Control>()!;
        // Two moves lead from 4 to 6, so a reset that went back to the start level would show 4
        // and fail.
        control.LoadNextLevel();
        control.LoadNextLevel();

        run.Tap("Reset");
        run.Step();

        Assert.Equal(SceneNames.Game, run.Scene);
        Assert.Equal(6, ShownLevel(run));
        // SceneLoading outlives the scene, so a restart must not leave a second one among the
        // persistent roots.
        Assert.Single(run.World.PersistentRoots, r => r.GetComponent<SceneLoading>() is not null);
    }

    [Fact]
    public void A_level_index_past_the_end_goes_back_to_the_main_menu()
    {
        // Built without AtLevel, which insists on the game scene.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 76 });
        run.Step(3);
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    [Fact]
    public void Completing_a_bundle_level_twice_records_and_reports_it_once()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartBundleLevel = 3 });
        run.Step(3);
        var panel = run.World.FindFirst<EndlevelBundle>()!;

        panel.OnLevelComplete();
        // The second call must add neither another 3 to the saved array nor another event.
        panel.OnLevelComplete();

        Assert.Equal([3], run.World.Prefs.GetIntArray(StoreKeys.BundleCompletes));
        Assert.Single(run.Events(), e => e == ("TrackingLevelBundleComplete", "Level_Bunde", "3"));
    }
}
