/*
 * Drives the game through GameRun and checks the page that lists, exports and forgets the records
 * kept about the player. Each test builds its own run, goes to the main menu with MenuSteps, opens
 * the page by tap or key, and compares what it shows with files in the run's data directory, with
 * stored preferences or with the consent service. Lists are read over a number of frames, so Read
 * has to follow an opening or a change of list before Headlines means anything.
 */
using System.Text;
using System.Text.Json;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.UI;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.UI;
using InPlace.Services.Ads;
using InPlace.Services.Analytics;
using InPlace.Services.Attribution;

namespace InPlace.Content.Tests.Menus;

[Collection(GameStaticsCollection.Name)]
public class YourDataPageTests
{
    /// <summary>
    /// Looks the page up afresh on every call; a missing page surfaces as a null reference in the
    /// caller.
    /// </summary>
    private static YourData Page(GameRun run) => run.World.FindFirst<YourData>()!;

    /// <summary>
    /// Only builds the path. The file need not exist, and tests delete it, fill it or check that it
    /// is gone.
    /// </summary>
    private static string Analytics(GameRun run) => Path.Combine(run.Host.DataDirectory, AnalyticsService.FileName);

    /// <summary>
    /// Needs the main menu to be showing. It returns only once the list has been read, so callers
    /// can use Headlines straight away.
    /// </summary>
    private static void OpenPage(GameRun run)
    {
        run.Tap("Settings");
        run.Tap("Your Data Button");
        Assert.True(Page(run).page!.ActiveInHierarchy);
        Read(run);
    }

    /// <summary>Waits for the list the page is reading to show.</summary>
    private static void Read(GameRun run) => Assert.True(run.Host.StepUntil(() => !Page(run).IsReading, 60 * 10), "the list was never read");

    /// <summary>
    /// Climbs the parent chain starting at the label's own transform, so a label sitting on the
    /// root itself counts too. Running out of parents means it lies elsewhere.
    /// </summary>
    private static bool Below(Label label, Engine.Core.SceneObject root)
    {
        for (var t = label.Transform; t is not null; t = t.Parent)
        {
            if (t == root.Transform)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Takes just the rows now in view, not the whole list, so Last() is the bottom row on screen
    /// and changes as the list scrolls.
    /// </summary>
    private static List<string> Headlines(GameRun run) => [.. Page(run).list!.Visible.Select(r => r.Headline)];

    [Fact]
    public void Events_written_by_play_are_on_the_page_newest_first_in_plain_words()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);

        OpenPage(run);

        // Read from the bottom up, this is the order of play: level 1 opened, then finished, then
        // the menu showing level 2.
        Assert.Equal(
            ["The menu showed level 2 open", "Finished a new level (1 so far)", "Opened level 1"],
            Headlines(run));
        Assert.StartsWith("3 events", Page(run).countText!.Text, StringComparison.Ordinal);
        // The bottom row is the oldest event. Its detail keeps the stored zero-based number, so
        // Level 0 here is the row headed "Opened level 1".
        Assert.EndsWith("TrackingMenuLevel (Level: 0)", Page(run).list!.Visible.Last().Detail, StringComparison.Ordinal);

        // 14 window pixels at 540 x 960 are 28 of the canvas's, the smallest text may be.
        Assert.All(run.World.FindAll<Label>().Where(l => Below(l, Page(run).page!)), l => Assert.True(l.FontSize >= 28, $"'{l.Text}' is {l.FontSize} canvas px high"));

        // Ads shown so far, each with what it earned, under the other list.
        run.Tap("Ad Records");
        Read(run);
        // The amount earned is not fixed here, so only the two ends of the headline are compared.
        Assert.Contains(Headlines(run), h => h.StartsWith("A paid ad was shown: ", StringComparison.Ordinal) && h.EndsWith(" USD", StringComparison.Ordinal));
        Assert.Equal("Ad revenue reporting started", Headlines(run).Last());
    }

    [Fact]
    public void An_empty_list_says_so_in_its_middle_and_the_note_goes_once_there_is_something_to_list()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        // Deleted after the menu has opened, so that events written on the way there go too. The
        // ad records are left alone, which gives the second half of the test a list with rows.
        File.Delete(Analytics(run));

