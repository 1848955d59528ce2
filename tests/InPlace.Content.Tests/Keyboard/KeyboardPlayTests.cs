/*
 * Plays runs of the game through a KeyPlayer, which presses keys and clicks buttons by name, and
 * checks what the game shows, stores and loads next. Each test builds its own GameRun, either
 * straight at a level or from the start-up scene, lets game time pass with Step and StepSeconds,
 * and uses StepUntil, which tells whether a condition came true within its limit. Many checks read
 * static state such as LevelMenuManager.currentLevel and AudioManager.SoundEnabled, so the class
 * joins a collection whose tests xUnit does not run side by side.
 */
using InPlace.Content.Tests.Levels;
using InPlace.Engine.Audio;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Logging;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Audio;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Keyboard;

/// <summary>The whole game played with keys alone: the mouse never moves and never presses.</summary>
[Collection(GameStaticsCollection.Name)]
public class KeyboardPlayTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    /// <summary>
    /// Follows the order a player meets: solve, wait for the record, clear whatever lies over the
    /// panel, then press Next. An ad or a rating prompt still open would stand between the keys and
    /// the Next button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void Every_level_is_solved_by_keys_alone_and_Next_goes_on_from_its_panel(string file)
    {
        var level = new ShippedLevel(file);
        // An index alone does not pick a level: a bundle level starts through StartBundleLevel,
        // and the rest, reward levels included, through StartLevel.
        var options = level.IsBundle
            ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
            : new GameOptions { DataDirectory = "", StartLevel = level.Index };
        using var run = new GameRun(options);
        var keys = new KeyPlayer(run);
        // Waits for the panel's component to exist, not for the panel to show; finding either kind
        // means that the level scene has loaded.
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<Endlevel>() is not null || run.World.FindFirst<EndlevelBundle>() is not null, 60 * 5), "the level scene never came");
        run.StepSeconds(1.5f);

        // PanelOpen goes in as a method, so Solve can ask again during play whether the level has
        // ended.
        var solved = keys.Solve(keys.PanelOpen);

        // Gathered before the assertion so that its failure message carries the run's warnings and
        // errors.
        var problems = string.Join(Environment.NewLine, run.Host.Log.Entries.Where(e => e.Level != LogLevel.Info));
        Assert.True(solved, $"{file} was not solved by keys{Environment.NewLine}{problems}");
        // The bundle test comes first because bundle levels have an index of their own: one whose
        // number falls in the reward range is still looked up under BundleCompletes.
        var record = level.IsBundle ? StoreKeys.BundleCompletes : LevelRanges.IsReward(level.Index) ? StoreKeys.RewardCompletes : StoreKeys.NormalCompletes;
        // The panel may open before the completion is written, so the record is polled instead of
        // read once.
        Assert.True(run.Host.StepUntil(() => run.World.Prefs.GetIntArray(record).Contains(level.Index), 60 * 3), $"{file}: the completion was not recorded");

        // Time passes before CloseAds so that an ad that comes up a moment after the panel is
        // closed too.
        run.StepSeconds(1.5f);
        keys.CloseAds();

        // A level may ask for a rating over its panel; Escape says not now.
        if (run.World.FindFirst<RatePanel>()?.showPanel is { ActiveInHierarchy: true } rating)
        {
            keys.Press(Key.Escape);
            run.Step(2);
            Assert.False(rating.ActiveInHierarchy, "Escape did not close the rating prompt");
        }

        // A panel without an active Next button skips this part; such a level passes on its
        // solution and its record.
        if (run.World.FindAll<Button>().Any(b => b.Name == "Next" && b.IsActiveAndEnabled))
        {
            // After the last normal level every level is done, and its Next leads home.
            var last = !level.IsBundle && level.Index == LevelRanges.LastNormal;
            keys.Click("Next");
            // Index 3 must become 4, in currentLvBundle for a bundle level and in currentLevel
            // otherwise. The last normal level keeps its own index, as there is no level to move
            // on to.
            Assert.Equal(last ? level.Index : level.Index + 1, level.IsBundle ? LevelBundleManager.currentLvBundle : LevelMenuManager.currentLevel);
            Assert.False(keys.PanelOpen());
            if (last)
            {
                Assert.True(run.Host.StepUntil(() => run.Scene == SceneNames.Main, 60 * 3), "Next after the last level did not lead home");
            }
        }
    }

    /// <summary>
    /// Takes the first-run screens in the order they block each other: the consent form, the age
    /// panel, the main menu, then the level.
    /// </summary>
    [Fact]
    public void A_new_player_answers_the_consent_form_accepts_the_age_panel_picks_the_first_level_solves_it_and_presses_Next_with_keys_alone()
    {
        using var run = new GameRun(inConsentRegion: true);
        var keys = new KeyPlayer(run);
        Assert.True(run.Host.StepUntil(() => run.Services.Consent.ShownForm is not null, 60 * 5), "the consent form never came");
        keys.Click("Consent");
        Assert.Null(run.Services.Consent.ShownForm);
        // The instance is read afresh at each poll, and the null-forgiving marks rely on the
        // start-up scene being loaded by now.
        keys.WaitFor(() => SceneLoading.Instance!.ButtonAccept!.ActiveInHierarchy, "the accept button");

        keys.Click("ButtonAccept");
        Assert.Equal(SceneNames.Main, run.Scene);
        run.Step(20);
        // Button names count from zero, so "Level 0" opens index 0, which the failure text below
        // calls level 1.
        keys.Click("Level 0");
        run.Step(2);
        Assert.Equal((SceneNames.Game, 0), (run.Scene, LevelMenuManager.currentLevel));
        run.StepSeconds(1.5f);

        Assert.True(keys.Solve(keys.PanelOpen), "level 1 was not solved by keys");
        run.StepSeconds(2.5f);
        keys.CloseAds();
        keys.Click("Next");

        Assert.Equal(1, LevelMenuManager.currentLevel);
        // A counter that moved on without its level being switched on would pass the line above
        // but fail here.
        Assert.True(Menus.MenuSteps.Root(run, 1).ActiveInHierarchy);
        // The record holds the index that was solved, 0, although currentLevel is already 1.
        Assert.Contains(0, run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        Assert.Equal(0, run.Host.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    /// <summary>
    /// One key has three outcomes, depending on what is open, so the test goes from the innermost
    /// state outwards: popup, level, main menu.
    /// </summary>
    [Fact]
    public void Escape_closes_the_topmost_popup_then_goes_home_from_a_level_and_never_leaves_the_main_menu()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 2 });
        var keys = new KeyPlayer(run);
        run.Step(5);
        run.StepSeconds(1.5f);

        keys.Click("Hint");
        var hint = run.World.FindFirst<HintPopup>()!;
        // Hint may bring an ad first or open its panel directly. Waiting for either one, closing
        // ads and then waiting for the panel covers both.
        Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current is not null || hint.HintPanel!.ActiveInHierarchy, 60 * 5));
        keys.CloseAds();
        Assert.True(run.Host.StepUntil(() => hint.HintPanel!.ActiveInHierarchy, 60 * 5), "the hint panel did not open");

        keys.Press(Key.Escape);
        run.Step(2);
        Assert.False(hint.HintPanel!.ActiveInHierarchy);
        // The press that closed the popup must not leave the level as well; that takes the second
        // press below.
        Assert.Equal(SceneNames.Game, run.Scene);

        keys.Press(Key.Escape);
        run.Step(3);
        Assert.Equal(SceneNames.Main, run.Scene);
        run.Step(20);

        keys.Click("Settings");
        // Several Setting components may exist, but exactly one must have a panel; Single throws
        // for none or for two.
        var settings = run.World.FindAll<Setting>().Single(s => s.settingPanel is not null);
        Assert.True(settings.settingPanel!.ActiveInHierarchy);
        run.StepSeconds(5.5f);
        keys.Press(Key.Escape);
        run.Step(2);
        Assert.False(settings.settingPanel.ActiveInHierarchy);

        keys.Press(Key.Escape);
        run.Step(5);
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    /// <summary>
    /// Mutes in a level during one run, then starts a second run on the same data directory, finds
    /// the sound off and switches it on from the menu.
    /// </summary>
    [Fact]
    public void M_switches_the_sound_as_the_settings_popup_does_in_a_level_and_in_the_menu_and_the_next_run_keeps_it()
    {
        var data = Directory.CreateTempSubdirectory("inplace-mute-").FullName;
        try
        {
            // The block disposes the first run before the second opens the same directory.
            using (var first = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 0 }, dataDirectory: data))
            {
                var keys = new KeyPlayer(first);
                first.Step(5);
                keys.Press(Key.M);
                Assert.False(AudioManager.SoundEnabled);
                Assert.All(first.World.FindAll<AudioSource>(), s => Assert.True(s.Mute));
                // The fallback of 1 means sound on, so a setting that was not written would read
                // as 1 and fail; a stored 0 is required.
                Assert.Equal(0, first.World.Prefs.GetInt(StoreKeys.SoundStatus, 1));
                Assert.Contains("M sound", first.World.KeyboardPointer.HelpLine, StringComparison.Ordinal);
            }

            using var second = new GameRun(dataDirectory: data);
            second.Step();
            Assert.False(AudioManager.SoundEnabled);
            var keys2 = new KeyPlayer(second);
            keys2.WaitFor(() => SceneLoading.Instance!.ButtonAccept!.ActiveInHierarchy, "the accept button");
            keys2.Click("ButtonAccept");
            second.Step(5);
            keys2.Click("Settings");
            var panel = second.World.FindAll<Setting>().Single(s => s.settingPanel is not null);
            Assert.True(panel.ImageOff!.ActiveSelf);

            keys2.Press(Key.M);

            Assert.True(AudioManager.SoundEnabled);
            Assert.DoesNotContain(second.World.FindAll<AudioSource>(), s => s.Mute);
            // The popup is still open when M is pressed, so its picture has to follow the key
            // without being reopened.
            Assert.True(panel.ImageOn!.ActiveSelf);
            Assert.False(panel.ImageOff.ActiveSelf);
            Assert.Equal(1, second.World.Prefs.GetInt(StoreKeys.SoundStatus));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void On_the_age_panel_the_first_Tab_lands_on_Accept()
    {
        using var run = new GameRun();
        var keys = new KeyPlayer(run);

        // The start-up ad is closed with the mouse, as most players do; the keys come first on the panel.
        Assert.True(run.Host.StepUntil(() => run.Services.Overlay.Current is not null, 60 * 15), "the start-up ad never came");
        // No key has been pressed up to this point, which makes the Tab below the first one.
        run.CloseAdWhenPossible();
        Assert.True(run.Host.StepUntil(() => SceneLoading.Instance!.ButtonAccept!.ActiveInHierarchy, 60 * 10), "the accept button never came");
        run.Step(2);

        keys.Press(Key.Tab);
        run.Step(2);

        Assert.Equal("ButtonAccept", Assert.IsType<Button>(run.World.KeyboardPointer.Focus).Name);
        // Enter acts on whatever Tab focused, so reaching the main menu shows that the focus could
        // be used, not just that it was set.
        keys.Press(Key.Enter);
        run.Step(3);
        Assert.Equal(SceneNames.Main, run.Scene);
    }

    [Fact]
    public void In_a_level_Tab_reaches_every_piece_before_the_top_bar()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 15 });
        var keys = new KeyPlayer(run);
        run.StepSeconds(1.5f);

        var stops = new List<object?>();
        // Stops after 12 presses, or sooner once the focus has passed to the free cursor.
        for (var i = 0; i < 12 && !run.World.KeyboardPointer.CursorFocused; i++)
        {
            keys.Press(Key.Tab);
            run.Step();
            stops.Add(run.World.KeyboardPointer.Focus);
        }

        // FindIndex gives -1 when no button was reached, so the check for more than 0 below fails
        // both then and when a button came first.
        var firstButton = stops.FindIndex(s => s is Button);
        var pieces = stops.Count(s => s is Engine.Physics.Collider);
        Assert.True(pieces >= 3, $"only {pieces} pieces reached");
        // Three colliders, two buttons and a null pass with firstButton at 3; a collider after the
        // first button fails. A null stop is printed as "pointer".
        Assert.True(firstButton > 0 && stops.Skip(firstButton).All(s => s is Button or null), $"the stops were {string.Join(", ", stops.Select(s => (s as Engine.Core.Component)?.Name ?? "pointer"))}");
    }

    [Fact]
    public void M_shows_the_sound_icon_for_a_moment_in_a_level()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 4 });
        var keys = new KeyPlayer(run);
        run.Step(5);
        var key = run.World.FindFirst<SoundKey>()!;
        Assert.False(key.signOn!.ActiveInHierarchy || key.signOff!.ActiveInHierarchy);

        // The run starts with the sound on, so the first press mutes and shows the off sign, and
        // the second does the reverse.
        keys.Press(Key.M);
        run.Step();
        Assert.True(key.signOff!.ActiveInHierarchy);
        Assert.False(key.signOn.ActiveInHierarchy);
        run.StepSeconds(1.5f);
        Assert.False(key.signOff.ActiveInHierarchy);

        keys.Press(Key.M);
        run.Step();
        Assert.True(key.signOn.ActiveInHierarchy);
        Assert.False(key.signOff.ActiveInHierarchy);
        Assert.True(AudioManager.SoundEnabled);
    }
}
