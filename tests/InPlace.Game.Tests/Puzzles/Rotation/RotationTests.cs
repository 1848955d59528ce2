using System.Numerics;

namespace InPlace.Game.Tests.Puzzles.Rotation;

[Collection(GameStaticsCollection.Name)]
public class RotationTests
{
    private static readonly Vector2 Anywhere = new(300, 700);

    private static (PieceRig Rig, Game.Puzzles.Rotation.Rotation Hand) Clock()
    {
        Game.Puzzles.Rotation.Rotation hand = null!;
        var rig = new PieceRig(w =>
        {
            var pivot = w.CreateObject("Centre");
            pivot.Transform.Position = new Vector3(0, 1, 0);
            var o = w.CreateObject("Hand");
            o.Transform.Position = new Vector3(0, 1, 0);
            hand = o.AddComponent<Game.Puzzles.Rotation.Rotation>();
            hand.pivot = pivot.Transform;
        });
        return (rig, hand);
    }

    /// <summary>A sideways swipe of <paramref name="pixels"/> over ten frames; at 10 degrees a pixel a second and 60 frames a second, six pixels make a degree.</summary>
    private static void Swipe(PieceRig rig, Vector2 from, float pixels)
    {
        rig.Host.PointerDownAtScreen(from);
        rig.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            rig.Host.PointerMoveToScreen(from + new Vector2(pixels * i / 10f, 0));
            rig.Host.Step();
        }

        rig.Host.PointerUp();
        rig.Host.Step();
    }

    /// <summary>
    /// The tip follows the finger: pointing up (20 degrees, up and to the left)
    /// a swipe right turns it clockwise, towards twelve; pointing down (160
    /// degrees) a swipe right turns it the other way, so the tip still goes right.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f, 15f)]
    [InlineData(20f, -30f, 25f)]
    [InlineData(160f, 30f, 165f)]
    [InlineData(160f, -30f, 155f)]
    public void A_sideways_swipe_moves_the_tip_the_way_the_finger_goes_while_the_hand_rides_lifted(float start, float pixels, float turned)
    {
        var (rig, hand) = Clock();
        using var _ = rig;
        Assert.Equal(20f, hand.Angle);
        hand.Transform.EulerAngles = new Vector3(0, 0, start);
        var tipBefore = Tip(hand);

        Swipe(rig, Anywhere, pixels);

        Assert.Equal(turned, hand.Angle, 2);
        Assert.Equal(MathF.Sign(pixels), MathF.Sign(Tip(hand).X - tipBefore.X));
        Assert.Equal(1.1f, hand.Transform.Position.Y, 4);
        Assert.Equal(["SlidePicture"], rig.Heard);
    }

    private static Vector2 Tip(Game.Puzzles.Rotation.Rotation hand)
    {
        var a = hand.Angle * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>
    /// Released within 10 degrees of upright, on either side of it, it eases
    /// onto it; farther it stays put. A swipe that stops exactly upright turns
    /// it no further and counts as there.
    /// </summary>
    [Theory]
    [InlineData(90f, 5f, true)]
    [InlineData(120f, 0f, true)]
    [InlineData(30f, 15f, false)]
    [InlineData(156f, 354f, true)]
    [InlineData(252f, 338f, false)]
    public void A_release_near_the_target_fits_it_exactly_onto_upright_and_ends_its_turning(float pixels, float released, bool fits)
    {
        var (rig, hand) = Clock();
        using var _ = rig;

        Swipe(rig, Anywhere, pixels);
        Assert.Equal(released, hand.Angle, 0);
        rig.Host.StepSeconds(1.5f);

        Assert.Equal(fits ? 0f : released, hand.Angle, fits ? 0 : 2);
        Assert.Equal(fits, !hand.CanRotate);
        Assert.Equal(fits ? 1 : 0, rig.Host.Log.Count("Correct"));
        Assert.Equal(fits ? ["SlidePicture", "CorrectPlace"] : ["SlidePicture"], rig.Heard);
        Assert.Equal(fits ? 1f : 1.1f, hand.Transform.Position.Y, 4);

        // Solved, it no longer follows a swipe.
        Swipe(rig, Anywhere, 30f);
        Assert.Equal(fits ? 0f : released - 5f, hand.Angle, 2);
    }

    /// <summary>
    /// Turned back to a hair below a full turn, as the rounding of a long swipe
    /// can leave it on some processors, the hand stands upright: it turns no
    /// further, and the release fits it and ends the level.
    /// </summary>
    [Fact]
    public void A_hand_a_rounding_short_of_a_full_turn_is_upright()
    {
        var (rig, hand) = Clock();
        using var _ = rig;
        hand.Transform.EulerAngles = new Vector3(0f, 0f, -0.00003f);
        Assert.NotEqual(0f, hand.Angle);

        Swipe(rig, Anywhere, -30f);
        rig.Host.StepSeconds(1.5f);

        Assert.Equal(0f, hand.Angle);
        Assert.False(hand.CanRotate);
        Assert.Equal(1, rig.Host.Log.Count("Correct"));
    }

    [Fact]
    public void A_swipe_that_starts_on_a_button_leaves_the_piece_alone()
    {
        var (rig, hand) = Clock();
        using var _ = rig;

        Swipe(rig, PieceRig.ButtonScreen, 90f);
        rig.Host.StepSeconds(1.5f);

        Assert.Equal(20f, hand.Angle, 3);
        Assert.Empty(rig.Heard);
    }
}
