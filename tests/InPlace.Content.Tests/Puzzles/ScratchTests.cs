/*
 * Plays three shipped levels with simulated pointer strokes and checks which scratching wins and
 * which does not. A stroke starts on the tool, such as the coin or the sponge, and usually runs
 * through the numbered checkpoints of an area. The tests then read the marks left on the surface
 * and whether the reveal object is active. The end panel opens only some time after the reveal, so
 * time has to be stepped before PanelOpen is checked. Every test starts its own level, so no marks
 * carry over.
 */
using System.Numerics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Scratch;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>The scratch-off levels as a player meets them: the ticket, the match card and the muddy window.</summary>
[Collection(GameStaticsCollection.Name)]
public class ScratchTests
{
    /// <summary>
    /// These constants are the numbers ShippedLevelRun takes to choose a level.
    /// </summary>
    private const int Ticket = 9;
    private const int Card = 60;
    private const int Window = 28;

    /// <summary>
    /// Checkpoint names count from 1 but the array from 0, so C1 is at index 0. They come in
    /// numbered order, which makes the array usable as a stroke along the area.
    /// </summary>
    private static Vector2[] Checkpoints(ShippedLevelRun level, string area, int count) =>
        [.. Enumerable.Range(1, count).Select(i => level.At($"{area}/C{i}"))];

    /// <summary>
    /// Counts separate marks, not the share of the area laid bare.
    /// </summary>
    private static int MarksOn(ShippedLevelRun level, string area) => level.Component<ScratchSurface>(area).GatherMarks().Items.Count;

    [Fact]
    public void A_tap_on_the_coin_or_a_rub_beside_the_ticket_does_not_win()
    {
        using var level = new ShippedLevelRun(Ticket);
        var coin = level.At("Coin");

        level.Tap(coin);
        level.Stroke(coin, coin + new Vector2(-1.5f, -0.5f), coin + new Vector2(1.5f, -0.5f));
        // Longer than the wait before the panel in the winning test, so a win that came late would
        // still be caught.
        level.Run.StepSeconds(3f);

        Assert.Equal(0, MarksOn(level, "Line"));
        Assert.False(level.Object("Winner").ActiveSelf);
        Assert.False(level.PanelOpen);
        Assert.False(level.Recorded);
    }

    [Fact]
    public void Tracing_the_line_reveals_the_prize_and_ends_the_level_once_without_an_advert()
    {
        using var level = new ShippedLevelRun(Ticket);
        var line = Checkpoints(level, "Line", 9);

        level.Stroke(level.At("Coin"), line);
        Assert.True(level.Object("Winner").ActiveSelf);
        Assert.True(MarksOn(level, "Line") > 9);
        Assert.Contains("PickUpLv16", level.Run.Host.Audio.Heard);
        Assert.Contains("DragLv16", level.Run.Host.Audio.Heard);
        // Together with the next step this brackets the delay: still closed after 1.2 seconds,
        // open by 1.35.
        level.Run.StepSeconds(1.2f);
        Assert.False(level.PanelOpen);
        level.Run.StepSeconds(0.15f);
        Assert.True(level.PanelOpen);
        Assert.True(level.Recorded);

        // Scratching on passes the tests again; the ending does not come back.
        level.Stroke(level.At("Coin"), [.. line.Reverse()]);
        level.Run.StepSeconds(3f);
        Assert.Equal(1, level.Fanfares);
        Assert.False(level.InterstitialUp);
    }

    [Fact]
    public void A_coin_held_still_marks_its_spot_once_and_a_quick_stroke_leaves_an_unbroken_trail()
    {
        using var level = new ShippedLevelRun(Ticket);
        var host = level.Run.Host;
        var start = level.At("Line/C1");

        host.PointerDown(level.At("Coin"));
        level.Run.Step();
        host.PointerMoveTo(start);
        level.Run.Step(30);
        // Thirty frames at one spot leave a single mark, so marks depend on movement and not on
        // time.
        Assert.Equal(1, MarksOn(level, "Line"));

        // 1.35 units in one frame: a mark every 0.1 along the way, not one at its end.
        host.PointerMoveTo(level.At("Line/C4"));
        level.Run.Step();
        // Sorted by x so that neighbours can be compared. At 0.1 apart, 1.35 units give about 13
        // marks, plus the one already at C1.
        var marks = level.Object("Line").Transform.Children.Where(c => c.SceneObject.GetComponent<SurfaceMark>() is not null).Select(c => c.Position.X).Order().ToList();
        Assert.InRange(marks.Count, 12, 16);
        // The upper bound rules out gaps in the trail, the lower one marks piled on the same spot.
        Assert.All(marks.Zip(marks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.05f, 0.11f));
        host.PointerUp();
        level.Run.Step();
    }

