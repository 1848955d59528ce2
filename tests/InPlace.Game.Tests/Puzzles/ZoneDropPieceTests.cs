/*
 * Drags pieces onto a square zone and checks when they count as placed, and what happens to their
 * order, tilt and sounds. The Zone helper builds a Tabletop with one zone and a row of tilted
 * pieces; the tests then press, move and release at world points. BundleLv1 shows the behaviour of
 * pieces that can be moved again, DragToMailBox that of a piece that is locked once placed.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.ZoneDrop;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class ZoneDropPieceTests
{
    /// <summary>
    /// Differs from 999, 1 and -2, the orders the pieces take when held, placed or posted, so a
    /// restored order cannot be mistaken for one of those.
    /// </summary>
    private const int AuthoredOrder = 5;
    private static readonly Vector2 Start = new(-2f, -2f);

    /// <summary>A 2 x 2 zone at the origin turned by <paramref name="zoneAngle"/>, and 0.6-unit pieces tilted by 20 degrees.</summary>
    private static (Tabletop Table, T[] Pieces, BoxCollider Zone) Zone<T>(float zoneAngle = 0f, int pieces = 1)
        where T : ZoneDropPiece, new()
    {
        // Filled by the builder while the Tabletop is being constructed, so the array and the zone
        // are complete when returned.
        var made = new T[pieces];
        BoxCollider zone = null!;
        var table = new Tabletop(w =>
        {
            var area = w.CreateObject("Slot");
            area.Transform.EulerAngles = new Vector3(0, 0, zoneAngle);
            zone = area.AddComponent<BoxCollider>();
            zone.Size = new Vector2(2f, 2f);
            for (var i = 0; i < pieces; i++)
            {
                var o = Tabletop.Block(w, $"Piece {i}", new Vector3(Start.X + i, Start.Y, 0f), new Vector2(0.6f, 0.6f), AuthoredOrder);
                o.Transform.EulerAngles = new Vector3(0, 0, 20);
                made[i] = o.AddComponent<T>();
                made[i].targetZone = zone;
                (made[i].dragSound, made[i].dropSound) = ("Pick", "Drop");
            }
        });
        // The caller owns the table and must dispose it, which also resets the game's static
        // state.
        return (table, made, zone);
    }

    private static int Order(Component piece) => piece.GetComponent<SpriteRenderer>()!.SortingOrder;

    private static Vector2 At(Component piece) => new(piece.Transform.Position.X, piece.Transform.Position.Y);

    /// <summary>
    /// A piece tilted by 20 degrees reaches about 0.385 from its centre along each axis, an upright
    /// one 0.3. At 45 degrees the zone's upright box reaches 1.414, so a drop at (1.2, 1.2)
    /// overlaps that box, though the turned zone's own edge is out of reach. At x = 1.8 the piece
    /// begins at about 1.415 and just misses.
    /// </summary>
    public static TheoryData<float, float, float, bool> Drops => new()
    {
        // zone angle, drop x, drop y, counts as placed
        { 0f, 0.3f, -0.2f, true },
        { 0f, 1.25f, 1.25f, true }, // only a corner of the piece over the zone's corner
        { 0f, 1.5f, 0f, false }, // just clear of the zone, even tilted back
        { 45f, 1.2f, 1.2f, true }, // inside the turned zone's upright box, outside the zone itself
        { 45f, 1.8f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_piece_let_go_touching_the_zones_upright_box_stays_there_placed_and_any_other_takes_back_its_order_and_tilt(
        float zoneAngle, float x, float y, bool placed)
    {
        var (table, pieces, _) = Zone<BundleLv1>(zoneAngle);
        // The underscore above is a discard; this one is a real variable that disposes the table
        // when the test ends.
        using var _ = table;
        var piece = pieces[0];

        table.Press(Start);
        Assert.Equal(999, Order(piece));
        table.MoveTo(new Vector2(x, y), frames: 30);
        table.Release();
        // Extra frames would reveal a piece that snaps to the zone or slides home after the
        // release.
        table.Host.Step(10);

        Assert.Equal(placed, piece.IsInTargetPosition());
        Assert.True(Vector2.Distance(new Vector2(x, y), At(piece)) < 0.01f, $"the piece moved on to {At(piece)}");
        Assert.Equal(placed ? 1 : AuthoredOrder, Order(piece));
        Assert.Equal(placed ? 0f : 20f, piece.Transform.EulerAngles.Z, 0.5f);
        Assert.Equal(placed, table.Heard.Contains("CorrectPlace"));
        // Picking up and letting go sound in this order whether or not the piece is placed; the
        // placing sound is filtered out and checked on its own.
        Assert.Equal(["Pick", "Drop"], table.Heard.Where(s => s != "CorrectPlace"));
    }

    [Fact]
    public void A_zone_takes_any_number_of_pieces_and_one_carried_out_again_is_no_longer_placed()
    {
        var (table, pieces, _) = Zone<BundleLv1>(pieces: 2);
        using var _ = table;

        // The two drops leave a gap between the pieces, from about x = -0.1 to 0.1, so the later
        // press on the first piece cannot catch the second.
        table.Drag(At(pieces[0]), new Vector2(-0.4f, 0f), frames: 20);
        table.Drag(At(pieces[1]), new Vector2(0.4f, 0.3f), frames: 20);
        Assert.True(pieces[0].IsInTargetPosition() && pieces[1].IsInTargetPosition());

        var placedTilt = pieces[0].Transform.EulerAngles.Z;
        table.Drag(At(pieces[0]), new Vector2(-2f, 2f), frames: 20);
        Assert.False(pieces[0].IsInTargetPosition());
        // A miss gives back the order and tilt the piece had when it was picked up, here those of
        // a placed piece, not the authored 5 and 20 degrees.
        Assert.Equal(1, Order(pieces[0]));
        Assert.Equal(placedTilt, pieces[0].Transform.EulerAngles.Z, 0.01f);
        Assert.True(pieces[1].IsInTargetPosition());

        // Switched off, a piece in the zone no longer counts.
        pieces[1].SetColliderEnabled(false);
        Assert.False(pieces[1].IsInTargetPosition());
    }

    [Fact]
    public void A_parcel_missed_can_be_tried_again_and_once_posted_drops_behind_the_box_and_never_moves_again()
    {
        var (table, pieces, _) = Zone<DragToMailBox>();
        using var _ = table;
        var parcel = pieces[0];

        table.Drag(Start, new Vector2(2.5f, 2.5f), frames: 20);
        Assert.Equal(AuthoredOrder, Order(parcel));
        Assert.Equal(20f, parcel.Transform.EulerAngles.Z, 0.5f);

        // A missed parcel stays where it was let go, so the second try starts from there.
        table.Drag(At(parcel), new Vector2(0.2f, 0.1f), frames: 20);
        Assert.Equal(-2, Order(parcel));
        Assert.True(parcel.IsInTargetPosition());

        var posted = parcel.Transform.Position;
        table.Drag(At(parcel), new Vector2(-2f, 2f), frames: 20);
        Assert.Equal(posted, parcel.Transform.Position);
        Assert.Equal(-2, Order(parcel));
        Assert.Equal(1, table.Heard.Count(s => s == "CorrectPlace"));
        // The collider is still on, so the parcel's refusal to move does not come from switching
        // it off.
        Assert.True(parcel.GetComponent<Collider>()!.Enabled);
    }
}
