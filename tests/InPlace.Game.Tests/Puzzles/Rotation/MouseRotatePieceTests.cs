using System.Numerics;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Game.Tests.Puzzles.Rotation;

[Collection(GameStaticsCollection.Name)]
public class MouseRotatePieceTests
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private static (PieceRig Rig, MouseRotatePiece Piece) Tilted(Type member, float tilt)
    {
        MouseRotatePiece piece = null!;
        var rig = new PieceRig(w =>
        {
            piece = member == typeof(MouseRotateObject)
                ? PieceRig.Piece<MouseRotateObject>(w, "Painting", Centre, tilt, new Vector2(2, 2))
                : PieceRig.Piece<MouseRotateObjectLv2>(w, "Sign", Centre, tilt, new Vector2(2, 2));
            if (piece is MouseRotateObjectLv2 sign)
            {
                sign.objectsToCheck = [sign];
            }
        });
        return (rig, piece);
    }

    private static bool Locked(MouseRotatePiece piece) => !piece.GetComponent<Collider>()!.Enabled;

    public static TheoryData<Type> Members => [typeof(MouseRotateObject), typeof(MouseRotateObjectLv2)];

    [Theory]
    [MemberData(nameof(Members))]
    public void Circling_follows_the_pointer_within_its_range_and_pins_at_the_top(Type member)
    {
        var (rig, piece) = Tilted(member, 20f);
        using var _ = rig;

        // A quarter of the way round clockwise from the right takes 8 of the 20 degrees off.
        rig.Trace(PieceRig.Arc(Centre, 0.6f, 0f, -8f));
        Assert.Equal(12f, piece.Angle, 2);

        // Anticlockwise it leans further, but never past its limit.
        rig.Trace(PieceRig.Arc(Centre, 0.6f, 30f, 90f));
        Assert.Equal(25f, piece.Angle, 3);
        Assert.False(Locked(piece));
        Assert.Equal(["SlidePicture", "SlidePicture"], rig.Heard);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void Circling_clockwise_past_upright_pins_it_at_zero_and_locks_it_there_for_good(Type member)
    {
        var (rig, piece) = Tilted(member, 20f);
        using var _ = rig;

        // Past upright and back again in one press: once locked it no longer turns.
        rig.Trace(PieceRig.Arc(Centre, 0.6f, 90f, 40f).Concat(PieceRig.Arc(Centre, 0.6f, 40f, 120f)));

        Assert.Equal(0f, piece.Angle);
        Assert.True(piece.HasRotatedToZero);
        Assert.True(Locked(piece));
        Assert.Equal(["SlidePicture", "CorrectPlace"], rig.Heard);
        rig.Trace(PieceRig.Arc(Centre, 0.6f, 90f, 120f));
        Assert.Equal(0f, piece.Angle);
    }

    /// <summary>
    /// The turn is the difference of two angles read in (-180, 180], so a
    /// pointer that crosses the line pointing left from the piece jumps by a
    /// whole turn: anticlockwise across it pins the piece upright (and locks
    /// it), clockwise across it pins it at its limit.
    /// </summary>
    [Theory]
    [InlineData(170f, 190f, 0f, true)]
    [InlineData(190f, 170f, 25f, false)]
    [InlineData(100f, 150f, 25f, false)]
    public void Crossing_the_line_left_of_the_piece_jumps_a_whole_turn_and_the_range_pins_it(float from, float to, float expected, bool locks)
    {
        var (rig, piece) = Tilted(typeof(MouseRotateObject), 10f);
        using var _ = rig;

        rig.Trace(PieceRig.Arc(Centre, 0.6f, from, to, steps: 10));

        Assert.Equal(expected, piece.Angle, 3);
        Assert.Equal(locks, Locked(piece));
    }

    [Fact]
    public void A_piece_tilted_clockwise_reads_near_360_and_jumps_to_its_limit_on_the_first_drag()
    {
        var (rig, piece) = Tilted(typeof(MouseRotateObject), -10f);
        using var _ = rig;
        Assert.Equal(350f, piece.Angle, 3);

        rig.Host.PointerDown(Centre + new Vector2(0.6f, 0));
        rig.Host.Step(2);

        Assert.Equal(25f, piece.Angle, 3);
    }

    [Fact]
    public void Only_pieces_in_play_are_counted_for_the_level()
    {
        MouseRotateObject a = null!, b = null!;
        using var rig = new PieceRig(w =>
        {
            a = PieceRig.Piece<MouseRotateObject>(w, "A", new Vector2(-1, 0), 10f, new Vector2(1, 1));
            b = PieceRig.Piece<MouseRotateObject>(w, "B", new Vector2(1, 0), 10f, new Vector2(1, 1));
        });
        Assert.Equal([a, b], MouseRotateObject.rotatedObjects);

        b.SceneObject.SetActive(false);
        Assert.Equal([a], MouseRotateObject.rotatedObjects);
        rig.World.Destroy(a.SceneObject);
        rig.Host.Step();
        Assert.Empty(MouseRotateObject.rotatedObjects);
    }
}
