/*
 * Peels the three stickers of a shipped level by dragging and checks when the level counts them as
 * done. PeelOff strokes a sticker from its present position, and Visible tells whether it is still
 * drawn. The level ends when Star, Heart and Smile have each been peeled, so the tests leave one
 * out, repeat one or reset half way and watch whether the panel opens.
 */
using System.Numerics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Peel;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>The laptop's stickers, peeled off by dragging them away.</summary>
[Collection(GameStaticsCollection.Name)]
public class PeelTests
{
    private const int Laptop = 6;

    private static readonly Vector2 Away = new(0f, -1.5f);

    private static void PeelOff(ShippedLevelRun level, string sticker) => level.Stroke(level.At(sticker), level.At(sticker) + Away);

    /// <summary>
    /// Reads the renderer and not the object's active state, because a peeled sticker is hidden but
    /// stays in the level.
    /// </summary>
    private static bool Visible(ShippedLevelRun level, string sticker) => level.Component<SpriteRenderer>(sticker).Enabled;

    [Fact]
    public void A_sticker_pressed_without_moving_curls_up_but_stays_and_the_level_waits_for_it()
    {
        using var level = new ShippedLevelRun(Laptop);
        var star = level.Component<DragAndDropWithPeel>("Star");

        level.Tap(level.At("Star"));
        Assert.True(Visible(level, "Star"));
        Assert.Same(star.peeledSprite, level.Component<SpriteRenderer>("Star").Sprite);

        PeelOff(level, "Heart");
        PeelOff(level, "Smile");
        // Longer than the 1.35 s within which the panel opens after the last peel, so a closed
        // panel means the level is still waiting.
        level.Run.StepSeconds(3f);
        Assert.False(level.PanelOpen);

        // Cleared so that the exact list below holds this peel's sounds alone, in order and
        // without repeats.
        level.Run.Host.Audio.Clear();
        PeelOff(level, "Star");
        Assert.False(Visible(level, "Star"));
        Assert.Equal(["Lv10", "CorrectPlace"], level.Run.Host.Audio.Heard.Where(c => c is "Lv10" or "CorrectPlace"));
        level.Run.StepSeconds(1.2f);
        Assert.False(level.PanelOpen);
        level.Run.StepSeconds(0.15f);
        Assert.True(level.PanelOpen);
        Assert.True(level.Recorded);
    }

    [Fact]
    public void A_peeled_sticker_dragged_off_again_counts_once()
    {
        using var level = new ShippedLevelRun(Laptop);

        PeelOff(level, "Star");
        for (var i = 0; i < 2; i++)
        {
            // It is gone from sight, but still where it was let go, and still takes presses.
            level.Stroke(level.At("Star"), level.At("Star") + new Vector2(1f, 0.5f));
        }

        PeelOff(level, "Heart");
        level.Run.StepSeconds(3f);
        Assert.False(level.PanelOpen);
        // One for Star and one for Heart. Had the two extra drags counted, Star alone would have
        // made three and opened the panel.
        Assert.Equal(2, level.Run.Host.Audio.Heard.Count(c => c == "CorrectPlace"));

        PeelOff(level, "Smile");
        level.Run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
    }

    [Fact]
    public void After_a_reset_half_way_only_the_new_stickers_count()
    {
        using var level = new ShippedLevelRun(Laptop);
        PeelOff(level, "Star");
        PeelOff(level, "Heart");

        level.Run.Tap("Reset");
        // Waits for an active root with Star drawn again, since strokes made before that would not
        // land on the new stickers.
        Assert.True(level.Run.Host.StepUntil(() => level.Root is { ActiveInHierarchy: true } && Visible(level, "Star"), 60 * 10));
        foreach (var sticker in (string[])["Star", "Heart"])
        {
            PeelOff(level, sticker);
        }

        // If the two peels before the reset still counted, these two would bring the total to four
        // and the panel would be open by now.
        level.Run.StepSeconds(3f);
        Assert.False(level.PanelOpen);
        PeelOff(level, "Smile");
        level.Run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
    }
}
