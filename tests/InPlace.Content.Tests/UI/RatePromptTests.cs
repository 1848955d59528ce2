/*
 * Plays the ticket level through to its end panel and watches when the rate prompt comes up over
 * it. SolveAt times a scratch from the scene's start and carries on until the panel has opened,
 * while Scratch alone stops just after the stroke for tests that watch what follows. The tests pin
 * down three things that hold the prompt back: too little time since the level started or since
 * the prompt last showed, an answer of "Later" in this run, and the stored RateUs flag.
 */
using InPlace.Content.Autoplay;
using InPlace.Content.Composition;
using InPlace.Content.Tests.Puzzles;
using InPlace.Engine.Application;
using InPlace.Game;
using InPlace.Game.Shell;
using InPlace.Game.UI;

namespace InPlace.Content.Tests.UI;

/// <summary>The rate prompt, as the ticket level's ending calls on it.</summary>
[Collection(GameStaticsCollection.Name)]
public class RatePromptTests
{
    private const int Ticket = 9;

    /// <summary>
    /// Waits until <paramref name="seconds"/> after the scene came up, then scratches the whole line; the ending follows
    /// 1.3 s later, and the panel's opening takes a second more.
    /// </summary>
    private static void SolveAt(ShippedLevelRun level, double seconds)
    {
        // Turns a time since the scene came up into a wait from now: asked for 9.5 with 0.5 s
        // already gone, it waits 9.0.
        Scratch(level, seconds - (level.World.Time.Time - level.SceneLoadedAt));
        level.Run.StepSeconds(1.3f);
        Assert.True(level.Run.Host.StepUntil(() => !level.Panel.IsOpening, 120), "the end panel never finished opening");
        // The prompt waits for the panel to finish opening, so it gets two more frames to appear.
        level.Run.Step(2);
    }

    /// <summary>
    /// Draws one stroke from the coin through the nine points C1 to C9. Here the time counts from
    /// the call, not from the scene's start as in SolveAt.
    /// </summary>
    private static void Scratch(ShippedLevelRun level, double after)
    {
        level.Run.StepSeconds((float)after);
        level.Stroke(level.At("Coin"), [.. Enumerable.Range(1, 9).Select(i => level.At($"Line/C{i}"))]);
        level.Run.Step();
    }

    /// <summary>
    /// Also false when the scene has no RatePanel, as after the player has rated.
    /// </summary>
    private static bool PromptOpen(ShippedLevelRun level) => level.World.FindFirst<RatePanel>()?.showPanel is { ActiveInHierarchy: true };

    /// <summary>
    /// The level ends 1.3 s after the scratch: 9.5 gives 10.8 s, past the ten, while 5.0 gives 6.3
    /// s and stays short of it even with the panel's opening added.
    /// </summary>
    [Theory]
    [InlineData(5.0, false)]
    [InlineData(9.5, true)]
    public void The_prompt_opens_over_the_panel_only_when_the_level_ends_more_than_ten_seconds_after_it_started(double scratchAt, bool opens)
    {
        using var level = new ShippedLevelRun(Ticket);

        SolveAt(level, scratchAt);

        Assert.Equal(opens, PromptOpen(level));
    }

    [Fact]
    public void Rating_opens_the_store_page_and_the_prompt_never_comes_back_in_a_later_run()
    {
        // The block disposes the first run before the later one starts, as both use the game's
        // static state.
        using (var level = new ShippedLevelRun(Ticket))
        {
            SolveAt(level, 9.5);
            level.Run.Tap("Rate");

            Assert.Equal([BuildSettings.Load().StorePageUrl], ((RecordingUrlOpener)level.World.App.UrlOpener).Opened);
            Assert.False(level.World.FindAll<RatePanel>().Any());
            Assert.Equal(1, level.World.Prefs.GetInt(StoreKeys.RateUs));
        }

        // A later run starts from a store that remembers it.
        using var later = new ShippedLevelRun(Ticket, run => run.World.Prefs.SetInt(StoreKeys.RateUs, 1));
        // Twenty seconds is well past the limit, so only the stored flag can be what keeps the
        // prompt away.
        SolveAt(later, 20);
        Assert.False(PromptOpen(later));
        // Asking the panel directly must be refused too, not just the request from the level's
        // ending.
        later.World.FindFirst<RatePanel>()!.ShowPanel();
        Assert.False(PromptOpen(later));
    }