    [Fact]
    public void A_scratch_off_the_path_leaves_only_the_whole_line_to_win()
    {
        using var level = new ShippedLevelRun(Ticket);

        // Round the ticket's right edge and in over the line's far end, where the coin's rim still overlaps the foil: off the path, most checkpoints bare.
        var end = level.At("Line/C9");
        level.Stroke(level.At("Coin"), new Vector2(2.7f, -1f), new Vector2(2.7f, end.Y + 0.8f), end + new Vector2(0.3f, 0.8f));
        level.Run.StepSeconds(2f);
        Assert.InRange(MarksOn(level, "Line"), 1, 8);
        Assert.False(level.Object("Winner").ActiveSelf);

        // Half the line is all on the path but leaves checkpoints bare, and the stray mark spoils the other test.
        var line = Checkpoints(level, "Line", 9);
        var coin = level.At("Coin");
        // Goes up, across and down outside the line to enter it at its left end, then covers C1 to
        // C4, four of the nine checkpoints.
        level.Stroke(coin, [new Vector2(coin.X, 2f), new Vector2(-2.7f, 2f), new Vector2(-2.7f, line[0].Y), .. line[..4]]);
        level.Run.StepSeconds(2f);
        Assert.False(level.Object("Winner").ActiveSelf);

        // The stray marks are still there, so this win rests on having bared the whole line.
        level.Stroke(level.At("Coin"), line);
        level.Run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
    }

    [Fact]
    public void The_card_needs_both_halves_scratched_and_the_pencil_only_doodles()
    {
        using var level = new ShippedLevelRun(Card);
        var pad = level.At("Notepad");

        level.Stroke(level.At("Pencil") + new Vector2(0.5f, 0.5f), pad + new Vector2(-0.8f, 0.3f), pad + new Vector2(0.8f, -0.3f));
        // Counts all children of the pad, as a baseline for the check at the end.
        var doodle = level.Object("Notepad").Transform.Children.Count;
        Assert.True(doodle > 20, $"the pencil left {doodle} dots");

        level.Stroke(level.At("Coin"), Checkpoints(level, "LeftHalf", 9));
        level.Run.StepSeconds(2f);
        // The left half is fully scratched by now, yet its tick waits for the right half; both
        // appear together.
        Assert.False(level.Object("LeftHalfTick").ActiveSelf);
        Assert.False(level.PanelOpen);

        level.Stroke(level.At("Coin"), Checkpoints(level, "RightHalf", 9));
        Assert.True(level.Object("LeftHalfTick").ActiveSelf && level.Object("RightHalfTick").ActiveSelf);
        level.Run.StepSeconds(1.5f);
        Assert.True(level.PanelOpen);
        // An unchanged count shows that the coin's strokes neither added dots to the pad nor
        // removed any.
        Assert.Equal(doodle, level.Object("Notepad").Transform.Children.Count);
    }

    [Fact]
    public void The_sponge_foams_at_its_first_press_for_good_and_makes_no_sound()
    {
        using var level = new ShippedLevelRun(Window);
        var sponge = level.Component<SpriteRenderer>("Sponge");
        var dry = sponge.Sprite;
        // Drops whatever was heard while the level started, so the last check covers the press
        // alone.
        level.Run.Host.Audio.Clear();

        level.Tap(level.At("Sponge"));
        // The tap is over by now, so the foamed sprite has to outlast the press.
        level.Run.Step(10);

        var tool = level.Component<Lv49>("Sponge");
        Assert.NotSame(dry, sponge.Sprite);
        Assert.Same(tool.peeledSprite, sponge.Sprite);
        Assert.DoesNotContain(level.Run.Host.Audio.Heard, clip => clip is "PickUpLv16" or "DragLv16");
    }

    /// <summary>
    /// Names of the window's four areas. Adding "Glint" gives the object that shows a finished
    /// pane, as in TopLeftGlint.
    /// </summary>
    private static readonly string[] Panes = ["TopLeft", "TopRight", "BottomLeft", "BottomRight"];

    [Fact]
    public void A_window_wiped_across_the_middle_of_each_pane_stays_open_and_one_scrubbed_all_over_ends()
    {
        using var level = new ShippedLevelRun(Window);
        foreach (var pane in Panes)
        {
            var middle = level.At(pane);
            // A single wipe 1.4 units wide through the centre: enough for more than five marks,
            // too little to finish the pane.
            level.Stroke(level.At("Sponge"), middle + new Vector2(-0.7f, 0f), middle + new Vector2(0.7f, 0f));
        }

        level.Run.StepSeconds(2f);
        Assert.All(Panes, pane => Assert.True(MarksOn(level, pane) > 5));
        Assert.False(level.Object("TopLeftGlint").ActiveSelf);
        Assert.False(level.PanelOpen);

        foreach (var pane in Panes)
        {
            // Passes through all 42 checkpoints of the pane, over the marks left by the first
            // wipe.
            level.Stroke(level.At("Sponge"), Checkpoints(level, pane, 42));
        }

        Assert.All(Panes, pane => Assert.True(level.Object($"{pane}Glint").ActiveSelf));
        level.Run.StepSeconds(1.4f);
        Assert.True(level.PanelOpen);
    }

    [Fact]
    public void Each_pane_is_muddied_its_own_way()
    {
        using var level = new ShippedLevelRun(Window);

        // Two panes sharing a sprite would bring the distinct count below four.
        Assert.Equal(Panes.Length, Panes.Select(p => level.Component<ScratchSurface>(p).Sprite).Distinct().Count());
    }
}
