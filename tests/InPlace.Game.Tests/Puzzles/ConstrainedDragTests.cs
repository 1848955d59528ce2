/*
 * Checks drags that are held to limits: a slider that moves itself, handles that move another
 * object along one or two axes, and a hook and rope that follow a lever. Each test builds its
 * scene in the callback given to Tabletop, which fills the locals declared above it, then plays
 * pointer moves and reads back positions, flags, colliders and the sounds in Heard. Steps within a
 * test build on one another, so changing one move changes what the later checks start from. Stops,
 * targets and depths are picked so that a clamped or ignored coordinate gives a different number
 * from a free one.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Stacking;

namespace InPlace.Game.Tests.Puzzles;

/// <summary>Sliders and handles that move within their stops.</summary>
[Collection(GameStaticsCollection.Name)]
public class ConstrainedDragTests
{
    /// <summary>
    /// The slider takes the pointer's x, clamped to its stops, and ignores the pointer's y: (3.5,
    /// -1) gives (2, 0, 0) and (-3, 1) gives (-1, 0, 0). A release at x 1.1 counts as near although
    /// the target lies 0.4 higher and 2 deeper, and the glide then makes up all three coordinates.
    /// </summary>
    [Fact]
    public void A_slider_stops_at_its_limits_and_let_go_near_its_target_x_glides_onto_the_whole_target_position()
    {
        DragXLv6 slider = null!;
        SceneObject goal = null!;
        using var table = new Tabletop(w =>
        {
            goal = Tabletop.Spot(w, "Open", new Vector3(1.5f, 0.4f, 2f));
            slider = Tabletop.Block(w, "Sash", new Vector3(-1f, 0f, 0f), new Vector2(1f, 1f)).AddComponent<DragXLv6>();
            (slider.targetPosition, slider.minX, slider.maxX) = (goal.Transform, -1f, 2f);
        });

        table.Press(new Vector2(-1f, 0f));
        table.MoveTo(new Vector2(3.5f, -1f));
        Assert.Equal(new Vector3(2f, 0f, 0f), slider.Transform.Position);
        table.MoveTo(new Vector2(-3f, 1f));
        Assert.Equal(new Vector3(-1f, 0f, 0f), slider.Transform.Position);

        // Let go 0.6 short of the target: nothing happens.
        table.MoveTo(new Vector2(0.9f, 0f));
        table.Release();
        // Forty frames outlast the half-second glide, so one started by this release would have
        // moved the slider by now.
        table.Host.Step(40);
        Assert.Equal(0.9f, slider.Transform.Position.X, 3);
        Assert.DoesNotContain("CorrectPlace", table.Heard);

        // 0.4 short: it glides in x, y and z, over half a second.
        table.Drag(new Vector2(0.9f, 0f), new Vector2(1.1f, 0f));
        // This is already true before the glide has had its half second, so it answers for
        // nearness and not for arrival.
        Assert.True(slider.IsInTargetPosition());
        table.Host.StepSeconds(0.5f);
        Assert.Equal(goal.Transform.Position, slider.Transform.Position);
        // Two drags give two drag sounds, and only the second release, the near one, adds the
        // placing sound.
        Assert.Equal(["DragCasSette", "DragCasSette", "CorrectPlace"], table.Heard);
    }

    /// <summary>
    /// The stop at 0.5 keeps the load half a unit short of the target at x 1, too far for it to
    /// lock during the drag, so here the drag ends by the release alone.
    /// </summary>
    [Fact]
    public void A_handle_moves_its_load_within_its_stops_and_its_release_counts_as_placed_only_until_the_next_frame()
    {
        DragLimitedObject lever = null!;
        SceneObject load = null!;
        using var table = new Tabletop(w =>
        {
            load = Tabletop.Spot(w, "Hook", new Vector3(-1f, 1f, 0f));
            var goal = Tabletop.Spot(w, "Over the boat", new Vector3(1f, 1f, 0f));
            lever = Tabletop.Block(w, "Lever", new Vector3(-1f, -2f, 0f), new Vector2(0.6f, 0.6f)).AddComponent<DragLimitedObject>();
            (lever.dragObject, lever.targetPosition, lever.minX, lever.maxX) = (load, goal.Transform, -2f, 0.5f);
        });

        table.Press(new Vector2(-1f, -2f));
        table.MoveTo(new Vector2(2.5f, -3f));
        // Pointer x 2.5 is cut to the stop and pointer y -3 is ignored, so the load keeps its
        // height of 1. The lever only steers and stays where it was.
        Assert.Equal(new Vector3(0.5f, 1f, 0f), load.Transform.Position);
        Assert.Equal(new Vector3(-1f, -2f, 0f), lever.Transform.Position);

        table.Host.PointerUp();
        table.Host.Step();
        // With the release frame over the flag is down again, and the collider is still on, so the
        // handle can be taken once more.
        Assert.False(lever.isPlaced);
        Assert.True(lever.GetComponent<Collider>()!.Enabled);
    }

    /// <summary>
    /// The target lies 0.05 deeper than the load, so the distance checked at the end includes depth
    /// and cannot come down to zero by moving along x.
    /// </summary>
    [Fact]
    public void A_handle_locks_in_the_frame_its_load_comes_within_reach_of_the_target_and_the_drag_ends_there()
    {
        DragLimitedObject lever = null!;
        SceneObject load = null!;
        using var table = new Tabletop(w =>
        {
            load = Tabletop.Spot(w, "Hook", new Vector3(-1f, 1f, 0f));
            var goal = Tabletop.Spot(w, "Over the boat", new Vector3(1f, 1f, 0.05f));
            lever = Tabletop.Block(w, "Lever", new Vector3(-1f, 1f, 0f), new Vector2(0.6f, 0.6f)).AddComponent<DragLimitedObject>();
            (lever.dragObject, lever.targetPosition, lever.minX, lever.maxX) = (load, goal.Transform, -2f, 2f);
        });

        table.Press(new Vector2(-1f, 1f));
        var frames = 0;
        // The pointer advances 0.05 a frame, less than the 0.1 reach, so the load cannot step over
        // the target. The limit of 100 frames would bring the pointer to x 4, so a lever that does
        // not lock ends the loop and fails the distance check below.
        while (!lever.isPlaced && frames++ < 100)
        {
            table.Host.PointerMoveTo(new Vector2(-1f + (frames * 0.05f), 1f));
            table.Host.Step();
            // Checked in every frame: the collider must go off in the very frame that sets
            // isPlaced, neither earlier nor later.
            Assert.Equal(lever.isPlaced, !lever.GetComponent<Collider>()!.Enabled);
        }

        var locked = load.Transform.Position;
        Assert.InRange(Vector3.Distance(locked, new Vector3(1f, 1f, 0.05f)), 0f, 0.1f);
        // The pointer has not been released yet, so this shows that the lock itself ended the
        // drag: the load must not follow to x 2.
        table.MoveTo(new Vector2(2f, 1f));
        table.Release();
        table.Host.Step(5);
        Assert.Equal(locked, load.Transform.Position);
        Assert.True(lever.isPlaced);
    }

    /// <summary>
    /// Claw, stick and prize start at depths 3, 1 and 1. The claw has to take the stick's depth, or
    /// it would stay 2 units from the prize and could not lock.
    /// </summary>
    [Fact]
    public void A_claw_steered_in_two_axes_stops_at_its_box_takes_the_handles_depth_and_locks_within_a_fifth_of_a_unit()
    {
        DragLimitedObjectLv44 stick = null!;
        SceneObject claw = null!;
        using var table = new Tabletop(w =>
        {
            claw = Tabletop.Spot(w, "Claw", new Vector3(0f, 2f, 3f));
            var prize = Tabletop.Spot(w, "Prize", new Vector3(1f, 0f, 1f));
            stick = Tabletop.Block(w, "Stick", new Vector3(0f, 2f, 1f), new Vector2(0.6f, 0.6f)).AddComponent<DragLimitedObjectLv44>();
            (stick.dragObject, stick.targetPosition) = (claw, prize.Transform);
            (stick.minX, stick.maxX, stick.minY, stick.maxY) = (-1.5f, 1.5f, -0.5f, 2.5f);
        });

        table.Press(new Vector2(0f, 2f));
        table.MoveTo(new Vector2(-2.5f, 3.5f));
        // Both axes are clamped on their own: -2.5 becomes -1.5 and 3.5 becomes 2.5.
        Assert.Equal(new Vector3(-1.5f, 2.5f, 1f), claw.Transform.Position);

        // This point is about 0.18 from the prize (0.15 across, 0.1 up), inside the reach of 0.2
        // but outside 0.1.
        table.MoveTo(new Vector2(0.85f, 0.1f));
        Assert.True(stick.isPlaced);
        Assert.False(stick.GetComponent<Collider>()!.Enabled);
        // The lower bound matters too: the claw stays where it locked and is not pulled onto the
        // prize.
        Assert.InRange(Vector3.Distance(claw.Transform.Position, new Vector3(1f, 0f, 1f)), 0.1f, 0.2f);
    }

    /// <summary>
    /// A flick carries the trolley from one stop to the other in a single frame,
    /// past its spot: it locks where its path passed the spot, with the placing
    /// sound and a little jump of what it carries, once.
    /// </summary>
    [Fact]
    public void A_sweep_that_passes_the_target_between_two_frames_locks_where_it_passed_heard_and_seen()
    {
        DragLimitedObject lever = null!;
        SceneObject load = null!;
        using var table = new Tabletop(w =>
        {
            load = Tabletop.Spot(w, "Hook", new Vector3(-1f, 1f, 0f));
            var goal = Tabletop.Spot(w, "Over the boat", new Vector3(1f, 1f, 0f));
            lever = Tabletop.Block(w, "Lever", new Vector3(-1f, 1f, 0f), new Vector2(0.6f, 0.6f)).AddComponent<DragLimitedObject>();
            (lever.dragObject, lever.targetPosition, lever.minX, lever.maxX) = (load, goal.Transform, -2f, 2f);
        });

        table.Press(new Vector2(-1f, 1f));
        // A single frame takes the pointer from -1 to 2, a full unit beyond the target, so a test
        // of the end position alone would miss the crossing.
        table.MoveTo(new Vector2(2f, 1f), frames: 1);

        Assert.True(lever.isPlaced);
        Assert.False(lever.GetComponent<Collider>()!.Enabled);
        Assert.InRange(Vector3.Distance(load.Transform.Position, new Vector3(1f, 1f, 0f)), 0f, 0.1f);
        Assert.Equal(["CorrectPlace"], table.Heard);
        table.Host.Step(4);
        Assert.True(load.Transform.LocalScale.X > 1.05f, "the load did not jump when it locked");

        // The way back crosses the target again. A lever still live would move the load or sound a
        // second time.
        table.MoveTo(new Vector2(-2f, 1f));
        table.Release();
        table.Host.Step(30);
        Assert.Equal(Vector3.One, load.Transform.LocalScale);
        Assert.InRange(Vector3.Distance(load.Transform.Position, new Vector3(1f, 1f, 0f)), 0f, 0.1f);
        Assert.Equal(["CorrectPlace"], table.Heard);
    }

    /// <summary>
    /// The hook's height follows the lever's x in a straight line, from 2 at x -1 down to -2 at x
    /// 0.9. The rope fills the gap between its top at 4 and the eye, which hangs 0.5 above the
    /// hook, and its texture is cut to that length out of 8.
    /// </summary>
    [Fact]
    public void A_hook_hangs_as_low_as_its_lever_is_pulled_and_its_rope_shows_only_the_length_paid_out()
    {
        DragLimitedObject lever = null!;
        LeverHook hook = null!;
        SceneObject rope = null!;
        using var table = new Tabletop(w =>
        {
            var down = Tabletop.Spot(w, "Down", new Vector3(1f, -2f, 0f));
            // This lever is its own dragObject, so its own x is what moves and what the hook
            // reads.
            lever = Tabletop.Block(w, "Lever", new Vector3(-1f, -2f, 0f), new Vector2(0.6f, 0.6f)).AddComponent<DragLimitedObject>();
            (lever.dragObject, lever.targetPosition, lever.minX, lever.maxX) = (lever.SceneObject, down.Transform, -1f, 1f);
            rope = w.CreateObject("Rope");
            rope.AddComponent<QuadMeshRenderer>();
            rope.Transform.LocalScale = new Vector3(0.1f, 1f, 1f);
            hook = Tabletop.Spot(w, "Hook", new Vector3(2f, 2f, 0f)).AddComponent<LeverHook>();
            var eye = Tabletop.Spot(w, "Eye", new Vector3(2f, 2.5f, 0f));
            // Keeping the world position leaves the eye at 2.5, and from then on it moves with the
            // hook.
            eye.Transform.SetParent(hook.Transform, worldPositionStays: true);
            // The hook is all the way down where the lever catches, its lock distance short of its stop.
            (hook.lever, hook.leverFrom, hook.leverTo, hook.hookFrom, hook.hookTo) = (lever.Transform, -1f, 0.9f, 2f, -2f);
            (hook.rope, hook.ropeLength, hook.ropeTop, hook.ropeEnd) = (rope, 8f, 4f, eye.Transform);
        });

        // Up: the rope runs from the pulley at 4 to the hook's eye at 2.5.
        Assert.Equal(2f, hook.Transform.Position.Y, 0.001f);
        Assert.Equal(1.5f, rope.Transform.LocalScale.Y, 0.001f);
        // The rope is placed by its middle, and (4 + 2.5) / 2 is 3.25.
        Assert.Equal(3.25f, rope.Transform.Position.Y, 0.001f);
        Assert.Equal(1.5f / 8f, rope.GetComponent<QuadMeshRenderer>()!.Mesh.Uv[2].Y, 0.001f);

        // Halfway along the slot, halfway down; the rope's picture is shown at the same scale.
        table.Press(new Vector2(-1f, -2f));
        // The midpoint of -1 and 0.9 is -0.05, which puts the hook at 0, the eye at 0.5 and the
        // rope at 4 - 0.5 = 3.5.
        table.MoveTo(new Vector2(-0.05f, -2f));
        Assert.Equal(0f, hook.Transform.Position.Y, 0.001f);
        Assert.Equal(3.5f, rope.Transform.LocalScale.Y, 0.001f);
        Assert.Equal(3.5f / 8f, rope.GetComponent<QuadMeshRenderer>()!.Mesh.Uv[2].Y, 0.001f);

        // Pulled to its catch the lever locks and the hook is all the way down.
        table.MoveTo(new Vector2(1.5f, -2f));
        table.Release();
        Assert.True(lever.isPlaced);
        Assert.Equal(-2f, hook.Transform.Position.Y, 0.001f);
        // The hook at -2 puts the eye at -1.5, and 4 + 1.5 is 5.5.
        Assert.Equal(5.5f, rope.Transform.LocalScale.Y, 0.001f);
    }
}