        OpenPage(run);
        Assert.Empty(Headlines(run));
        Assert.True(Page(run).emptyText!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Nothing has been recorded yet", Page(run).emptyText!.Text);

        run.Tap("Ad Records");
        Read(run);
        Assert.NotEmpty(Headlines(run));
        Assert.False(Page(run).emptyText!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void D_opens_the_page_in_the_menu_and_d_or_escape_closes_it()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        var page = Page(run).page!;

        run.Host.Key(Key.D);
        run.Step();
        Assert.True(page.ActiveInHierarchy);
        run.Host.Key(Key.D);
        run.Step();
        // ActiveSelf shows that the page object itself was switched off, not merely hidden by an
        // inactive parent.
        Assert.False(page.ActiveSelf);

        run.Host.Key(Key.D);
        run.Step();
        run.Host.Key(Key.Escape);
        run.Step(3);
        Assert.False(page.ActiveSelf);
    }

    [Fact]
    public void The_copy_the_page_saves_holds_exactly_what_is_stored_and_the_game_s_version()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);
        OpenPage(run);

        run.Tap("Export");

        var saved = Page(run).LastExport!;
        Assert.Equal($"Saved to {saved}", Page(run).statusText!.Text);
        var export = JsonDocument.Parse(File.ReadAllBytes(saved)).RootElement;
        Assert.Equal(GameVersion.Text, export.GetProperty("version").GetString());
        // Both sides are parsed and written again by the same serializer, so differences in
        // spacing drop out while the order of lines and of properties still counts. A stored line
        // that is not valid JSON would throw here.
        string[] stored = [.. File.ReadAllLines(Analytics(run)).Select(l => JsonSerializer.Serialize(JsonDocument.Parse(l).RootElement))];
        Assert.Equal(stored, export.GetProperty("analytics").EnumerateArray().Select(e => JsonSerializer.Serialize(e)));
        Assert.NotEmpty(export.GetProperty("attribution").EnumerateArray());
    }

    [Fact]
    public void Forget_asks_first_leaves_no_record_keeps_progress_and_the_next_event_starts_a_new_file()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);
        OpenPage(run);

        run.Tap("Forget");
        Assert.True(Page(run).confirm!.ActiveInHierarchy);
        run.Tap("Keep");
        // The first tap only opens the question; backing out with Keep must leave the file in
        // place.
        Assert.True(File.Exists(Analytics(run)));

        run.Tap("Forget");
        run.Tap("Confirm Forget");

        // Looked at in the frame of the forget: the menu goes on showing ads, and each paid one is a new record.
        Assert.False(File.Exists(Analytics(run)));
        Assert.False(File.Exists(Path.Combine(run.Host.DataDirectory, AttributionService.FileName)));
        Read(run);
        Assert.Empty(Headlines(run));
        Assert.Equal("Forgotten. The game starts new records from now on.", Page(run).statusText!.Text);
        // Progress lives in the preferences, apart from the records: index 0, the first level, is
        // still listed as completed.
        Assert.Equal([0], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));

        run.Tap("Close");
        Assert.False(Page(run).page!.ActiveSelf);
        run.StepSeconds(5f);
        run.Tap("Close");
        // Index 1 is the second level, which finishing the first has opened, so its button can be
        // tapped.
        MenuSteps.Carousel(run).ScrollToElement(1);
        run.Step();
        run.Tap(MenuSteps.Menu(run).levelObjects[1].levelButton!);
        // Single proves the file was begun anew: one surviving older line would make the count two
        // or more.
        var line = Assert.Single(File.ReadAllLines(Analytics(run)));
        Assert.Contains("\"TrackingMenuLevel\"", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Forget_with_progress_too_starts_the_menu_afresh()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);
        OpenPage(run);

        run.Tap("Forget");
        run.Tap("Progress Too");
        run.Tap("Confirm Forget");
        run.Step(2);

        // The key is gone altogether, not left behind with an empty array.
        Assert.False(run.World.Prefs.HasKey(StoreKeys.NormalCompletes));
        Assert.Equal(SceneNames.Main, run.Scene);
        Assert.Equal("0", MenuSteps.Menu(run).totalStarsText!.Text);
        // Finishing level one had opened the second level, so a locked button shows that the menu
        // was rebuilt from the cleared progress.
        Assert.False(MenuSteps.Menu(run).levelObjects[1].levelButton!.Interactable);
    }

    [Fact]
    public void A_forget_that_fails_says_so_lists_what_is_kept_and_deletes_nothing()
    {
        using var run = new GameRun();
        MenuSteps.OpenMainMenu(run);
        MenuSteps.FinishLevelOneAndGoHome(run);
        var blocker = Path.Combine(run.Host.DataDirectory, AttributionService.FileName + ".forgotten");
        // A directory holding a file takes the name, so no file can be put there and a plain,
        // non-recursive delete cannot clear it. It must exist before the forget is confirmed.
        Directory.CreateDirectory(blocker);
        File.WriteAllText(Path.Combine(blocker, "inside"), "x");
        OpenPage(run);

        run.Tap("Forget");
        run.Tap("Confirm Forget");
        Read(run);

        // Only the start is compared; what follows the file name is left open.
        Assert.StartsWith("Not everything could be forgotten. Still kept:\nattribution.jsonl.forgotten: ", Page(run).statusText!.Text, StringComparison.Ordinal);
        Assert.True(File.Exists(Analytics(run)));
        // The same three events as after any run of these setup steps, so the failed forget
        // dropped none.
        Assert.Equal(3, Headlines(run).Count);
    }

    [Fact]
    public void The_page_changes_the_consent_answer_in_the_same_run_and_the_next_ad_follows_it()
    {
        using var run = new GameRun(inConsentRegion: true);
        // In a consent region the form has to be answered before the menu steps can go on.
        Assert.True(run.Host.StepUntil(() => run.Services.Consent.ShownForm is not null, 60 * 5));
        run.Tap("Consent");
        MenuSteps.OpenMainMenu(run);
        Assert.True(NextAdIsPersonalised(run));
        OpenPage(run);
        Assert.StartsWith("Ads chosen for you: yes, you said on ", Page(run).consentText!.Text, StringComparison.Ordinal);

        run.Tap("Change Consent");
        Assert.NotNull(run.Services.Consent.ShownForm);
        run.Tap("Do not consent");
        // Polled, because the new answer may take some frames to reach the text.
        Assert.True(run.Host.StepUntil(() => Page(run).consentText!.Text.StartsWith("Ads chosen for you: no, you said on ", StringComparison.Ordinal), 60 * 5),
            $"the page still says '{Page(run).consentText!.Text}'");

        Assert.False(run.Services.Consent.Consent);
        Assert.False(NextAdIsPersonalised(run));
    }

    /// <summary>
    /// Loads a new ad at each call, so the result reflects the consent held at that moment. The
    /// callback fills the captured variable while the host steps; a load that yields no ad fails
    /// the test instead of returning false.
    /// </summary>
    private static bool NextAdIsPersonalised(GameRun run)
    {
        ResponseInfo? response = null;
        run.Services.Ads.LoadInterstitialAd("0000000000000000/1000000009", new AdRequest(), (ad, _) => response = ad!.ResponseInfo);
        Assert.True(run.Host.StepUntil(() => response is not null, 60 * 5), "no ad came");
        return response!.Personalised;
    }

    [Fact]
    public void A_hundred_thousand_lines_and_broken_ones_are_listed_as_far_as_they_read_and_scroll_by_wheel_drag_and_keys()
    {
        using var run = new GameRun();
        var path = Analytics(run);
        var text = new StringBuilder();
        for (var n = 0; n < 100_000; n++)
        {
            // Levels run from 0 to 64 and start over. The first line has Level 0, listed as
            // "Opened level 1"; the last has 99,999 % 65 = 29, listed as "Opened level 30".
            text.Append("{\"t\":1767225600000,\"event\":\"TrackingMenuLevel\",\"params\":{\"Level\":\"").Append(n % 65).Append("\"}}\n");
        }

        // Three broken lines: JSON cut off midway, a hundred NUL characters, and one very long
        // line. They still count, which makes 100,003.
        text.Append("{\"t\":1767225600000,\"event\":\"Track").Append('\n').Append('\0', 100).Append('\n').Append(new string('x', 200_000)).Append('\n');
        File.WriteAllText(path, text.ToString());
        MenuSteps.OpenMainMenu(run);
        OpenPage(run);
        var list = Page(run).list!;

        Assert.StartsWith("100,003 events", Page(run).countText!.Text, StringComparison.Ordinal);
        // Newest first puts the three broken lines, written last, above the last good one.
        Assert.Equal(["A line that cannot be read", "A line that cannot be read", "A line that cannot be read", "Opened level 30"], Headlines(run).Take(4));

        run.Host.Scroll(-2);
        run.Step();
        // Two notches move the list from row 0 to row 6, three rows a notch.
        Assert.Equal(6, list.FirstShown);

        run.Host.Key(Key.End);
        run.Step();
        Assert.Equal("Opened level 1", Headlines(run).Last());

        run.Host.Key(Key.Home);
        run.Step();
        Assert.Equal(0, list.FirstShown);

        run.Host.Key(Key.PageDown);
        run.Step();
        var paged = list.FirstShown;
        Assert.InRange(paged, 5, 7);

        var view = Content.Autoplay.Sight.Area(run.World, list.viewport!);
        run.Host.PointerDownAtScreen(view.Center);
        run.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Moves 20 pixels a frame, 200 in all, so the drag arrives as a series of moves and
            // not as one jump.
            run.Host.PointerMoveToScreen(view.Center + new System.Numerics.Vector2(0, 20 * i));
            run.Step();
        }

        run.Host.PointerUp();
        run.Step();
        Assert.True(list.FirstShown > paged, "dragging the list up did not move it on");
    }
}
