/*
 * Interrupts a swap shortly after it begins and checks that the three pieces still end on the
 * three starting places, one on each. Row lays them out, and each theory starts a swap by carrying
 * the first piece onto the second, then disturbs the second while it moves. Final places follow
 * from where a piece was heading, not from where it was caught.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Game.Tests.Puzzles.Swaps;

/// <summary>Pieces pressed, or dropped on, while a swap is still moving them end on the places the row started with.</summary>
[Collection(GameStaticsCollection.Name)]
public class CaughtMidMoveTests
{
    private static readonly Vector2[] Places = [new(-1.5f, 0), new(0, 0), new(1.5f, 0)];

    /// <summary>Each swap class with the seconds its exchange takes.</summary>
    public static TheoryData<Type, float> Members => new()
    {
        { typeof(DragAndSwapBundle), 0.5f },
        { typeof(DragAndSwapXBundle), 0.5f },
        { typeof(SwapLight), 0.5f },
        { typeof(DragAndSwapLeft), 0.5f },
        { typeof(DragAndSwap), 0.5f },
        { typeof(DragAndSwapLv12), 0.2f },
        { typeof(DragAndSwapLv66), 0.5f },
    };

    private static List<Behaviour> Row(SwapRig rig, Type member)
    {
        if (typeof(NeighbourSwapPiece).IsAssignableFrom(member))
        {
            return [.. Places.Select((p, i) => rig.Add(member, $"Piece {i}", p))];
        }

        // Marks far from the row keep the board from being solved, which would freeze it in
        // mid-test.
        Vector2[] far = [new(20, 0), new(23, 0), new(26, 0)];
        return BoardRig.Pieces(rig, member, Places, far, far, far, far);
    }

    private static float[] Xs(List<Behaviour> pieces) => [.. pieces.Select(p => MathF.Round(p.Transform.Position.X, 3))];

    /// <summary>Early in the move: the two pieces of a swap have not met yet.</summary>
    private static int Early(float seconds) => Math.Max(1, (int)MathF.Round(seconds * 60 * 0.15f));

    [Theory]
    [MemberData(nameof(Members))]
    public void A_piece_pressed_mid_move_and_let_go_over_nothing_goes_to_where_it_was_heading(Type member, float seconds)
    {
        using var rig = new SwapRig();
        var pieces = Row(rig, member);

        rig.Carry(pieces[0], Places[1]);
        // Four of 30 frames for a half-second swap, two of 12 for a 0.2 second one.
        rig.Host.Step(Early(seconds));
        rig.Host.PointerDown(SwapRig.At(pieces[1]));
        rig.Host.Step();
        rig.Release();
        rig.Host.StepSeconds(1f);

        Assert.Equal([0f, -1.5f, 1.5f], Xs(pieces));
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_piece_dropped_on_a_piece_still_moving_takes_the_place_that_piece_was_heading_for(Type member, float seconds)
    {
        using var rig = new SwapRig();
        var pieces = Row(rig, member);

        rig.Carry(pieces[0], Places[1]);
        rig.Host.Step(Early(seconds));
        var pressAt = SwapRig.At(pieces[2]);
        rig.Host.PointerDown(pressAt);
        rig.Host.Step();
        // Works out to the second piece's position now, read again because it moved on during the
        // press frame.
        rig.Host.PointerMoveTo(pressAt + (SwapRig.At(pieces[1]) - pressAt));
        rig.Host.Step();
        rig.Release();
        rig.Host.StepSeconds(1f);

        // The second piece was heading for -1.5, so the third ends there and the second gets the
        // third's 1.5.
        Assert.Equal([0f, 1.5f, -1.5f], Xs(pieces));
    }
}
