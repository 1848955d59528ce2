/*
 * Plays drag gestures on swap pieces in a headless scene and checks where each piece ends up. The
 * Rows table holds the expected differences between the piece classes and feeds the theories that
 * run over all of them. Each test builds its own SwapRig, lays out pieces, drags with Carry, Drop
 * or Hold, then steps the host so the slides can finish before positions are read. The last tests
 * cover the lights' in-place check and switching a glove's collider.
 */
using System.Numerics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Game.Tests.Puzzles.Swaps;

/// <summary>
/// SwapRig resets the game's static state when it is made and when it is disposed, so these tests
/// share a collection, which xUnit runs one test at a time.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class NeighbourSwapPieceTests
{
    /// <summary>What each member does differently: it moves along x only (drag and exchange), its grab point stays under the finger, it rises to 999 while held.</summary>
    private sealed record Row(bool AlongX, bool Grip, bool Rises);

    /// <summary>
    /// The keys double as the Members theory data, so a class added here is at once run through the
    /// exchange and the holding tests.
    /// </summary>
    private static readonly Dictionary<Type, Row> Rows = new()
    {
        [typeof(DragAndSwapBundle)] = new(AlongX: false, Grip: true, Rises: true),
        [typeof(DragAndSwapXBundle)] = new(AlongX: true, Grip: true, Rises: true),
        [typeof(SwapShock)] = new(AlongX: false, Grip: true, Rises: true),
        [typeof(SwapLight)] = new(AlongX: true, Grip: false, Rises: false),
        [typeof(DragAndSwapLeft)] = new(AlongX: false, Grip: true, Rises: false),
        [typeof(DragAndSwapRight)] = new(AlongX: false, Grip: true, Rises: false),
    };

    public static TheoryData<Type> Members => [.. Rows.Keys];

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    [Theory]
    [MemberData(nameof(Members))]
    public void Dropped_on_a_piece_of_its_own_class_the_two_trade_places_in_half_a_second(Type member)
    {
        using var rig = new SwapRig();
        var alongX = Rows[member].AlongX;
        var a = rig.Add(member, "A", new Vector2(-1, 0));
        // A row piece's partner stands in its row; a free piece's may stand anywhere.
        var bAt = alongX ? new Vector2(1.2f, 0) : new Vector2(1.2f, 1.5f);
        var b = rig.Add(member, "B", bAt);

        // Off the partner's centre, and for a row piece with a pull across the row that must not lift it.
        rig.Carry(a, bAt + new Vector2(0.2f, 0.25f));
        // At 60 frames a second the exchange takes 30 frames; after 27 the piece must still be
        // short of its partner's x, which rules out an instant swap.
        rig.Host.Step(27);
        Assert.NotEqual(bAt.X, SwapRig.At(a).X);

        rig.Host.Step(3);
        AssertNear(bAt, SwapRig.At(a));
        AssertNear(new Vector2(-1, 0), SwapRig.At(b));
    }

    /// <summary>
    /// The other class, or null for a drop on empty space. Left and right gloves appear in both
    /// directions because neither may accept the other.
    /// </summary>
    public static TheoryData<Type, Type?> Strangers => new()
    {
        { typeof(DragAndSwapLeft), typeof(DragAndSwapRight) },
        { typeof(DragAndSwapRight), typeof(DragAndSwapLeft) },
        { typeof(DragAndSwapBundle), typeof(DragAndSwapXBundle) },
        { typeof(SwapShock), typeof(DragAndSwapBundle) },
        { typeof(SwapLight), typeof(DragAndSwapXBundle) },
        { typeof(DragAndSwapBundle), null },
        { typeof(SwapLight), null },
    };

    [Theory]
    [MemberData(nameof(Strangers))]
    public void Dropped_on_a_piece_of_another_class_or_on_nothing_it_slides_home_and_the_other_stays(Type member, Type? other)
    {
        using var rig = new SwapRig();
        var piece = rig.Add(member, "Piece", new Vector2(-1, 0));
        var stranger = other is null ? null : rig.Add(other, "Stranger", new Vector2(1, 0));

        rig.Carry(piece, new Vector2(1, 0));
        // One frame more than the half second, so the slide home is over.
        rig.Host.Step(31);

        AssertNear(new Vector2(-1, 0), SwapRig.At(piece));
        if (stranger is not null)
        {
            AssertNear(new Vector2(1, 0), SwapRig.At(stranger));
        }
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void While_held_it_follows_the_finger_as_its_member_does_and_only_the_goal_pieces_rise(Type member)
    {
        using var rig = new SwapRig();
        var (alongX, grip, rises) = Rows[member];
        var piece = rig.Add(member, "Piece", new Vector2(-1, 0));

        // The press is (0.2, 0.3) off the pivot, still inside the 0.8-unit box, so a kept grip and
        // a lost one give different positions.
        var press = new Vector2(-0.8f, 0.3f);
        rig.Hold(press, press + new Vector2(0.6f, 0.5f));

        // The finger ends at (-0.2, 0.8). With the grip kept the pivot is at -0.2 - 0.2 = -0.4;
        // without it the pivot sits at the finger's x.
        var x = grip ? -0.4f : -0.2f;
        // 0.8 - 0.3 = 0.5 holds only for a kept grip, which is enough because the one class
        // without a grip moves along x and stays at 0.
        var y = alongX ? 0f : 0.5f;
        AssertNear(new Vector2(x, y), SwapRig.At(piece));
        Assert.Equal(rises ? 999 : SwapRig.AuthoredOrder, SwapRig.Order(piece));

        // The order must be back in the release frame itself, while the piece is still on its way
        // home.
        rig.Release();
        Assert.Equal(SwapRig.AuthoredOrder, SwapRig.Order(piece));
    }

    /// <summary>
    /// Half a unit exactly still counts, on either side. With the target at 0.25 these sums are
    /// exact in floats, so rounding cannot blur the limit.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-0.5f, true)]
    [InlineData(0.501f, false)]
    [InlineData(-0.6f, false)]
    public void A_light_counts_as_in_place_up_to_half_a_unit_from_its_target_x_whatever_its_height(float dx, bool correct)
    {
        using var rig = new SwapRig();
        var light = rig.Add<SwapLight>("Bulb", new Vector2(0.25f + dx, 2f));
        light.targetPosition = rig.Mark("Socket", new Vector2(0.25f, -1f));

        Assert.Equal(correct, light.IsInCorrectPosition());
    }

    [Fact]
    public void Lights_swapped_along_the_row_each_report_whether_they_reached_their_socket()
    {
        using var rig = new SwapRig();
        var red = rig.Add<SwapLight>("Red", new Vector2(-1, 0));
        var blue = rig.Add<SwapLight>("Blue", new Vector2(1, 0));
        (red.targetPosition, blue.targetPosition) = (rig.Mark("Right", new Vector2(1, 0)), rig.Mark("Left", new Vector2(-1, 0)));
        // Each bulb starts on the other's socket, two units from its own, so only the exchange can
        // make both true.
        Assert.False(red.IsInCorrectPosition() || blue.IsInCorrectPosition());

        // Pressed at its edge: the bulb still lands where the finger lets go.
        rig.Drop(new Vector2(-1.3f, 0.1f), new Vector2(0.9f, 0.1f));
        rig.Host.Step(30);

        Assert.True(red.IsInCorrectPosition() && blue.IsInCorrectPosition());
    }

    [Fact]
    public void A_glove_can_be_frozen_and_freed_through_its_collider()
    {
        using var rig = new SwapRig();
        var left = rig.Add<DragAndSwapLeft>("Left", new Vector2(-1, 0));
        var other = rig.Add<DragAndSwapLeft>("Other left", new Vector2(1, 0));

        left.SetColliderEnabled(false);
        // The press meets a disabled collider, so the drag never picks the glove up.
        rig.Carry(left, new Vector2(1, 0));
        rig.Host.Step(31);
        AssertNear(new Vector2(-1, 0), SwapRig.At(left));

        // Frozen, it is not even found as a partner.
        rig.Carry(other, new Vector2(-1, 0));
        rig.Host.Step(31);
        AssertNear(new Vector2(1, 0), SwapRig.At(other));

        left.SetColliderEnabled(true);
        // The same gesture that failed before now works, so the collider alone made the
        // difference.
        rig.Carry(left, new Vector2(1, 0));
        rig.Host.Step(31);
        AssertNear(new Vector2(1, 0), SwapRig.At(left));
        Assert.True(SwapRig.Pressable(left));
    }
}
