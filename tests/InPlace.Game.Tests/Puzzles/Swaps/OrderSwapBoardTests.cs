using System.Numerics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Game.Tests.Puzzles.Swaps;

[Collection(GameStaticsCollection.Name)]
public class OrderSwapBoardTests
{
    /// <summary>What each member does differently: the exchange's seconds, whether it moves in x and y, its order while held, whether it grows while held.</summary>
    private sealed record Row(float Seconds, bool Free, int Top, bool Grows);

    private static readonly Dictionary<Type, Row> Rows = new()
    {
        [typeof(DragAndSwap)] = new(Seconds: 0.5f, Free: false, Top: 6, Grows: true),
        [typeof(DragAndSwapLv7)] = new(Seconds: 0.5f, Free: false, Top: 99, Grows: false),
        [typeof(DragAndSwapLv12)] = new(Seconds: 0.2f, Free: false, Top: 99, Grows: true),
        [typeof(DragAndSwapLv48)] = new(Seconds: 0.2f, Free: false, Top: 5, Grows: true),
        [typeof(DragAndSwapLv66)] = new(Seconds: 0.5f, Free: true, Top: 5, Grows: true),
    };

    public static TheoryData<Type> Members => [.. Rows.Keys];

    /// <summary>Marks nowhere near the pieces, for boards that must stay open.</summary>
    private static Vector2[] Far(int n) => [.. Enumerable.Range(0, n).Select(i => new Vector2(20 + (3 * i), 0))];

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Theory]
    [MemberData(nameof(Members))]
    public void A_piece_dropped_on_a_far_piece_of_the_row_exchanges_with_that_one_in_the_members_time(Type member)
    {
        using var rig = new SwapRig();
        var (seconds, free, top, grows) = Rows[member];
        var far = free ? new Vector2(1.5f, 1.2f) : new Vector2(1.5f, 0f);
        var pieces = BoardRig.Pieces(rig, member, [new(-1.5f, 0), new(0, 0), far], Far(3), Far(3), Far(3), Far(3));

        // Over the middle piece on the way, let go off the far piece's centre, the finger drifting up.
        rig.Hold(new Vector2(-1.5f, 0), far + new Vector2(0.2f, 0.25f));
        Assert.Equal(top, SwapRig.Order(pieces[0]));
        Assert.Equal(grows ? 1.1f : 1f, pieces[0].Transform.LocalScale.X, 3);
        Assert.Equal(free ? 0.25f + far.Y : 0f, SwapRig.At(pieces[0]).Y, 3);
        rig.Release();
        Assert.Equal(SwapRig.AuthoredOrder, SwapRig.Order(pieces[0]));

        var frames = (int)MathF.Round(seconds * 60);
        rig.Host.Step(frames - 3);
        Assert.NotEqual(far.X, SwapRig.At(pieces[0]).X);
        rig.Host.Step(3);
        AssertNear(far, SwapRig.At(pieces[0]));
        AssertNear(new Vector2(-1.5f, 0), SwapRig.At(pieces[2]));
        AssertNear(new Vector2(0, 0), SwapRig.At(pieces[1]));
        Assert.Equal(1f, pieces[0].Transform.LocalScale.X, 3);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_piece_dropped_on_nothing_slides_back_to_where_it_was_pressed(Type member)
    {
        using var rig = new SwapRig();
        var (seconds, free, _, _) = Rows[member];
        var pieces = BoardRig.Pieces(rig, member, [new(-1.5f, 0), new(0, 0)], Far(2), Far(2), Far(2), Far(2));

        rig.Drop(new Vector2(-1.5f, 0), free ? new Vector2(0, -2) : new Vector2(2.5f, 0));
        rig.Host.Step((int)MathF.Round(seconds * 60));

        AssertNear(new Vector2(-1.5f, 0), SwapRig.At(pieces[0]));
        AssertNear(new Vector2(0, 0), SwapRig.At(pieces[1]));
    }

    /// <summary>
    /// Two pieces swapped: piece 0 ends at x = 1, piece 1 at x = -1. Each has a
    /// mark in one arrangement, this far from where it ends; its marks in the
    /// other arrangements lie far away. Marks of two arrangements, each piece
    /// on its own, are a row sorted half one way and half the other.
    /// </summary>
    public static TheoryData<Type, int, Vector2, int, Vector2, bool> Arrangements => new()
    {
        { typeof(DragAndSwap), 0, new(0.49f, 0), 0, new(-0.49f, 0), true },
        { typeof(DragAndSwap), 0, new(0.5f, 0), 0, Vector2.Zero, false },
        { typeof(DragAndSwap), 1, new(0.2f, 3f), 1, Vector2.Zero, true },
        { typeof(DragAndSwap), 0, Vector2.Zero, 1, Vector2.Zero, false },
        { typeof(DragAndSwapLv7), 1, new(0.99f, 0), 1, Vector2.Zero, true },
        { typeof(DragAndSwapLv7), 0, new(-1f, 0), 0, Vector2.Zero, false },
        { typeof(DragAndSwapLv7), 1, Vector2.Zero, 0, Vector2.Zero, false },
        { typeof(DragAndSwapLv12), 1, Vector2.Zero, 1, Vector2.Zero, true },
        { typeof(DragAndSwapLv12), 2, Vector2.Zero, 2, new(0.3f, 0), true },
        { typeof(DragAndSwapLv12), 0, Vector2.Zero, 1, Vector2.Zero, false },
        { typeof(DragAndSwapLv12), 0, Vector2.Zero, 2, Vector2.Zero, false },
        { typeof(DragAndSwapLv48), 3, Vector2.Zero, 3, Vector2.Zero, true },
        { typeof(DragAndSwapLv48), 3, new(0.5f, 0), 3, Vector2.Zero, false },
        { typeof(DragAndSwapLv48), 2, Vector2.Zero, 3, Vector2.Zero, false },
        { typeof(DragAndSwapLv66), 0, new(0.1f, 0.1f), 0, Vector2.Zero, true },
        { typeof(DragAndSwapLv66), 0, new(0f, 0.2f), 0, Vector2.Zero, false },
        { typeof(DragAndSwapLv66), 0, Vector2.Zero, 1, Vector2.Zero, false },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void The_board_ends_when_the_whole_row_stands_on_the_marks_of_one_arrangement_and_then_freezes(Type member, int listA, Vector2 offA, int listB, Vector2 offB, bool solved)
    {
        using var rig = new SwapRig();
        var lists = new Vector2[4][];
        for (var a = 0; a < 4; a++)
        {
            lists[a] = [a == listA ? new Vector2(1, 0) + offA : new(30, 0), a == listB ? new Vector2(-1, 0) + offB : new(40, 0)];
        }

        var pieces = BoardRig.Pieces(rig, member, [new(-1, 0), new(1, 0)], lists);

        rig.Carry(pieces[0], new Vector2(1, 0));
        rig.Host.StepSeconds(2f);
        Assert.Equal(!solved, SwapRig.Pressable(pieces[0]) && SwapRig.Pressable(pieces[1]));

        // Frozen, a press moves nothing; open, the pieces swap back.
        rig.Carry(pieces[0], new Vector2(-1, 0));
        rig.Host.StepSeconds(1f);
        Assert.Equal(solved ? 1f : -1f, SwapRig.At(pieces[0]).X, 3);
    }

    [Fact]
    public void The_cars_note_which_way_the_row_was_won_on_every_test()
    {
        using var rig = new SwapRig();
        Vector2[] up = [new(1, 0), new(-1, 0)];
        var cars = BoardRig.Pieces(rig, typeof(DragAndSwapLv12), [new(-1, 0), new(1, 0)], Far(2), Far(2), up).Cast<DragAndSwapLv12>().ToList();

        rig.Carry(cars[0], new Vector2(1, 0));
        rig.Host.Step(15);
        Assert.True(cars[0].star2Status);
        Assert.False(cars[0].star1Status);

        // Swapped back before the board freezes: the test that car 1 runs clears both of its own flags.
        rig.Carry(cars[1], new Vector2(1, 0));
        rig.Host.Step(15);
        Assert.False(cars[1].star1Status || cars[1].star2Status);
    }

    [Fact]
    public void A_planet_glides_onto_a_slot_it_is_dropped_near_and_stays_wherever_else_it_is_let_go()
    {
        using var rig = new SwapRig();
        Vector2[] slots = [new(-1, 1.5f), new(1, 1.5f)];
        var planets = BoardRig.Pieces(rig, typeof(Lv32), [new(-1, -1.5f), new(1, -1.5f)], slots, Far(2), Far(2));

        // Onto the other planet's slot: it glides there all the same.
        rig.Drop(new Vector2(1, -1.5f), new Vector2(-0.7f, 1.7f));
        Assert.Equal(1, SwapRig.Order(planets[1]));
        rig.Host.Step(30);
        AssertNear(slots[0], SwapRig.At(planets[1]));

        // Two planets may share a slot, but each counts only on its own marks.
        rig.Drop(new Vector2(-1, -1.5f), new Vector2(-1.3f, 1.3f));
        rig.Host.StepSeconds(2f);
        AssertNear(slots[0], SwapRig.At(planets[0]));
        Assert.True(SwapRig.Pressable(planets[0]));

        // Let go 0.45 off its mark both ways: too far to glide, near enough to count where it fell.
        rig.Drop(slots[0], slots[1] + new Vector2(0.45f, -0.45f));
        rig.Host.StepSeconds(2f);
        AssertNear(slots[1] + new Vector2(0.45f, -0.45f), SwapRig.At(planets[1]));
        Assert.False(SwapRig.Pressable(planets[0]) || SwapRig.Pressable(planets[1]));
    }

    [Fact]
    public void A_planet_let_go_off_the_screen_flies_back_to_where_it_was_picked_up()
    {
        using var rig = new SwapRig();
        var planets = BoardRig.Pieces(rig, typeof(Lv32), [new(-1, -1.5f)], [new(-1, 1.5f)], Far(1), Far(1));

        rig.Drop(new Vector2(-1, -1.5f), new Vector2(-1, 5.6f));
        rig.Host.Step(20);

        AssertNear(new Vector2(-1, -1.5f), SwapRig.At(planets[0]));
    }
}
