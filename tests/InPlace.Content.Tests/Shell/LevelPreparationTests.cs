/*
 * Runs a whole game in steps and looks at the next level from outside, through its scene root, its
 * LevelContent and the renderer's list of upcoming textures. The end panel, skip and festival
 * tests share one course: wait until IsBuilt turns true while the level is still hidden, note the
 * root's child count, let the level show, and compare the count again to see that showing built
 * nothing more. The current and unlocked levels are static members of LevelMenuManager, which is
 * why the class sits in a collection whose tests xUnit runs one after another.
 */
using InPlace.Content.Levels;
using InPlace.Content.Replays;
using InPlace.Engine.Core;
using InPlace.Engine.Logging;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Shell;

/// <summary>
/// The level a player goes on to is made ready while the one before ends (its
/// end panel, a skip's ad, the festival's intro): read, built and its art with
/// the renderer before it is shown, nothing of it awake, and the frame that
/// shows it only switches it on.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class LevelPreparationTests
{
    /// <summary>
    /// Starts a run directly in a level and leaves its disposal to the caller. The unlocked count
    /// is written both to the run's prefs and to the static LevelMenuManager, since the static may
    /// still hold what an earlier test left there.
    /// </summary>
    private static GameRun AtLevel(int level, string? folder = null)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level, LevelFolder = folder });
        run.World.Prefs.SetInt(StoreKeys.UnlockedLevels, level);
        LevelMenuManager.UnlockedLevels = level;
        // Registered before the first step, so the opening level's own start can already reach it.
        Attempts(run);
        run.Step(3);
        Assert.Equal(SceneNames.Game, run.Scene);
        return run;
    }

    /// <summary>What a recording hangs on: when each level's attempt begins.</summary>
    private static void Attempts(GameRun run) => run.World.Services.Add(new LevelAttempts());

    /// <summary>
    /// The array is indexed by the game's level number itself, so Root(run, 11) is level 11. It
    /// works only while the scene has a LevelManager; in the main menu this throws.
    /// </summary>
    private static SceneObject Root(GameRun run, int level) => run.World.FindFirst<LevelManager>()!.levels[level];

    private static LevelContent Content(GameRun run, int level) => Root(run, level).GetComponent<LevelContent>()!;

    private static Texture[] Upcoming(GameRun run) => run.Host.Host.DrawList.Upcoming.ToArray();

    /// <summary>
    /// Walks the tree depth first and applies no filter on active state, so behaviours of a
    /// sleeping level are returned too.
    /// </summary>
    private static IEnumerable<Behaviour> Everything(SceneObject root) =>
        root.Behaviours.Concat(root.Transform.Children.SelectMany(c => Everything(c.SceneObject)));

    /// <summary>The textures the level's sprites show.</summary>
    private static HashSet<Texture> ArtOf(SceneObject root) => [.. Everything(root).OfType<SpriteRenderer>().Where(r => r.Sprite is not null).Select(r => r.Sprite!.Texture)];

    /// <summary>
    /// Ends the level without solving its puzzle, by making the panel's two calls directly: first
    /// show, then complete.
    /// </summary>
    private static void FinishLevel(GameRun run)
    {
        var panel = run.World.FindFirst<Endlevel>()!;
        panel.ShowEndLevel();
        panel.OnLevelComplete();
    }

    [Fact]
    public void Behind_the_end_panel_the_next_level_is_built_asleep_with_its_art_ahead_and_Next_only_shows_it()
    {
        using var run = AtLevel(10);
        var next = Content(run, 11);
        // The starting point: without it, a level built at scene load would pass the wait below as
        // well.
        Assert.False(next.IsBuilt);
        var attempts = run.World.Services.Get<LevelAttempts>();
        var playing = attempts.Current;

        FinishLevel(run);
        // The wait gives up after 60 * 5 = 300 steps, and then the message is what fails the test.
        Assert.True(run.Host.StepUntil(() => next.IsBuilt, 60 * 5), "level 11 was not made ready behind the panel");
        run.Step();

        // Built but not begun: nothing of it wakes, its attempt has not started, the panel still shows level 10's end.
        var root = Root(run, 11);
        Assert.False(root.ActiveSelf);
        Assert.All(Everything(root), b => Assert.False(b.IsActiveAndEnabled));
        Assert.Same(playing, attempts.Current);
        Assert.Equal(10, LevelMenuManager.currentLevel);
        var art = ArtOf(root);
        // An empty set is a subset of anything, so the next check would prove nothing without this
        // one.
        Assert.NotEmpty(art);
        // Superset takes the expected subset first: the upcoming list must hold all of the level's
        // textures and may hold others.
        Assert.Superset(art, Upcoming(run).ToHashSet());
        var built = root.Transform.Children.Count;

        run.Tap("Next");
        run.Step();

        Assert.True(root.ActiveInHierarchy);
        Assert.Same(next, attempts.Current);
        // An unchanged number of direct children shows that Next reused what was built behind the
        // panel.
        Assert.Equal(built, root.Transform.Children.Count);
        Assert.Equal(next.Level!.Title.English, run.World.FindFirst<LevelCaption>()!.TitleText);
        Assert.Empty(Upcoming(run));
    }

    [Fact]
    public void Home_while_the_next_level_is_being_made_ready_leaves_nothing_behind()
    {
        using var run = AtLevel(20);
        // There is no wait for IsBuilt here, so the player leaves while the preparation may still
        // be under way.
        FinishLevel(run);
        run.World.FindFirst<Control>()!.BackToHome();
        run.Step(2);

        Assert.Equal(SceneNames.Main, run.Scene);
        Assert.Empty(Upcoming(run));
        Assert.Null(run.World.FindFirst<LevelManager>());
        // Level 21 follows 20, so trouble from the abandoned preparation would carry that file
        // name. Other errors in the log do not count here.
        Assert.DoesNotContain(run.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("21.json", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_makes_the_next_level_ready_while_its_ad_plays()
    {
        using var run = AtLevel(7);
        run.StepSeconds(2f);
        var next = Content(run, 8);

        run.Tap("Skip");
        // The ad must be up before the wait starts, otherwise the build could not be placed within
        // its time.
        Assert.NotNull(run.Services.Overlay.Current);
        Assert.True(run.Host.StepUntil(() => next.IsBuilt, 60 * 5), "level 8 was not made ready during the ad");
        Assert.False(Root(run, 8).ActiveSelf);
        var built = Root(run, 8).Transform.Children.Count;

        run.CloseAdWhenPossible();
        run.Step(2);

        Assert.Equal(8, LevelMenuManager.currentLevel);
        Assert.True(Root(run, 8).ActiveInHierarchy);
        Assert.Equal(built, Root(run, 8).Transform.Children.Count);
    }

    [Fact]
    public void The_festival_intro_makes_its_level_ready_behind_it()
    {
        // Bundle level 0 opens the festival scene, where the intro object holds the level it leads
        // to in DispplayLevel.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartBundleLevel = 0 });
        Attempts(run);
        run.Step(3);
        Assert.Equal(SceneNames.Easter, run.Scene);
        var intro = run.World.FindFirst<LevelBundle>()!.levels[0].GetComponent<LoadingChapter>()!;
        var level = intro.DispplayLevel!.GetComponent<LevelContent>()!;

        Assert.True(run.Host.StepUntil(() => level.IsBuilt, 60 * 5), "the festival's first level was not made ready behind its intro");
        // Checked at the step in which the build finished: the intro is still up and the level is
        // still hidden, so the work was done behind it.
        Assert.True(intro.loadingChapter!.ActiveInHierarchy);
        Assert.False(intro.DispplayLevel.ActiveInHierarchy);
        var built = intro.DispplayLevel.Transform.Children.Count;

        Assert.True(run.Host.StepUntil(() => intro.DispplayLevel.ActiveInHierarchy, 60 * 10), "the intro did not end");
        Assert.Equal(built, intro.DispplayLevel.Transform.Children.Count);
        Assert.Same(level, run.World.Services.Get<LevelAttempts>().Current);
    }

    [Fact]
    public void A_next_level_that_cannot_be_built_is_reported_when_it_is_shown_not_while_it_is_made_ready()
    {
        var folder = Directory.CreateTempSubdirectory("inplace-prepare-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "normal"));
            // The run reads both levels from this folder, so level 10 gets a good copy and only
            // level 11, cut off after its first key, is broken.
            File.Copy(LevelFiles.ForGameLevel(10)!, Path.Combine(folder, "normal", "10.json"));
            File.WriteAllText(Path.Combine(folder, "normal", "11.json"), "{ \"title\": ");
            using var run = AtLevel(10, folder);
            var next = Content(run, 11);

            FinishLevel(run);
            // Waits on ContinuePreparing because IsBuilt stays false for a file that cannot be
            // parsed and would only use up the 300 steps.
            Assert.True(run.Host.StepUntil(next.ContinuePreparing, 60 * 5), "the broken file was never read");
            run.Step();
            Assert.DoesNotContain(run.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("11.json", StringComparison.Ordinal));
            Assert.False(next.IsBuilt);
            Assert.Equal(SceneNames.Game, run.Scene);

            run.Tap("Next");
            run.Step(2);
            // Single fails on no entry as well as on two, so the failure noticed earlier must be
            // reported once, now that the level is due.
            Assert.Single(run.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("11.json: is not valid JSON", StringComparison.Ordinal));
            Assert.Equal(SceneNames.Main, run.Scene);
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed before its folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