    [Fact]
    public void The_autoplayer_meets_the_prompt_says_not_now_and_plays_on()
    {
        using var level = new ShippedLevelRun(Ticket);
        // Letting 11 s pass before the autoplayer gets the pointer makes the prompt due however
        // fast it solves the level.
        level.Run.StepSeconds(11f);
        var player = new Autoplayer(level.Run.Services.Overlay);
        level.Run.Host.PointerSource = player;

        var prompted = false;
        // The |= remembers that the prompt was seen at some step, since it is closed again by the
        // time level 10 comes. PromptOpen stands first so that it is evaluated at each step.
        Assert.True(level.Run.Host.StepUntil(() => (prompted |= PromptOpen(level)) && LevelMenuManager.currentLevel == Ticket + 1, 60 * 60), $"{player.Outcome} '{player.Message}'");
        Assert.False(PromptOpen(level));
        Assert.Empty(((RecordingUrlOpener)level.World.App.UrlOpener).Opened);
    }

    [Fact]
    public void The_count_starts_again_when_the_prompt_shows_and_not_now_closes_it_for_the_rest_of_the_run()
    {
        using var level = new ShippedLevelRun(Ticket);
        SolveAt(level, 9.5);
        var prompt = level.World.FindFirst<RatePanel>()!;

        // Put away without an answer (as a scene change would), the prompt may come again ten seconds after it showed.
        prompt.showPanel!.SetActive(false);
        // The level itself is far past ten seconds by now, so a refusal after 8 s shows that the
        // count began again when the prompt showed; 3 s more make 11 and it opens.
        level.Run.StepSeconds(8f);
        prompt.ShowPanel();
        level.Run.Step(2);
        Assert.False(PromptOpen(level));
        level.Run.StepSeconds(3f);
        prompt.ShowPanel();
        level.Run.Step(2);
        Assert.True(PromptOpen(level));

        level.Run.Tap("Later");
        Assert.False(PromptOpen(level));
        Assert.Empty(((RecordingUrlOpener)level.World.App.UrlOpener).Opened);
        // Again 11 s, enough for the prompt to return if time alone decided.
        level.Run.StepSeconds(11f);
        prompt.ShowPanel();
        level.Run.Step(2);
        Assert.False(PromptOpen(level));
    }

    [Fact]
    public void The_prompt_waits_for_the_end_panel_to_finish_opening_and_then_lies_over_it()
    {
        using var level = new ShippedLevelRun(Ticket);
        // Uses Scratch because SolveAt would run past the opening that is watched here.
        Scratch(level, 11);

        Assert.True(level.Run.Host.StepUntil(() => level.PanelOpen, 120), "the end panel never opened");
        var opening = 0;
        // Looks at the prompt before each step, so no frame of the opening goes unchecked; the
        // counter ends the loop if the panel hangs.
        while (level.Panel.IsOpening)
        {
            Assert.False(PromptOpen(level), "the prompt came over the panel while it was opening");
            level.Run.Step();
            Assert.True(++opening < 120, "the panel never finished opening");
        }

        // It opened for a while: the prompt had something to wait for.
        Assert.True(opening > 30, $"the panel opened in {opening} frames");
        level.Run.Step(2);
        Assert.True(PromptOpen(level));
        Assert.True(level.Panel.BG1!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void After_not_now_a_replay_of_the_level_does_not_ask_again_in_this_run()
    {
        using var level = new ShippedLevelRun(Ticket);
        SolveAt(level, 11);
        Assert.True(PromptOpen(level));
        level.Run.Tap("Later");
        Assert.False(PromptOpen(level));

        // Played again from the panel's Reset, and solved well after ten seconds.
        if (level.Run.Services.Overlay.Current is not null)
        {
            level.Run.CloseAdWhenPossible();
        }

        level.Run.Step(2);
        level.Run.Tap(level.Panel.Reset!.GetComponent<Engine.UI.Button>()!);
        level.Run.Step(2);
        Assert.False(level.PanelOpen);
        // Twelve seconds counted from the replay's start, so the earlier answer is the only thing
        // left to hold the prompt back.
        Scratch(level, 12);
        level.Run.StepSeconds(1.3f);
        Assert.True(level.Run.Host.StepUntil(() => level.PanelOpen && !level.Panel.IsOpening, 120), "the replay's panel never opened");
        // Leaves a full second for a prompt that would come late.
        level.Run.StepSeconds(1f);

        Assert.False(PromptOpen(level));
    }
}
