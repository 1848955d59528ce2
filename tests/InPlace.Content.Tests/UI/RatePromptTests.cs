/*
 * Plays the ticket level to its end and checks when the rate prompt appears, and what each answer
 * does to later appearances. The tests share one helper that scratches the ticket at a chosen
 * moment, because the prompt depends on how long the level has been running. Answers are observed
 * through the prompt's panel, the recorded store links and the saved preference. The level run
 * must be disposed before another begins, as the game keeps static state.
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

    /// <summary>Waits until <paramref name="seconds"/> after the scene came up, then scratches the whole line; the ending follows 1.3 s later.</summary>
    private static void SolveAt(ShippedLevelRun level, double seconds)
    {
        var run = level.Run;
        // The argument counts from the scene's load, so the time already spent since then is
        // subtracted: 9.5 s with 0.5 s gone steps 9 s.
        run.StepSeconds((float)(seconds - (level.World.Time.Time - level.SceneLoadedAt)));
        level.Stroke(level.At("Coin"), [.. Enumerable.Range(1, 9).Select(i => level.At($"Line/C{i}"))]);
        // 1.5 s covers the 1.3 s before the ending, so a scratch at 5.0 ends the level at about
        // 6.3 s and one at 9.5 at about 10.8 s, either side of the ten-second limit.
        run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
    }

    /// <summary>
    /// A missing prompt object counts as closed, which matters because rating removes it from the
    /// world.
    /// </summary>
    private static bool PromptOpen(ShippedLevelRun level) => level.World.FindFirst<RatePanel>()?.showPanel is { ActiveInHierarchy: true };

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
        SolveAt(later, 20);
        Assert.False(PromptOpen(later));
        // Asking for the panel directly must fail too: the saved answer blocks it, not just the
        // timing of the ending.
        later.World.FindFirst<RatePanel>()!.ShowPanel();
        Assert.False(PromptOpen(later));
    }

    [Fact]
    public void The_autoplayer_meets_the_prompt_says_not_now_and_plays_on()
    {
        using var level = new ShippedLevelRun(Ticket);
        // Eleven seconds pass before the player starts, so however fast it solves the level, the
        // prompt is due.
        level.Run.StepSeconds(11f);
        var player = new Autoplayer(level.Run.Services.Overlay);
        level.Run.Host.PointerSource = player;

        var prompted = false;
        // The |= remembers that the prompt was open on some earlier step, since it is closed again
        // by the time the next level loads. The failure text is built after the stepping ends, so
        // it shows the player's final state.
        Assert.True(level.Run.Host.StepUntil(() => (prompted |= PromptOpen(level)) && LevelMenuManager.currentLevel == Ticket + 1, 60 * 60), $"{player.Outcome} '{player.Message}'");
        Assert.False(PromptOpen(level));
        Assert.Empty(((RecordingUrlOpener)level.World.App.UrlOpener).Opened);
    }

    [Fact]
    public void Not_now_closes_the_prompt_and_its_count_starts_again()
    {
        using var level = new ShippedLevelRun(Ticket);
        SolveAt(level, 9.5);

        level.Run.Tap("Later");
        Assert.False(PromptOpen(level));
        Assert.Empty(((RecordingUrlOpener)level.World.App.UrlOpener).Opened);

        var prompt = level.World.FindFirst<RatePanel>()!;
        // 9 s after the refusal is still too early and 11 s is enough. Had the count not
        // restarted, the first request would already have opened the prompt.
        level.Run.StepSeconds(9f);
        prompt.ShowPanel();
        Assert.False(PromptOpen(level));
        level.Run.StepSeconds(2f);
        prompt.ShowPanel();
        Assert.True(PromptOpen(level));
    }
}
