/*
 * Runs a hit and a miss through every piece type listed in Rows, then tests the snap distance, the
 * held scale and a piece whose target sits on another piece. Board builds a scene with one piece,
 * its target and a possible new parent, and plays the pointer on it, while the Row of the type
 * under test supplies the expected differences. The last test needs two pieces that depend on each
 * other and uses Tabletop instead. Time passes only when the host is stepped, so glides are
 * measured by counting frames at 60 a second.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.DragAndSnap;

namespace InPlace.Game.Tests.Puzzles;

/// <summary>
/// Board resets process-wide statics, which would disturb any other test running at the same time,
/// so the class joins the collection that turns parallel running off.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class DragSnapPieceTests
{
    /// <summary>
    /// Differs from every held and placed order in Rows, so an order that was changed, kept or put
    /// back can be told apart by its number.
    /// </summary>
    private const int AuthoredOrder = 7;
    private static readonly Vector2 Target = new(1.5f, 0.5f);

    /// <summary>
    /// One piece on a headless host. The scene callback runs inside LoadNow and fills Bg, Goal and
    /// Piece, which are null until then.
    /// </summary>
    private sealed class Board : IDisposable
    {
        /// <summary>
        /// The member must derive from DragSnapPiece, or the cast below throws. Only a
        /// ParentingDragSnapPiece is given a BG; the others have nothing to move under.
        /// </summary>
        public Board(Type member)
        {
            GameStatics.Reset();
            Host.World.Scenes.Add("Board", w =>
            {
                Bg = w.CreateObject("BG");
                // BG stands away from the origin, so a piece moved under it reaches the target
                // only if its glide allows for the parent's position.
                Bg.Transform.Position = new Vector3(-3, 2, 0);
                Goal = w.CreateObject("Target");
                // The target is 5 deeper than the piece, which shows that a hit is judged without
                // depth and that the glide still covers it.
                Goal.Transform.Position = new Vector3(Target, 5f);
                var o = w.CreateObject("Piece");
                // The tilt lets the miss test tell a piece that was turned back to 20 degrees from
                // one left straightened.
                o.Transform.EulerAngles = new Vector3(0, 0, 20);
                o.AddComponent<SpriteRenderer>().SortingOrder = AuthoredOrder;
                o.AddComponent<BoxCollider>();
                Piece = (DragSnapPiece)o.AddComponent(member);
                Piece.targetPosition = Goal.Transform;
                if (Piece is ParentingDragSnapPiece parenting)
                {
                    parenting.BG = Bg;
                }
            });
            Host.World.Scenes.LoadNow("Board");
            Host.Step();
        }

        public HeadlessHost Host { get; } = new();

        public SceneObject Bg { get; private set; } = null!;

        public SceneObject Goal { get; private set; } = null!;

        public DragSnapPiece Piece { get; private set; } = null!;

        public int Order => Piece.GetComponent<SpriteRenderer>()!.SortingOrder;

        /// <summary>
        /// A locked piece is one whose collider is off, so a press can no longer find it.
        /// </summary>
        public bool Locked => !Piece.GetComponent<Collider>()!.Enabled;

        public void Press()
        {
            Host.PointerDown(new Vector2(Piece.Transform.Position.X, Piece.Transform.Position.Y));
            Host.Step();
        }

        /// <summary>
        /// Expects Press to have been called. The pointer goes from the piece to the goal in eight
        /// equal steps, the last exactly on it, and the release gets a frame of its own. That frame
        /// is already the first of a glide, which the hit test counts on.
        /// </summary>
        public void DragTo(Vector2 to)
        {
            var from = new Vector2(Piece.Transform.Position.X, Piece.Transform.Position.Y);
            for (var i = 1; i <= 8; i++)
            {
                Host.PointerMoveTo(Vector2.Lerp(from, to, i / 8f));
                Host.Step();
            }

            Host.PointerUp();
            Host.Step();
        }

        public void Dispose()
        {
            // The host goes first, so whatever its shutdown leaves in the statics is cleared by
            // the reset after it.
            Host.Dispose();
            GameStatics.Reset();
        }
    }

    /// <summary>
    /// What each member does differently: the order while held (null: the press
    /// leaves it), the glide's seconds, the order once placed (null: as pressed),
    /// whether a miss puts back order and tilt, whether a hit moves it under BG,
    /// whether a hit locks it.
    /// </summary>
    private sealed record Row(int? Held, float Glide, int? Placed, bool RestoresOnMiss, bool Reparents, bool Locks);

    /// <summary>
    /// The expected behaviour by type, and also the list of cases: a type added here goes through
    /// both theories. DragCapToPenPointLv38, for example, goes from order 7 to 99 when pressed and
    /// to 3 when placed, glides for 0.2 seconds or 12 frames, moves under BG and locks.
    /// </summary>
    private static readonly Dictionary<Type, Row> Rows = new()
    {
        [typeof(DragAndDropLv41)] = new(Held: 2, Glide: 0.5f, Placed: null, RestoresOnMiss: false, Reparents: false, Locks: false),
        [typeof(DragAndDropLvLv38)] = new(Held: 2, Glide: 0.5f, Placed: null, RestoresOnMiss: false, Reparents: false, Locks: false),
        [typeof(DragAndDropLv43)] = new(Held: 99, Glide: 0.5f, Placed: 1, RestoresOnMiss: false, Reparents: true, Locks: false),
        [typeof(DragAndDropLv44)] = new(Held: 99, Glide: 0.1f, Placed: null, RestoresOnMiss: false, Reparents: true, Locks: true),
        [typeof(DragAndDropNoParentLv44)] = new(Held: null, Glide: 0.5f, Placed: 1, RestoresOnMiss: false, Reparents: false, Locks: false),
        [typeof(DragAndDropLv55)] = new(Held: 99, Glide: 0.5f, Placed: null, RestoresOnMiss: false, Reparents: true, Locks: false),
        [typeof(DragPenToCup)] = new(Held: 99, Glide: 0.5f, Placed: null, RestoresOnMiss: false, Reparents: true, Locks: false),
        [typeof(DragCapToPenPointLv38)] = new(Held: 99, Glide: 0.2f, Placed: 3, RestoresOnMiss: false, Reparents: true, Locks: true),
        [typeof(DragCakeToLayer)] = new(Held: null, Glide: 0.2f, Placed: null, RestoresOnMiss: false, Reparents: true, Locks: true),
        [typeof(DragObjectHasParentLv50)] = new(Held: 99, Glide: 0.5f, Placed: 1, RestoresOnMiss: false, Reparents: true, Locks: false),
        [typeof(DragObjectNotParent)] = new(Held: 99, Glide: 0.5f, Placed: 3, RestoresOnMiss: false, Reparents: false, Locks: false),
        [typeof(DragAndDropLv14)] = new(Held: 999, Glide: 0.5f, Placed: 2, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragAndDropLv36)] = new(Held: 999, Glide: 0.1f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragAndDropLv45)] = new(Held: 999, Glide: 0.5f, Placed: null, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragAndDropBundle)] = new(Held: 999, Glide: 0.5f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(Lv26)] = new(Held: 999, Glide: 0.5f, Placed: null, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(Lv30)] = new(Held: 999, Glide: 0.5f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(Lv45)] = new(Held: 999, Glide: 0.2f, Placed: null, RestoresOnMiss: true, Reparents: false, Locks: true),
        [typeof(DragObjectLv19)] = new(Held: 999, Glide: 0.1f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragLv4)] = new(Held: 999, Glide: 0.5f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragCupLv3)] = new(Held: 999, Glide: 0.1f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragPenToGlass)] = new(Held: 999, Glide: 0.5f, Placed: 1, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragPiece)] = new(Held: 999, Glide: 0.5f, Placed: null, RestoresOnMiss: true, Reparents: false, Locks: false),
        [typeof(DragToppingToPiece)] = new(Held: 999, Glide: 0.5f, Placed: null, RestoresOnMiss: true, Reparents: false, Locks: false),
    };

    public static TheoryData<Type> Members => [.. Rows.Keys];

    /// <summary>
    /// Order, parent and lock are checked right after the release, while the piece is still
    /// gliding, so they must not wait for it to arrive.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_hit_glides_onto_the_target_in_the_members_time_with_its_placed_order_parent_and_lock(Type member)
    {
        using var board = new Board(member);
        var (held, glide, placed, _, reparents, locks) = Rows[member];

        board.Press();
        Assert.Equal(held ?? AuthoredOrder, board.Order);
        board.DragTo(Target);

        Assert.Equal(placed ?? AuthoredOrder, board.Order);
        // A member that does not reparent must stay without a parent.
        Assert.Equal(reparents ? board.Bg.Transform : null, board.Piece.Transform.Parent);
        Assert.Equal(locks, board.Locked);
        // Rounding before the cast keeps a product just under a whole number from losing a frame.
        var frames = (int)MathF.Round(glide * 60);
        // DragTo has already run the first glide frame, so this stops one short of the end. At 0.5
        // seconds that is 1 + 28 = 29 of 30 frames, and the next step must finish it.
        board.Host.Step(frames - 2);
        Assert.NotEqual(board.Goal.Transform.Position, board.Piece.Transform.Position);
        board.Host.Step();
        Assert.Equal(board.Goal.Transform.Position, board.Piece.Transform.Position, new Vector3Comparer());
        Assert.True(board.Piece.IsInTargetPosition());

        if (locks)
        {
            // A press must now change nothing. On Lv45, for example, a press that still reached
            // the piece would raise its order from 7 to 999.
            board.Press();
            Assert.Equal(placed ?? AuthoredOrder, board.Order);
        }
    }

    /// <summary>
    /// The drop point is more than 3 units from the target, far outside the snap distance. A member
    /// that does not restore keeps its held order, such as 99, or 7 if the press leaves the order
    /// alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_miss_stays_where_it_was_dropped_and_restores_order_and_tilt_only_where_the_member_does(Type member)
    {
        using var board = new Board(member);
        var (held, _, _, restores, _, _) = Rows[member];

        board.Press();
        board.DragTo(new Vector2(-1.5f, -1f));
        // Half a second is as long as the longest glide in Rows, so a piece that set off by
        // mistake would have moved.
        board.Host.Step(30);

        Assert.Equal(new Vector2(-1.5f, -1f), new Vector2(board.Piece.Transform.Position.X, board.Piece.Transform.Position.Y), new Vector2Comparer());
        Assert.False(board.Piece.IsInTargetPosition());
        Assert.Equal(restores ? AuthoredOrder : held ?? AuthoredOrder, board.Order);
        var tilt = board.Piece.Transform.EulerAngles.Z;
        if (restores)
        {
            Assert.Equal(20f, tilt, 2);
        }
        else
        {
            // The press straightens the piece from its 20 degrees, and without a restore it stays
            // nearly upright.
            Assert.InRange(tilt, 0f, 5f);
        }
    }

    [Fact]
    public void The_snap_test_is_strict_at_the_snap_distance_and_ignores_depth()
    {
        using var board = new Board(typeof(DragAndDropLv41));
        // 1.5, 0.5 and their sum are exact as floats, so the distance is exactly 0.5 and tests the
        // boundary itself. Depths of -3 and 5 would rule out a hit if they counted.
        board.Piece.Transform.Position = new Vector3(Target.X + 0.5f, Target.Y, -3f);
        Assert.False(board.Piece.IsInTargetPosition());
        board.Piece.Transform.Position = new Vector3(Target.X + 0.49f, Target.Y, -3f);
        Assert.True(board.Piece.IsInTargetPosition());

        // A press and release in place is a hit that glides the rest of the way, to the target's depth.
        board.Press();
        board.Host.PointerUp();
        // The glide takes 30 frames, and one more leaves it surely finished.
        board.Host.Step(31);
        Assert.Equal(5f, board.Piece.Transform.Position.Z, 3);
    }

    /// <summary>
    /// Both scales are fixed sizes and not factors of the authored one: a piece set to 2 goes to
    /// 1.1 while held, not 2.2, and to 1 after the drop, not back to 2.
    /// </summary>
    [Fact]
    public void A_piece_authored_large_grows_to_the_held_scale_and_shrinks_back_to_one()
    {
        using var board = new Board(typeof(DragAndDropLv41));
        board.Piece.Transform.LocalScale = new Vector3(2, 2, 1);

        board.Press();
        board.Host.Step(10);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1f), board.Piece.Transform.LocalScale, new Vector3Comparer());
        board.DragTo(new Vector2(-1, -1));
        board.Host.Step(10);
        Assert.Equal(Vector3.One, board.Piece.Transform.LocalScale, new Vector3Comparer());
    }

    /// <summary>
    /// Glides and drags end on computed floats, so positions within a thousandth count as equal.
    /// </summary>
    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// The fork's target is a child of the plate, so it moves when the plate does. Being over the
    /// target is not enough: the plate must be in place first.
    /// </summary>
    [Fact]
    public void Cutlery_let_go_beside_the_plate_before_the_plate_is_set_goes_back_with_the_miss_sound_and_lands_once_it_is()
    {
        DragAndDropNoParentLv44 plate = null!;
        DragAndDropLv44 fork = null!;
        using var table = new Tabletop(w =>
        {
            var mat = Tabletop.Spot(w, "PlateSpot", new Vector3(0f, 2f, 0f));
            plate = Tabletop.Block(w, "Plate", new Vector3(-1f, -2f, 0f), new Vector2(1.2f, 1.2f), order: 1).AddComponent<DragAndDropNoParentLv44>();
            plate.targetPosition = mat.Transform;
            var forkSpot = w.CreateObject("ForkSpot", plate.Transform);
            // One unit left of the plate: at (-2, -2) while the plate waits, and at (-1, 2) once
            // it is on its mat.
            forkSpot.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
            fork = Tabletop.Block(w, "Fork", new Vector3(2f, -2f, 0f), new Vector2(0.46f, 1.2f), order: 2).AddComponent<DragAndDropLv44>();
            (fork.targetPosition, fork.BG) = (forkSpot.Transform, plate.SceneObject);
        });

        // This drops the fork exactly on its spot, so the plate not being set is the only reason
        // to refuse it.
        table.Drag(new Vector2(2f, -2f), new Vector2(-2f, -2f));
        // The comparison is exact, so the fork must return to precisely where it started.
        Assert.True(table.Host.StepUntil(() => fork.Transform.Position == new Vector3(2f, -2f, 0f)));
        Assert.Null(fork.Transform.Parent);
        // The refusal undoes the whole pick-up: no parent, a live collider and the old order, so
        // the fork can be dragged again below.
        Assert.True(fork.GetComponent<Collider>()!.Enabled);
        Assert.Equal(2, fork.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Contains("Miss", table.Heard);

        // Setting the plate carries the fork's spot along, which is why the next drag ends at (-1,
        // 2) and not where the first one did.
        table.Drag(new Vector2(-1f, -2f), new Vector2(0f, 2f));
        table.Drag(new Vector2(2f, -2f), new Vector2(-1f, 2f));
        table.Host.Step(30);
        Assert.True(fork.IsInTargetPosition());
        Assert.Equal(plate.Transform, fork.Transform.Parent);
        Assert.False(fork.GetComponent<Collider>()!.Enabled);
    }
}
