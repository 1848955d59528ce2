/*
 * Opens the settings popup in real game runs and checks its sound switch, its delayed close
 * button, the link to the store and the About page. OpenSettings takes a fresh run from the
 * start-up screen to the open popup, and Panel finds the component that controls it. Sound is
 * judged twice over: by the mute flag of the audio sources and by the recording audio device,
 * which keeps sounds played apart from sounds heard. The test of the kept switch runs the game
 * twice on one data directory.
 */
using InPlace.Content.Composition;
using InPlace.Content.Credits;
using InPlace.Engine.Application;
using InPlace.Engine.Audio;
using InPlace.Engine.Core;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Audio;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.Menus;

/// <summary>
/// Kept from running in parallel with the other tests of the collection, since
/// AudioManager.SoundEnabled and the start-up screen's instance are static.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class SettingsPanelTests
{
    /// <summary>
    /// Setting components without a panel are passed over. Single throws unless exactly one has a
    /// panel, so a second popup would show up here.
    /// </summary>
    private static Setting Panel(GameRun run) => run.World.FindAll<Setting>().Single(s => s.settingPanel is not null);

    /// <summary>
    /// Walks the tree depth first, a child before its own descendants. The root itself is not
    /// looked at, and inactive objects are included, so callers filter for what is visible.
    /// </summary>
    private static IEnumerable<T> Below<T>(SceneObject root)
        where T : Behaviour
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.SceneObject.GetComponent<T>() is { } found)
            {
                yield return found;
            }

            foreach (var deeper in Below<T>(child.SceneObject))
            {
                yield return deeper;
            }
        }
    }

    private static bool AllMuted(GameRun run) => run.World.FindAll<AudioSource>().All(s => s.Mute);

    private static void OpenSettings(GameRun run)
    {
        MenuSteps.OpenMainMenu(run);
        run.Tap("Settings");
        Assert.True(Panel(run).settingPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void Sound_switched_off_is_kept_and_the_next_run_is_silent_from_its_first_frame()
    {
        var data = Directory.CreateTempSubdirectory("inplace-sound-").FullName;
        try
        {
            using (var first = new GameRun(dataDirectory: data))
            {
                OpenSettings(first);
                // With nothing stored yet the sound is on: the key is missing and sounds are
                // already heard.
                Assert.False(first.World.Prefs.HasKey(StoreKeys.SoundStatus));
                Assert.NotEmpty(first.Host.Audio.Heard);

                first.Tap("Sound On");

                Assert.True(AllMuted(first));
                Assert.False(Panel(first).ImageOn!.ActiveSelf);
                Assert.True(Panel(first).ImageOff!.ActiveSelf);
                // Read while the run is still alive, so the switch must be written when it is
                // tapped, not when the game ends.
                Assert.Contains("\"SoundStatus\": 0", File.ReadAllText(first.World.Prefs.FilePath), StringComparison.Ordinal);
            }

            using var second = new GameRun(dataDirectory: data);
            second.Step();
            // Checked after a single step, before the settings open, so the mute must come from
            // the stored value at the start.
            Assert.True(AllMuted(second));
            OpenSettings(second);
            Assert.Empty(second.Host.Audio.Heard);
            // Together with the line above: sounds were played and none was heard, so the silence
            // comes from muting and not from a lack of sounds.
            Assert.NotEmpty(second.Host.Audio.Played);
            Assert.True(Panel(second).ImageOff!.ActiveSelf);

            // Switched on again, the button's own click is the first sound heard in this run.
            second.Tap("Sound Off");
            Assert.DoesNotContain(second.World.FindAll<AudioSource>(), s => s.Mute);
            Assert.NotEmpty(second.Host.Audio.Heard);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(7, false)]
    public void A_stored_switch_is_applied_when_the_menu_starts_and_anything_but_1_is_off(int stored, bool on)
    {
        // A stored 7, for example, is neither 0 nor 1: sound is disabled, every source is muted
        // and the off image shows, just as for 0.
        using var run = new GameRun(saved: prefs => prefs.SetInt(StoreKeys.SoundStatus, stored));
        OpenSettings(run);

        Assert.Equal(on, AudioManager.SoundEnabled);
        Assert.Equal(!on, AllMuted(run));
        Assert.Equal(on, Panel(run).ImageOn!.ActiveSelf);
        Assert.Equal(!on, Panel(run).ImageOff!.ActiveSelf);
    }

    [Fact]
    public void The_close_button_comes_five_seconds_after_opening_and_then_stays()
    {
        using var run = new GameRun();
        OpenSettings(run);
        var close = Panel(run).closeButton!;

        // 4.9 seconds is just short of the five; the 0.15 that follow make 5.05, just past them.
        run.StepSeconds(4.9f);
        Assert.False(close.ActiveSelf);
        run.StepSeconds(0.15f);
        Assert.True(close.ActiveInHierarchy);

        run.Tap("Close");
        Assert.False(Panel(run).settingPanel!.ActiveSelf);
        run.Tap("Settings");
        // The wait belongs to the first opening only: here the button is there without another
        // step.
        Assert.True(close.ActiveInHierarchy);
    }

    [Fact]
    public void Rate_us_opens_the_store_page_in_the_browser_and_closes_the_popup()
    {
        using var run = new GameRun();
        OpenSettings(run);

        run.Tap("Rate");

        // Comparing with a list of one also proves that the page was opened just once.
        Assert.Equal([BuildSettings.Load().StorePageUrl], ((RecordingUrlOpener)run.World.App.UrlOpener).Opened);
        Assert.False(Panel(run).settingPanel!.ActiveSelf);
    }

    [Fact]
    public void About_names_the_version_a_player_can_quote_and_the_licences_of_what_the_game_ships()
    {
        using var run = new GameRun();
        // Set before About is opened, so the credit names DejaVu whichever font the machine has.
        run.World.Services.Get<ShippedFont>().File = () => "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        OpenSettings(run);

        run.Tap("About");

        var popup = run.World.FindAll<FontCreditLine>().Single().SceneObject;
        var lines = Below<Label>(popup).Where(l => l.IsActiveAndEnabled).ToList();
        var text = string.Join("\n", lines.Select(l => l.Text));
        Assert.Contains($"Version {GameVersion.Text}", text, StringComparison.Ordinal);
        foreach (var shipped in new[] { "raylib: zlib", "Raylib-cs: zlib", "System.CommandLine: MIT", "DejaVu Sans" })
        {
            Assert.Contains(shipped, text, StringComparison.Ordinal);
        }

        // 14 window pixels at 540 x 960 are 28 of the canvas's.
        Assert.All(lines, l => Assert.True(l.FontSize >= 28, $"'{l.Text}' is drawn {l.FontSize} canvas px high"));

        // Searched below this popup only, so the Close button of the settings behind it cannot be
        // taken by mistake.
        run.Tap(Below<Button>(popup).Single(b => b.IsCancel));
        Assert.False(popup.ActiveSelf);
        run.Tap("About");
        Assert.True(popup.ActiveSelf);
    }
}
