using System.Numerics;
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

    /// <summary>Drags a reel round to its first picture: slow strokes to the right of up to three pictures, held still before letting go, until it rests there.</summary>
    private static void ToFirstPicture(ShippedLevelRun level, string reel)
    {
        var at = level.At(reel);
        var host = level.Run.Host;
        var emoji = level.Component<ScrollEmoji>(reel);
        var picture = emoji.uiElements[1].Transform.Position.X - emoji.uiElements[0].Transform.Position.X;
        for (var stroke = 0; stroke < 6 && Reel(level, reel).HorizontalNormalizedPosition != 0f; stroke++)
        {
            var dx = MathF.Min(3f, Reel(level, reel).HorizontalNormalizedPosition * 12f) * picture;
            host.PointerDown(at with { X = -1.8f });
            level.Run.Step();
            for (var i = 1; i <= 30; i++)
            {
                host.PointerMoveTo(at with { X = -1.8f + (dx * i / 30f) });
                level.Run.Step();
            }

            level.Run.Step(30);
            host.PointerUp();
            Assert.True(host.StepUntil(() => emoji.IsResting, 60 * 5), $"{reel} never came to rest");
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

        // The first picture of each reel lies exactly the threshold from its correct position, the others farther off
        // for the third: one reel standing there must not speak for the others.
        (checker.scrollView1CorrectPosition, checker.scrollView2CorrectPosition, checker.scrollView3CorrectPosition) = (0.25f, 0.25f, -0.25f);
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

    /// <summary>The centre, in world x, of every picture the reel's content draws, those beyond its ends included.</summary>
    private static List<float> PictureCentres(ScrollRect reel) =>
        reel.Content!.Children.Select(c => c.Position.X).Order().ToList();

    /// <summary>
    /// A reel goes round: at its first picture, at its last and between, wherever
    /// the player looks in its window a picture lies within half a step, and
    /// the pictures beyond one end are those of the other.
    /// </summary>
    [Theory]
    [InlineData(47, 0)]
    [InlineData(47, 12)]
    [InlineData(63, 0)]
    [InlineData(63, 9)]
    public void A_reel_at_either_end_shows_pictures_across_its_whole_window(int file, int index)
    {
        using var level = new ShippedLevelRun(file);
        Settle(level);
        var reel = Reel(level, "Reel 1");
        var emoji = level.Component<ScrollEmoji>("Reel 1");
        emoji.ScrollToElement(index);
        Assert.True(level.Run.Host.StepUntil(() => emoji.IsResting, 60 * 10), "the reel never came to rest");

        var step = emoji.uiElements[1].Transform.Position.X - emoji.uiElements[0].Transform.Position.X;
        var corners = new Vector3[4];
        ((RectTransform)reel.Transform).GetWorldCorners(corners);
        var centres = PictureCentres(reel);
        for (var x = corners[0].X; x <= corners[3].X; x += step / 10f)
        {
            Assert.True(centres.Exists(c => MathF.Abs(c - x) <= (step / 2f) + 1e-3f), $"the window shows no picture at x {x:0.00} with picture {index} in its middle");
        }

        // Left of the first picture comes the last, right of the last the first.
        var first = emoji.uiElements[0].Transform.Position.X;
        var last = emoji.uiElements[^1].Transform.Position.X;
        var before = reel.Content!.Children.Single(c => MathF.Abs(c.Position.X - (first - step)) < 1e-3f);
        var after = reel.Content.Children.Single(c => MathF.Abs(c.Position.X - (last + step)) < 1e-3f);
        Assert.Same(emoji.uiElements[^1].GetComponent<Image>()!.Sprite, before.GetComponent<Image>()!.Sprite);
        Assert.Same(emoji.uiElements[0].GetComponent<Image>()!.Sprite, after.GetComponent<Image>()!.Sprite);
    }

    /// <summary>Presses the reel at <paramref name="x"/>, moves it by <paramref name="dx"/> (world units) over 20 frames and holds it still there.</summary>
    private static void Hold(ShippedLevelRun level, string reel, float x, float dx)
    {
        var at = level.At(reel);
        level.Run.Host.PointerDown(at with { X = x });
        level.Run.Step();
        for (var i = 1; i <= 20; i++)
        {
            level.Run.Host.PointerMoveTo(at with { X = x + (dx * i / 20f) });
            level.Run.Step();
        }

        level.Run.Step(30);
    }

    [Fact]
    public void A_reel_let_go_between_two_pictures_glides_onto_the_nearer_and_a_wheel_notch_turns_it_by_one()
    {
        using var level = new ShippedLevelRun(Machine);
        Settle(level);
        var emoji = level.Component<ScrollEmoji>("Reel 2");
        var reel = Reel(level, "Reel 2");
        emoji.ScrollToElement(5);
        Assert.True(level.Run.Host.StepUntil(() => emoji.IsResting, 60 * 10));
        var step = emoji.uiElements[1].Transform.Position.X - emoji.uiElements[0].Transform.Position.X;

        // A third of a picture to the left, let go: back onto picture 5. Two thirds: on to picture 6.
        foreach (var (share, picture) in new[] { (1f / 3f, 5), (2f / 3f, 6) })
        {
            Hold(level, "Reel 2", 0f, -share * step);
            level.Run.Host.PointerUp();
            Assert.True(level.Run.Host.StepUntil(() => emoji.IsResting, 60 * 10), "the reel never came to rest");
            Assert.Equal(picture / 12f, reel.HorizontalNormalizedPosition, 4);
        }

        // The wheel, over the reel: one notch, one picture on; and while it glides, one more.
        level.Run.Host.PointerMoveTo(level.At("Reel 2"));
        level.Run.Host.Scroll(-1);
        level.Run.Step();
        Assert.True(level.Run.Host.StepUntil(() => emoji.IsResting, 60 * 10));
        Assert.Equal(7f / 12f, reel.HorizontalNormalizedPosition, 4);
        emoji.ScrollToElement(4);
        level.Run.Step(5);
        level.Run.Host.Scroll(1);
        level.Run.Step();
        Assert.True(level.Run.Host.StepUntil(() => emoji.IsResting, 60 * 10));
        Assert.Equal(3f / 12f, reel.HorizontalNormalizedPosition, 4);
    }

    [Fact]
    public void The_machine_ends_when_the_reels_rest_in_line_not_while_the_last_is_still_held_there()
    {
        using var level = new ShippedLevelRun(Machine);
        Settle(level);
        var checker = level.Component<CheckContent>("Checker");
        var emojis = Reels.Select(level.Component<ScrollEmoji>).ToArray();
        emojis[0].ScrollToElement((int)MathF.Round(checker.CorrectPosition(0) * 12f));
        emojis[1].ScrollToElement((int)MathF.Round(checker.CorrectPosition(1) * 12f));
        emojis[2].ScrollToElement((int)MathF.Round(checker.CorrectPosition(2) * 12f) - 1);
        Assert.True(level.Run.Host.StepUntil(() => emojis.All(e => e.IsResting), 60 * 10));
        var step = emojis[0].uiElements[1].Transform.Position.X - emojis[0].uiElements[0].Transform.Position.X;

        Hold(level, "Reel 3", 0.5f, -step);
        Assert.Equal(checker.CorrectPosition(2), Reel(level, "Reel 3").HorizontalNormalizedPosition, 2);
        level.Run.StepSeconds(3f);
        Assert.False(level.PanelOpen);

        level.Run.Host.PointerUp();
        level.Run.StepSeconds(2f);
        Assert.True(level.PanelOpen);
    }
}
