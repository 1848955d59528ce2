/*
 * Runs KeyboardPointer through whole gestures and checks them from the receiving end: a Follower's
 * journal and release place, or the pointer position the world reports. Places are predicted from
 * the Step, FineStep and TurnRadius constants in screen pixels, and divided by PixelsPerUnit where
 * a world position is compared. Tab comes first in the carrying tests, because Enter acts on
 * whatever has the focus.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input.Focus;
using InPlace.Engine.Input.Keys;
using static InPlace.Engine.Tests.Input.KeyboardScene;

namespace InPlace.Engine.Tests.Input;

/// <summary>Carrying a piece or the free pointer with the keys, and the mouse taking over again.</summary>
public class KeyboardPointerTests
{
    [Fact]
    public void Enter_picks_the_piece_up_the_arrows_carry_it_and_Enter_lets_go_as_a_press_drag_and_release_would()
    {
        Follower piece = null!;
        using var host = TestScenes.Host(w => piece = Piece(w, "cup", new Vector2(-1, 0)));
        host.Step();

        host.Key(Key.Tab);
        host.Key(Key.Enter);
        Assert.True(host.World.KeyboardPointer.IsHolding);
        host.Key(Key.Right);
        host.Key(Key.Right);
        host.Key(Key.Up, shift: true);
        host.Key(Key.Enter);
        host.Step();

        // Two plain arrows to the right make two full steps, and Up with Shift makes one fine
        // step; dividing by 192 turns the pixels into world units.
        var moved = new Vector2(2 * KeyboardPointer.Step, KeyboardPointer.FineStep) / PixelsPerUnit;
        Assert.Equal("Down", piece.Journal[0]);
        Assert.Equal("Up", piece.Journal[^1]);
        // Everything between the first and last entry must be a drag. Their number is left open,
        // as it depends on how the moves fall into frames.
        Assert.All(piece.Journal[1..^1], j => Assert.Equal("Drag", j));
        Near(new Vector2(-1, 0) + moved, piece.ReleasedAt);
        Assert.False(host.World.KeyboardPointer.IsHolding);
    }

    [Fact]
    public void A_release_that_comes_in_the_same_frame_as_moves_waits_a_frame_so_the_piece_is_let_go_where_it_was_carried()
    {
        Follower piece = null!;
        using var host = TestScenes.Host(w => piece = Piece(w, "cup", Vector2.Zero));
        host.Step();
        host.Key(Key.Tab);
        host.Key(Key.Enter);

        // All three keys arrive together, so a release handled at once could reach the piece
        // before the drag that moves it.
        host.Keys(new KeyPress(Key.Left), new KeyPress(Key.Left), new KeyPress(Key.Enter));
        host.Step();
        Assert.DoesNotContain("Up", piece.Journal);
        host.Step();

        // ReleasedAt stays null until the piece is let go, and Near fails on null, so this also
        // proves that the release came.
        Near(new Vector2(-2 * KeyboardPointer.Step / PixelsPerUnit, 0), piece.ReleasedAt);
    }

    [Fact]
    public void Turning_keys_circle_the_pointer_about_the_held_piece_first_out_to_the_circle_then_a_step_at_a_time()
    {
        using var host = TestScenes.Host(w => Piece(w, "picture", Vector2.Zero));
        host.Step();
        var keys = host.World.KeyboardPointer;
        var centre = ScreenOf(Vector2.Zero);

        // With nothing held there is nothing to circle, so the pointer must stay at the screen's
        // centre.
        host.Key(Key.Q);
        Assert.Equal(centre, keys.Position);

        // The keys hold a piece above its centre, so the circle starts straight above it.
        host.Key(Key.Tab);
        host.Key(Key.Enter);
        Assert.Equal(centre.X, keys.Position.X, 3);
        Assert.True(keys.Position.Y > centre.Y);
        // The first turn only moves the pointer out along the line it is already on, so it stays
        // at 90 degrees, straight above.
        host.Key(Key.Q);
        Assert.True(Vector2.Distance(centre + new Vector2(0, KeyboardPointer.TurnRadius), keys.Position) < 0.01f);

        // Q adds 15 degrees and E takes 15 away, or 3 with Shift: 90 goes to 105, 120, 117 and
        // then 102.
        var turns = new (Key Key, bool Shift, float Degrees)[] { (Key.Q, false, 105), (Key.Q, false, 120), (Key.E, true, 117), (Key.E, false, 102) };
        foreach (var (key, shift, degrees) in turns)
        {
            host.Key(key, shift);
            // Degrees count anticlockwise from the right, so the cosine gives x and the sine gives
            // y. Places are measured from the picture's starting point, though the picture is
            // dragged along.
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
            var expected = centre + (new Vector2(cos, sin) * KeyboardPointer.TurnRadius);
            Assert.True(Vector2.Distance(expected, keys.Position) < 0.01f, $"{key} to {degrees} degrees: {keys.Position}, not {expected}");
        }
    }

    [Fact]
    public void The_mouse_takes_the_pointer_back_when_it_moves_and_keys_cannot_snatch_what_the_mouse_holds()
    {
        Follower piece = null!;
        using var host = TestScenes.Host(w => piece = Piece(w, "cup", new Vector2(1, 1)));
        host.Step();
        host.Key(Key.Tab);
        Assert.True(host.World.KeyboardPointer.InControl);
        // While the keys are in control, game code reading the world's pointer sees the keyboard's
        // position.
        Assert.Equal(host.World.KeyboardPointer.Position, host.World.Pointer.Position);

        host.PointerMoveToScreen(new Vector2(100, 100));
        host.Step();
        Assert.False(host.World.KeyboardPointer.InControl);
        Assert.Equal(new Vector2(100, 100), host.World.Pointer.Position);

        host.PointerDown(new Vector2(1, 1));
        host.Step();
        // The mouse button is still down on the piece, so neither key may release it, move the
        // pointer or send a second press.
        host.Key(Key.Enter);
        host.Key(Key.Left);
        Assert.True(host.World.Pointer.IsDown);
        Assert.Equal(ScreenOf(new Vector2(1, 1)), host.World.Pointer.Position);
        Assert.Single(piece.Journal, j => j == "Down");
    }

    [Fact]
    public void The_free_pointer_moves_with_the_arrows_and_presses_and_lets_go_wherever_it_is()
    {
        var presses = new List<(Vector2 At, bool Down)>();
        using var host = TestScenes.Host(w =>
        {
            var watcher = w.CreateObject("swipe anywhere").AddComponent<PointerWatcher>();
            watcher.Seen = presses;
        });
        host.Step();

        // Nothing in this scene can be focused, so the first Tab lands on the free pointer.
        host.Key(Key.Tab);
        Assert.Equal("pointer", Focused(host));
        host.Key(Key.Left);
        host.Key(Key.Enter);
        host.Key(Key.Right, shift: true);
        host.Key(Key.Right, shift: true);
        host.Key(Key.Enter);

        // The free pointer starts at the screen's centre, (540, 960), and goes one full step left
        // before the press.
        var start = new Vector2(540 - KeyboardPointer.Step, 960);
        Assert.Equal([(start, true), (start + new Vector2(2 * KeyboardPointer.FineStep, 0), false)], presses);
    }

    /// <summary>Reads the pointer globally, as a swipe-anywhere piece does: no collider.</summary>
    private sealed class PointerWatcher : Behaviour
    {
        public List<(Vector2, bool)> Seen { get; set; } = [];

        protected override void Update()
        {
            // One entry is noted per frame with a change, and its flag is true for a press and
            // false for a release.
            if (Pointer.WentDown || Pointer.WentUp)
            {
                Seen.Add((Pointer.Position, Pointer.WentDown));
            }
        }
    }
}
