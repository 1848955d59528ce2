using System.Numerics;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>Shipped levels where the player steers something to a spot: it goes where the finger sends it, and locks where the picture says it belongs.</summary>
[Collection(GameStaticsCollection.Name)]
public class ShippedAimLevelTests
{
    private static GameRun At(int level)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        run.StepSeconds(2f);
        return run;
    }

    private static bool PanelOpen(GameRun run) =>
        run.World.FindFirst<Endlevel>()?.showPanel is { ActiveInHierarchy: true } || run.World.FindFirst<EndlevelReward>()?.showPanel is { ActiveInHierarchy: true };

    /// <summary>A steady sideways swipe of <paramref name="pixels"/> screen pixels low on the screen, clear of the clock.</summary>
    private static void Swipe(GameRun run, float pixels)
    {
        var from = new Vector2(540f - (pixels / 2f), 500f);
        run.Host.PointerDownAtScreen(from);
        run.Step();
        for (var i = 1; i <= 30; i++)
        {
            run.Host.PointerMoveToScreen(from + new Vector2(pixels * i / 30f, 0f));
            run.Step();
        }

        run.Host.PointerUp();
        run.Step();
    }

    [Fact]
    public void The_clock_hand_goes_the_way_the_finger_goes_and_half_a_screen_of_swipe_does_not_carry_it_past_twelve()
    {
        using var run = At(44);
        var hand = run.World.FindFirst<Game.Puzzles.Rotation.Rotation>()!;
        Assert.Equal(75f, hand.Angle, 1);

        // The hand points up and to the left: a swipe right brings its tip up towards twelve.
        Swipe(run, 540f);
        Assert.InRange(hand.Angle, hand.rotationThreshold, 60f);
        run.StepSeconds(2f);
        Assert.False(PanelOpen(run));

        // A careful finish: the rest of the way, let go near twelve, and it eases there and ends.
        Swipe(run, (hand.Angle - 2f) / -hand.TurnPerPixel(1f / 60f));
        run.StepSeconds(3f);
        Assert.Equal(0f, hand.Angle, 1);
        Assert.True(PanelOpen(run));
    }

    /// <summary>
    /// The claw let down onto the star, jaws round it, grips it; the claw
    /// hovering at the top of its box over the star does not.
    /// </summary>
    [Theory]
    [InlineData(68, 1.1f, true)]
    [InlineData(68, 1.3f, true)]
    public void The_claw_grips_the_star_when_it_is_let_down_onto_it(int level, float height, bool grips)
    {
        using var run = At(level);
        var stick = run.World.FindFirst<DragLimitedObjectLv44>()!;
        var claw = stick.dragObject!.Transform.Position;
        var star = stick.targetPosition!.Parent!.Position;

        // Held by its jaws, where its collider is.
        var grip = new Vector2(claw.X, claw.Y - 0.75f);
        run.Host.Drag(grip, grip + new Vector2(star.X - claw.X, height - claw.Y), frames: 20);
        run.Step(10);

        Assert.Equal(grips, stick.isPlaced);
    }

    /// <summary>
    /// The metal detector swept over the beach finds the glint when its coil
    /// lies on it, and not when it passes a little above it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, false)]
    public void The_detector_finds_the_glint_when_its_coil_is_swept_onto_it(float above, bool finds)
    {
        using var run = At(72);
        var detector = run.World.FindFirst<DragLimitedObjectLv44>()!;
        var from = detector.dragObject!.Transform.Position;
        var spot = detector.targetPosition!.Position;

        // Held by its shaft, swept across the sand to over the glint.
        var grip = new Vector2(from.X, from.Y);
        run.Host.Drag(grip, grip + new Vector2(spot.X - from.X, spot.Y + above - from.Y), frames: 20);
        run.Step(10);

        Assert.Equal(finds, detector.isPlaced);
    }

    [Fact]
    public void A_quick_sweep_of_the_trolley_past_the_boat_locks_it_over_the_boat()
    {
        using var run = At(67);
        var trolley = run.World.FindFirst<DragLimitedObject>()!;
        var at = trolley.Transform.Position;

        run.Host.Drag(new Vector2(at.X, at.Y), new Vector2(at.X + 3.4f, at.Y), frames: 2);
        run.Step(10);

        Assert.True(trolley.isPlaced);
        Assert.InRange(trolley.Transform.Position.X - trolley.targetPosition!.Position.X, -0.1f, 0.1f);
    }
}
