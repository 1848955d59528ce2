/*
 * Taps one tile through a headless host to check that its quarter turns end on exact angles and
 * that a tap during a turn changes nothing. Tile builds the scene and TapAndWait outlasts a whole
 * turn before the angle is read. Disposing the rig resets the shared game statics for the next
 * test.
 */
using System.Numerics;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Game.Tests.Puzzles.Rotation;

[Collection(GameStaticsCollection.Name)]
public class RotateObjectLv56Tests
{
    private static (PieceRig Rig, RotateObjectLv56 Tile) Tile(float angle)
    {
        // Set by the callback, which the rig's constructor runs while loading the scene, so it is
        // filled before the return.
        RotateObjectLv56 tile = null!;
        var rig = new PieceRig(w => tile = PieceRig.Piece<RotateObjectLv56>(w, "Tile", Vector2.Zero, angle, new Vector2(1, 1)));
        return (rig, tile);
    }

    private static void TapAndWait(PieceRig rig)
    {
        rig.Host.PointerDown(Vector2.Zero);
        rig.Host.Step();
        rig.Host.PointerUp();
        rig.Host.StepSeconds(0.6f);
    }

    /// <summary>Each tap is a quarter turn clockwise; the taps needed come back to exactly 0, with no drift, and four more come round to exactly 0 again.</summary>
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(90f, 1)]
    [InlineData(180f, 2)]
    [InlineData(270f, 3)]
    public void Quarter_turns_land_exactly_upright(float start, int taps)
    {
        var (rig, tile) = Tile(start);
        using var _ = rig;

        var seen = new List<float>();
        for (var i = 0; i < taps + 4; i++)
        {
            TapAndWait(rig);
            seen.Add(tile.Angle);
        }

        // The remainder keeps the sign of its left side, hence the added 360: from 90 the second
        // tap gives -90, then 270.
        var expected = Enumerable.Range(1, taps + 4).Select(i => ((start - (90f * i)) % 360f + 360f) % 360f);
        Assert.Equal(expected, seen);
        Assert.Equal(0f, seen[taps - 1]);
        Assert.Equal(0f, seen[^1]);
    }

    [Fact]
    public void A_tap_while_it_turns_is_ignored_and_the_turn_takes_half_a_second()
    {
        var (rig, tile) = Tile(180f);
        using var _ = rig;

        rig.Host.PointerDown(Vector2.Zero);
        rig.Host.Step();
        rig.Host.PointerUp();
        rig.Host.Step(10);
        Assert.True(tile.IsTurning);
        Assert.InRange(tile.Angle, 90.5f, 179.5f);
        rig.Host.PointerDown(Vector2.Zero);
        rig.Host.Step();
        rig.Host.PointerUp();
        // With the 10 + 1 frames before, this makes 30 since the first release: half a second at
        // 60 frames a second.
        rig.Host.Step(19);

        Assert.False(tile.IsTurning);
        Assert.Equal(90f, tile.Angle);
        Assert.Empty(rig.Heard);
    }
}
