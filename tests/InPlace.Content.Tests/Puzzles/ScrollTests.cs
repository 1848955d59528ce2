using InPlace.Engine.UI;
using InPlace.Game.Puzzles.Scroll;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>The fruit machine's reels: they spin to a start, the player drags them, and the level watches each one.</summary>
[Collection(GameStaticsCollection.Name)]
public class ScrollTests
{
    private const int Machine = 47;

    private static readonly string[] Reels = ["Reel 1", "Reel 2", "Reel 3"];

    private static ScrollRect Reel(ShippedLevelRun level, string name) => level.Component<ScrollRect>(name);

    /// <summary>Waits out the start glides: every reel keeps its place for a while.</summary>
    private static void Settle(ShippedLevelRun level)
    {
        var still = 0;
        var last = Reels.Select(r => Reel(level, r).HorizontalNormalizedPosition).ToArray();
        Assert.True(level.Run.Host.StepUntil(() =>
        {
            var now = Reels.Select(r => Reel(level, r).HorizontalNormalizedPosition).ToArray();
            still = now.SequenceEqual(last) ? still + 1 : 0;
            last = now;
            return still > 30;
        }, 60 * 15), "the reels never came to rest");
    }

    /// <summary>Drags a reel to its left end: long slow strokes to the right, held still before letting go.</summary>
    private static void ToFirstPicture(ShippedLevelRun level, string reel)
    {
        var at = level.At(reel);
        var host = level.Run.Host;
        for (var stroke = 0; stroke < 4 && Reel(level, reel).HorizontalNormalizedPosition > 0f; stroke++)
        {
            host.PointerDown(at with { X = -2.3f });
            level.Run.Step();
            for (var i = 1; i <= 30; i++)
            {
                host.PointerMoveTo(at with { X = -2.3f + (5f * i / 30f) });
                level.Run.Step();
            }

            level.Run.Step(30);
            host.PointerUp();
            level.Run.Step(10);
        }

        Assert.Equal(0f, Reel(level, reel).HorizontalNormalizedPosition);
    }

    [Fact]
    public void Each_reel_spins_to_a_picture_from_the_fourth_on_stops_right_on_it_and_draws_it_largest()
    {
        using var level = new ShippedLevelRun(Machine);
        Settle(level);

        foreach (var name in Reels)
        {
            var reel = level.Component<ScrollEmoji>(name);
            var position = Reel(level, name).HorizontalNormalizedPosition;
            var index = Array.FindIndex(Enumerable.Range(0, 13).ToArray(), k => k / 12f == position);
            Assert.InRange(index, 3, 12);
            Assert.Equal(1.1f, reel.uiElements[index].Transform.LocalScale.X, 3);
            Assert.Equal(1f, reel.uiElements[index - 3].Transform.LocalScale.X);

            // A swipe back does nothing from the reel's own first element, whatever the spin showed; a swipe on goes to its second.
            reel.OnSwipeRight();
            level.Run.StepSeconds(1f);
            Assert.Equal(position, Reel(level, name).HorizontalNormalizedPosition);
            reel.OnSwipeLeft();
            level.Run.StepSeconds(6f);
            Assert.Equal(1f / 12f, Reel(level, name).HorizontalNormalizedPosition);
        }

        Assert.Contains(level.Run.Host.Log.Entries, e => e.Message == "Scroll Position: (0.08, 0.00)");
    }

    [Fact]
    public void Each_reel_is_held_to_its_own_picture_within_the_threshold_and_the_level_ends_once()
    {
        using var level = new ShippedLevelRun(Machine);
        Settle(level);
        var checker = level.Component<CheckContent>("Checker");

        // One position for all three reels: one reel standing there must not speak for the others.
        (checker.scrollView1CorrectPosition, checker.scrollView2CorrectPosition, checker.scrollView3CorrectPosition) = (0.25f, 0.25f, 0.25f);
        checker.scrollViewErrorThreshold = 0.25f;
        ToFirstPicture(level, "Reel 1");
        ToFirstPicture(level, "Reel 2");
        level.Run.StepSeconds(2f);
        Assert.False(level.PanelOpen);

        // Exactly the threshold away still counts.
        ToFirstPicture(level, "Reel 3");
        level.Run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
        Assert.True(level.Recorded);

        level.Component<ScrollEmoji>("Reel 1").ScrollToElement(2);
        level.Run.StepSeconds(4f);
        level.Component<ScrollEmoji>("Reel 1").ScrollToElement(0);
        level.Run.StepSeconds(4f);
        Assert.Equal(1, level.Fanfares);
        Assert.False(level.InterstitialUp);
    }
}
