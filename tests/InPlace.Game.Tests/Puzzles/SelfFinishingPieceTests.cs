/*
 * Checks a family of draggable pieces that finish by themselves: let go near a free target, a
 * piece glides onto it, shows its marker and stops taking presses. Board builds a small world and
 * plays the finger, and Rows holds what differs from class to class, so the same theories run over
 * the whole table. A test creates its spots and pieces first, calls Begin so the pieces start, and
 * then presses, carries and releases. Time moves only when the host is stepped, so the frame
 * counts in the tests decide which moment of a glide is being looked at.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.SelfFinishing;
using InPlace.Game.Tests.Audio;

namespace InPlace.Game.Tests.Puzzles;

[Collection(GameStaticsCollection.Name)]
public class SelfFinishingPieceTests
{
    /// <summary>
    /// Differs from the other orders in Rows (1, 3, 999 and 9999), so a piece that changes its
    /// order, or fails to put it back, shows up.
    /// </summary>
    private const int AuthoredOrder = 7;
    /// <summary>
    /// Far enough from 0 to tell a piece that straightens from one that keeps its tilt.
    /// </summary>
    private const float AuthoredTilt = 20f;

    private sealed class Board : IDisposable
    {
        public Board()
        {
            // Game statics outlive a single test, so they are cleared both here and in Dispose;
            // otherwise one board's state could reach the next.
            GameStatics.Reset();
            // Covers the names expected in Rows, including "Pick" and "Drop", which Piece hands to
            // the classes whose sounds are fields.
            string[] sounds = ["CorrectPlace", "DragCasSette", "DragCan", "DropCan", "Pick", "Drop"];
            AudioWorld.AddCatalogue(Host.World, "Audio", [.. sounds.Select(name => AudioWorld.Entry(name))]);
            Level = Host.World.CreateObject("Level").Transform;
        }

        public HeadlessHost Host { get; } = new();

        /// <summary>The root the pieces and spots stand under, as a level's root.</summary>
        public Transform Level { get; }

        public Transform Spot(Vector3 at)
        {
            var spot = Host.World.CreateObject("Spot", Level);
            spot.Transform.Position = at;
            return spot.Transform;
        }

        /// <summary>A piece of <paramref name="member"/> at <paramref name="at"/>, tilted and drawn at order 7, aiming at the spots given.</summary>
        public SelfFinishingPiece Piece(Type member, Vector3 at, params Transform[] spots)
        {
            var o = Host.World.CreateObject(member.Name, Level);
            o.Transform.Position = at;
            o.Transform.EulerAngles = new Vector3(0, 0, AuthoredTilt);
            o.AddComponent<SpriteRenderer>().SortingOrder = AuthoredOrder;
            // The collider is what a press hits and what Locked reads; at 0.6 wide, pieces
            // standing one unit apart do not overlap.
            o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
            var piece = (SelfFinishingPiece)o.AddComponent(member);
            // The classes share no member for their targets, so the public field is found by name:
            // a list takes all the spots, a single field takes the first. At least one spot must
            // therefore be passed for a single-target class. ToList gives each piece a list of its
            // own, so pieces aiming at the same spots do not share the list object.
            if (member.GetField("targetPositions") is { } list)
            {
                list.SetValue(piece, spots.ToList());
            }
            else
            {
                member.GetField("targetPosition")!.SetValue(piece, spots[0]);
            }

            // The classes that name their own sounds get these two; the others have theirs built in.
            member.GetField("DragObject")?.SetValue(piece, "Pick");
            member.GetField("DropObject")?.SetValue(piece, "Drop");
            // Starts hidden, so a test that finds it active knows that the piece itself showed it.
            var marker = Host.World.CreateObject(member.Name + " marker", Level);
            marker.SetActive(false);
            piece.checkObject = marker;
            return piece;
        }

        /// <summary>Lets the pieces start, as a level does on its first frame.</summary>
        public void Begin() => Host.Step();

        public void Press(SelfFinishingPiece piece)
        {
            // Pressing at the piece's own position means the finger holds it by its middle, so
            // where the finger goes is where the piece should end up.
            Host.PointerDown(Flat(piece.Transform.Position));
            Host.Step();
        }

        /// <summary>Carries the held piece until the finger is at <paramref name="to"/>, holds still while it catches up, lets go.</summary>
        public void CarryTo(Vector2 from, Vector2 to)
        {
            for (var i = 1; i <= 8; i++)
            {
                Host.PointerMoveTo(Vector2.Lerp(from, to, i / 8f));
                Host.Step();
            }

            // A held piece may trail the finger; letting go at once would test a point short of
            // the one asked for.
            Host.Step(12);
            Host.PointerUp();
            Host.Step();
        }

        public void Move(SelfFinishingPiece piece, Vector2 to)
        {
            // Read before the press, so the carry is interpolated from the place where the finger
            // went down. The whole move takes 22 frames: one to press, eight to carry, twelve to
            // wait and one to release.
            var from = Flat(piece.Transform.Position);
            Press(piece);
            CarryTo(from, to);
        }

        public void Dispose()
        {
            Host.Dispose();
            GameStatics.Reset();
        }
    }

    /// <summary>
    /// The pointer works in the plane, so depth is dropped for presses and for most comparisons.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static int Order(SelfFinishingPiece piece) => piece.GetComponent<SpriteRenderer>()!.SortingOrder;

    /// <summary>
    /// A locked piece is recognised by its disabled collider, which also lets presses through to a
    /// piece lying at the same place.
    /// </summary>
    private static bool Locked(SelfFinishingPiece piece) => !piece.GetComponent<Collider>()!.Enabled;

    /// <summary>
    /// What each class does differently while it is carried and when it lands:
    /// the order while held and once placed, whether it straightens, the scale
    /// it rests at afterwards, the seconds of its glide, the sounds from the
    /// press to the landing (the classes that name sounds are given "Pick" and "Drop").
    /// </summary>
    private sealed record Row(int Held, int Placed, bool Straightens, float RestingScale, float Glide, string[] Sounds);

    /// <summary>
    /// Keyed by class, and the source of the theory data below: adding a row runs a class through
    /// both the landing and the miss theory. AuthoredOrder as Held or Placed means that the order
    /// is left as it was, and an empty Sounds means that silence is asserted. The sounds are
    /// compared in order, so the cans must play "DropCan" after "CorrectPlace".
    /// </summary>
    private static readonly Dictionary<Type, Row> Rows = new()
    {
        [typeof(DragObjectLv23)] = new(Held: 3, Placed: 1, Straightens: true, RestingScale: 0.9f, Glide: 0.5f, Sounds: ["Drop", "CorrectPlace"]),
        [typeof(DragObjectLv27)] = new(Held: 3, Placed: 1, Straightens: true, RestingScale: 1f, Glide: 0.5f, Sounds: ["Drop", "CorrectPlace"]),
        [typeof(DragObjectLv39)] = new(Held: 3, Placed: 1, Straightens: true, RestingScale: 1f, Glide: 0.5f, Sounds: ["Drop", "CorrectPlace"]),
        [typeof(DragAndDropLv42)] = new(Held: 3, Placed: 1, Straightens: true, RestingScale: 1f, Glide: 0.5f, Sounds: []),
        [typeof(DragAndDropLv46)] = new(Held: 999, Placed: AuthoredOrder, Straightens: true, RestingScale: 1f, Glide: 0.5f, Sounds: []),
        [typeof(DragCup)] = new(Held: 999, Placed: 1, Straightens: false, RestingScale: 1f, Glide: 0.5f, Sounds: ["Pick", "Drop", "CorrectPlace"]),
        [typeof(Lv22)] = new(Held: AuthoredOrder, Placed: AuthoredOrder, Straightens: false, RestingScale: 1f, Glide: 0.5f, Sounds: ["DragCasSette", "CorrectPlace"]),
        [typeof(DragX)] = new(Held: AuthoredOrder, Placed: AuthoredOrder, Straightens: false, RestingScale: 1f, Glide: 0.5f, Sounds: ["DragCasSette", "CorrectPlace"]),
        [typeof(DragAnDropCans)] = new(Held: 9999, Placed: 1, Straightens: false, RestingScale: 1f, Glide: 0.1f, Sounds: ["DragCan", "CorrectPlace", "DropCan"]),
        [typeof(Square)] = new(Held: 3, Placed: 1, Straightens: true, RestingScale: 1f, Glide: 0.5f, Sounds: []),
    };

    public static TheoryData<Type> Members => [.. Rows.Keys];

    /// <summary>
    /// Start and Target share a height because the sliding classes move sideways only and could not
    /// reach a target above or below them.
    /// </summary>
    private static readonly Vector3 Start = new(-1f, 0f, 0f);
    private static readonly Vector3 Target = new(0.75f, 0f, 0f);

    [Theory]
    [MemberData(nameof(Members))]
    public void A_piece_carried_onto_its_target_glides_there_then_shows_its_marker_and_locks_for_good(Type member)
    {
        using var board = new Board();
        var row = Rows[member];
        var piece = board.Piece(member, Start, board.Spot(Target));
        board.Begin();

        board.Press(piece);
        Assert.Equal(row.Held, Order(piece));
        // The release is 0.1 to the side, within every class's reach, so the final position check
        // proves that the piece moved itself the rest of the way.
        board.CarryTo(Flat(Start), Flat(Target) + new Vector2(0.1f, 0f));

        // Landed but still gliding: not yet placed, the marker still hidden.
        Assert.True(piece.HasLanded);
        // A glide of 0.5 seconds gives 30 frames and one of 0.1 gives 6. CarryTo has already
        // stepped one frame after the release, so stopping three short looks at frame 28 or 4,
        // still inside the glide, and the three steps further down carry it past the end.
        var frames = (int)MathF.Round(row.Glide * 60);
        board.Host.Step(frames - 3);
        Assert.False(piece.IsPlaced);
        Assert.False(piece.checkObject!.ActiveSelf);
        Assert.False(Locked(piece));

        // The sound belongs to the arrival, not to the release.
        Assert.DoesNotContain("CorrectPlace", board.Host.Audio.Heard);
        board.Host.Step(3);
        Assert.True(piece.IsPlaced);
        Assert.Equal(row.Sounds, board.Host.Audio.Heard);
        Assert.True(piece.checkObject.ActiveSelf);
        Assert.True(Locked(piece));
        Assert.Equal(row.Placed, Order(piece));
        Assert.Equal(Flat(Target), Flat(piece.Transform.Position), new Vector2Comparer());
        // Leaves time for the scale and tilt to settle before they are read.
        board.Host.Step(10);
        Assert.Equal(row.RestingScale, piece.Transform.LocalScale.X, 3);
        var tilt = piece.Transform.EulerAngles.Z;
        Assert.True(row.Straightens ? tilt < 1f : MathF.Abs(tilt - AuthoredTilt) < 0.1f, $"tilt {tilt} after landing");
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void A_miss_puts_back_the_order_and_tilt_of_the_press_and_only_the_drawer_jumps_back(Type member)
    {
        using var board = new Board();
        var row = Rows[member];
        var piece = board.Piece(member, Start, board.Spot(Target));
        board.Begin();

        board.Press(piece);
        for (var i = 1; i <= 8; i++)
        {
            // Ends 2.75 from the target, outside the reach of all the classes, and one unit from
            // the start, so staying put and jumping back give different positions.
            board.Host.PointerMoveTo(Vector2.Lerp(Flat(Start), new Vector2(-2f, 0f), i / 8f));
            board.Host.Step();
        }

        board.Host.Step(30);
        var heldTilt = piece.Transform.EulerAngles.Z;
        // Angles read back from 0 to 360, so a piece straightened to a hair below zero shows as
        // just under 360; both sides count as upright.
        Assert.True(row.Straightens ? heldTilt < 1f || heldTilt > 359f : MathF.Abs(heldTilt - AuthoredTilt) < 0.1f, $"tilt {heldTilt} while held");
        board.Host.PointerUp();
        board.Host.Step(20);

        Assert.False(piece.HasLanded);
        Assert.False(Locked(piece));
        Assert.Equal(AuthoredOrder, Order(piece));
        Assert.Equal(AuthoredTilt, piece.Transform.EulerAngles.Z, 1);
        // The resting scale applies after a miss as well: DragObjectLv23 settles at 0.9 whether or
        // not it landed.
        Assert.Equal(row.RestingScale, piece.Transform.LocalScale.X, 3);
        var expected = member == typeof(DragX) ? Flat(Start) : new Vector2(-2f, 0f);
        Assert.Equal(expected, Flat(piece.Transform.Position), new Vector2Comparer());
    }

    /// <summary>A release in place, at an offset from the target: which offsets land, per class.</summary>
    [Theory]
    [InlineData(typeof(DragObjectLv23), 0.99f, 3.49f, 0f, true)]
    [InlineData(typeof(DragObjectLv23), 1f, 0f, 0f, false)]
    [InlineData(typeof(DragObjectLv23), 0f, 3.5f, 0f, false)]
    [InlineData(typeof(DragObjectLv39), -0.99f, 3.49f, 0f, true)]
    [InlineData(typeof(DragObjectLv39), -1f, 0f, 0f, false)]
    [InlineData(typeof(DragAndDropLv46), 0.99f, 3.49f, 0f, true)]
    [InlineData(typeof(DragAndDropLv46), 0f, 3.5f, 0f, false)]
    [InlineData(typeof(DragObjectLv27), 0.49f, 0.49f, 0f, true)]
    [InlineData(typeof(DragObjectLv27), 0.5f, 0f, 0f, false)]
    [InlineData(typeof(DragObjectLv27), 0f, 0.5f, 0f, false)]
    [InlineData(typeof(DragAndDropLv42), -0.49f, 0.49f, 0f, true)]
    [InlineData(typeof(DragAndDropLv42), 0f, 1f, 0f, false)]
    [InlineData(typeof(DragCup), 0.3f, 0.3f, 0.2f, true)]
    [InlineData(typeof(DragCup), 0f, 0f, 0.5f, false)]
    [InlineData(typeof(DragCup), 0.36f, 0.36f, 0f, false)]
    [InlineData(typeof(Lv22), 0.49f, 3f, 0f, true)]
    [InlineData(typeof(Lv22), 0.5f, 0f, 0f, false)]
    [InlineData(typeof(DragX), -0.49f, 3f, 0f, true)]
    [InlineData(typeof(DragX), -0.5f, 0f, 0f, false)]
    [InlineData(typeof(DragAnDropCans), 0.49f, 0f, 0f, true)]
    [InlineData(typeof(DragAnDropCans), 0f, 0f, 0.5f, false)]
    [InlineData(typeof(DragAnDropCans), 0.3f, 0.3f, 0.3f, false)]
    [InlineData(typeof(Square), 0.99f, 0.99f, 0f, true)]
    [InlineData(typeof(Square), 0f, 1f, 0f, false)]
    public void Where_a_release_lands_the_piece_depends_on_its_class(Type member, float dx, float dy, float dz, bool lands)
    {
        // The piece is built at the offset and released without being moved, so the offset is
        // exactly what its class judges. Limits are exclusive: 0.49 lands where 0.5 misses.
        // DragCup and the cans measure distance with depth included: (0.3, 0.3, 0.2) is about 0.47
        // and lands, while (0.36, 0.36, 0) is about 0.51 and misses. Lv22 and DragX look at the
        // sideways offset alone, so they land even 3 units too high.
        using var board = new Board();
        var target = new Vector3(0f, -1f, 0f);
        var piece = board.Piece(member, target + new Vector3(dx, dy, dz), board.Spot(target));
        board.Begin();

        board.Press(piece);
        board.Host.PointerUp();
        // Longer than the slowest glide of 30 frames, so a piece that landed has also been placed.
        board.Host.Step(40);

        Assert.Equal(lands, piece.IsPlaced);
        var end = piece.Transform.Position;
        Assert.Equal(lands ? target.X : target.X + dx, end.X, 3);

        // The sliders never leave their height, landing or not; the others end on the target.
        var slides = piece is SliderPiece;
        Assert.Equal(lands && !slides ? target.Y : target.Y + dy, end.Y, 3);
    }

    [Fact]
    public void A_drawer_goes_no_further_than_its_limit_from_where_it_was_pressed_and_a_miss_sends_it_back_there()
    {
        using var board = new Board();
        // The finger will stop 0.1 from this spot, yet the release must miss, because the drawer
        // is judged where its limit held it and not where the finger is.
        var drawer = (DragX)board.Piece(typeof(DragX), Start, board.Spot(new Vector3(2.6f, 0f, 0f)));
        board.Begin();

        board.Press(drawer);
        for (var i = 1; i <= 8; i++)
        {
            board.Host.PointerMoveTo(Vector2.Lerp(Flat(Start), new Vector2(2.5f, 1.5f), i / 8f));
            board.Host.Step();
        }

        Assert.Equal(new Vector2(Start.X + drawer.maxDragDistance, Start.Y), Flat(drawer.Transform.Position), new Vector2Comparer());
        board.Host.PointerUp();
        board.Host.Step();
        // Compared exactly and after a single frame: the drawer jumps back to the pressed position
        // rather than easing there.
        Assert.Equal(Start, drawer.Transform.Position);
    }

    /// <summary>Two free spots close together (the second within reach of the first), and a third far off.</summary>
    [Theory]
    [InlineData(typeof(DragAnDropCans), 0.3f)]
    [InlineData(typeof(Square), 0.8f)]
    public void A_spot_holds_one_piece_so_a_piece_let_go_on_a_taken_spot_takes_a_free_one_in_reach_or_misses(Type member, float gap)
    {
        using var board = new Board();
        // From the first spot, the second is inside the class's reach (0.3 of 0.5 for cans, 0.8 of
        // 1 for squares), and the third, 2.5 away, is outside it.
        Transform[] spots = [board.Spot(new Vector3(0f, 0f, 0f)), board.Spot(new Vector3(gap, 0f, 0f)), board.Spot(new Vector3(2f, 1.5f, 0f))];
        var pieces = new[] { -1.5f, -0.5f, 0.5f }.Select(y => board.Piece(member, new Vector3(-2f, y - 1.5f, 0f), spots)).ToArray();
        board.Begin();

        // Each move starts as soon as the last one has released. A square glides for 30 frames and
        // a move takes 22, so the second is let go while the first is still gliding: a spot must
        // count as taken from the landing, not from the arrival.
        board.Move(pieces[0], Vector2.Zero);
        board.Move(pieces[1], Vector2.Zero);
        board.Move(pieces[2], Vector2.Zero);
        board.Host.Step(40);

        // A patch takes either free square in reach at random; a can the first in the list. Either way, one each.
        Assert.True(pieces[0].IsPlaced && pieces[1].IsPlaced);
        // Sorted by position, so the check does not depend on which piece took which spot.
        Assert.Equal(
            [Flat(spots[0].Position), Flat(spots[1].Position)],
            pieces.Take(2).Select(p => Flat(p.Transform.Position)).OrderBy(p => p.X),
            new Vector2Comparer());
        Assert.False(pieces[2].HasLanded);
        Assert.Equal(Vector2.Zero, Flat(pieces[2].Transform.Position), new Vector2Comparer());
        Assert.Equal([spots[2]], pieces[2].FreeTargets());

        // The third piece lies where a placed one may be; the press reaches it because placed
        // pieces are locked.
        board.Move(pieces[2], Flat(spots[2].Position));
        board.Host.Step(40);
        Assert.True(pieces[2].IsPlaced);
    }

    [Fact]
    public void A_press_while_the_piece_glides_onto_its_target_does_not_move_it_off()
    {
        using var board = new Board();
        var egg = board.Piece(typeof(DragObjectLv27), Start, board.Spot(Target));
        board.Begin();

        board.Move(egg, Flat(Target));
        board.Host.Step(5);
        // Begins 6 frames into a 30-frame glide and takes 22, so the press, the carry and the
        // release all fall before the piece arrives.
        board.Move(egg, new Vector2(-2f, -2f));
        board.Host.Step(40);

        Assert.True(egg.IsPlaced);
        Assert.Equal(Flat(Target), Flat(egg.Transform.Position), new Vector2Comparer());
    }

    [Fact]
    public void Posed_as_solved_each_piece_stands_where_it_would_land_with_its_marker_shown_and_no_two_share_a_spot()
    {
        using var board = new Board();
        Transform[] shelf = [board.Spot(new Vector3(-1, 2, 0)), board.Spot(new Vector3(0, 2, 0)), board.Spot(new Vector3(1, 2, 0))];
        var cans = new[] { -1f, 0f, 1f }.Select(x => board.Piece(typeof(DragAnDropCans), new Vector3(x, -2, 0), shelf)).ToArray();
        var cassette = board.Piece(typeof(Lv22), new Vector3(-2, -1, 0), board.Spot(new Vector3(1.5f, 0.5f, 0)));
        var book = board.Piece(typeof(DragObjectLv23), new Vector3(2, -2, 0), board.Spot(new Vector3(2, 1, 3)));
        board.Begin();

        // Placed in play first: the others keep off its spot.
        board.Move(cans[2], Flat(shelf[0].Position));
        board.Host.Step(20);
        // Posing runs twice to show that it can be repeated: a piece already posed must keep its
        // spot and not move on to another free one.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            foreach (var piece in cans.Append(cassette).Append(book))
            {
                piece.PoseSolved();
            }
        }

        // The last can holds the first spot from play, so the other two take the remaining spots
        // in list order.
        Assert.Equal(
            [shelf[1].Position, shelf[2].Position, shelf[0].Position],
            cans.Select(c => c.Transform.Position));
        // A slider takes the spot's sideways position but keeps its own height of -1, whereas the
        // book below takes all three coordinates, depth included.
        Assert.Equal(new Vector3(1.5f, -1, 0), cassette.Transform.Position);
        Assert.Equal(new Vector3(2, 1, 3), book.Transform.Position);
        Assert.Equal(0f, book.Transform.EulerAngles.Z, 3);
        Assert.All(cans.Append(cassette).Append(book), p => Assert.True(p.checkObject!.ActiveSelf));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Positions that differ slightly can be equal here, and equal values must share a hash
        /// code, so a constant is the simple answer that holds.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
