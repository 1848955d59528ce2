/*
 * Each theory builds one shipped level file and inspects the result, most of them without a single
 * frame being run. Boards and swap pieces under the level's root are grouped by class, since the
 * pieces of one board each carry the whole board's lists. The first theory proves those copies
 * equal, which lets the last one ask a single piece per class. That last theory tries each order
 * from Orders and compares the board's own Accepts with LooksLike, a separate judgement made from
 * sprites and tints. The helpers Build, Under, OnScreen and IsUnder come from ShippedLevelTests.
 */
using System.Numerics;
using System.Reflection;
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Tests.Levels;

/// <summary>The shipped levels' swap boards and neighbour-swap pieces, held to what their rules need.</summary>
// Building a level wakes its pieces, and some classes keep a register of them for the whole process.
[Collection(GameStaticsCollection.Name)]
public class ShippedSwapLevelTests
{
    public static TheoryData<string> Files() => ShippedLevel.All();

    /// <summary>The lists a board piece carries: its pieces, then each arrangement's marks.</summary>
    private static List<List<Transform>> Lists(Behaviour board) =>
        [.. board.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(List<Transform>))
            .OrderBy(f => f.Name == "movableObjects" ? 0 : 1)
            .ThenBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => (List<Transform>)f.GetValue(board)!)];

    /// <summary>
    /// Fails unless the piece's whole collider can be reached by a finger. Testing the lowest and
    /// highest corner covers the box as long as the allowed area is a rectangle. The piece must
    /// have a collider.
    /// </summary>
    private static void AssertPressable(string file, Component piece)
    {
        var bounds = piece.GetComponent<Collider>()!.Bounds;
        Assert.True(ShippedLevelTests.OnScreen(bounds.Min) && ShippedLevelTests.OnScreen(bounds.Max),
            $"{file}: {piece.Name} reaches from {ShippedLevelTests.At(bounds.Min)} to {ShippedLevelTests.At(bounds.Max)}, under the bars or off the screen");
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_board_is_the_same_on_every_piece_and_never_starts_in_an_order_it_accepts(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;

        // Grouping is by class, so two boards of different classes in one level are checked apart.
        foreach (var group in ShippedLevelTests.Under<Behaviour>(root).Where(b => b is ISwapBoard).GroupBy(b => b.GetType()))
        {
            var first = group.First();
            var board = (ISwapBoard)first;
            var where = $"{file}: {group.Key.Name}";
            // Both sides are sorted by name, so the order of the board's list does not matter, but
            // a missing, extra or doubled piece does.
            Assert.Equal(group.Select(p => p.Name).Order(StringComparer.Ordinal), board.Pieces.Select(p => p.SceneObject.Name).Order(StringComparer.Ordinal));
            foreach (var piece in group)
            {
                // The pieces share a class, so Lists returns the same fields in the same order for
                // both and Zip pairs like with like. The entries must also agree in order, because
                // index i ties a mark to piece i.
                Assert.True(Lists(piece).Zip(Lists(first)).All(l => l.First.SequenceEqual(l.Second)), $"{where}: {piece.Name} carries other lists than {first.Name}");
                AssertPressable(file, piece);
            }

            // Lists puts movableObjects first, so skipping one entry leaves only the arrangements.
            // A board class that named its piece list otherwise would upset this.
            foreach (var marks in Lists(first).Skip(1))
            {
                // Mark i is the place of piece i, so too few marks would leave a piece without
                // one. Surplus marks are allowed.
                Assert.True(marks.Count >= board.Pieces.Count, $"{where} has an arrangement of {marks.Count} marks for {board.Pieces.Count} pieces");
                Assert.All(marks, m => Assert.True(ShippedLevelTests.IsUnder(m, root.Transform), $"{where} marks {m.SceneObject.Name}, outside its level"));
            }

            // Entry i is where piece i stands, the order in which Accepts is given its positions
            // throughout these tests.
            var start = board.Pieces.Select(p => p.Position).ToArray();
            Assert.False(board.Accepts(start), $"{where} starts in an order it accepts");
            // Lv32 is excused from the search. For the others, null means no accepted order was
            // found, and the pattern also turns down an empty list of swaps.
            if (board is not Lv32)
            {
                Assert.True(SwapOrder.Solve(board) is { Count: > 0 }, $"{where}: no order of the places its pieces stand on is accepted");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Swap_pieces_aim_inside_their_level_and_do_not_all_start_on_their_goals(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;

        foreach (var group in ShippedLevelTests.Under<NeighbourSwapPiece>(root).GroupBy(p => p.GetType()))
        {
            var where = $"{file}: {group.Key.Name}";
            foreach (var piece in group)
            {
                AssertPressable(file, piece);
                // The classes keep their goal in differently typed members, so each is read in its
                // own way. A null goal, from another class or an unset zone, skips the two checks
                // below.
                var goal = piece switch
                {
                    PointGoalSwapPiece p => p.targetPosition,
                    SwapLight l => l.targetPosition,
                    SwapShock s => s.targetZone?.Transform,
                    _ => null,
                };
                Assert.True(goal is null || ShippedLevelTests.IsUnder(goal, root.Transform), $"{where}: {piece.Name} aims outside its level");
                if (goal is not null)
                {
                    var p = goal.Position;
                    Assert.True(ShippedLevelTests.OnScreen(new Vector2(p.X, p.Y)), $"{where}: {piece.Name} aims at {ShippedLevelTests.At(new Vector2(p.X, p.Y))}, off the playfield");
                }
            }

            // Some pieces may start at home, but not the whole group: two of three is fine, three
            // of three fails. A class without a test here counts as not home, so its group passes.
            Assert.False(group.All(p => p switch
            {
                GoalSwapPiece g => g.IsInTargetPosition(),
                SwapLight l => l.IsInCorrectPosition(),
                _ => false,
            }), $"{where}: every piece starts on its goal");
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Posed_as_solved_for_the_hint_every_board_accepts_its_order_and_every_swap_piece_is_home(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;
        host.Step();

        // The poses are all applied before the first check, so no piece is judged in a level that
        // is only half posed.
        foreach (var pose in ShippedLevelTests.Under<Behaviour>(root).OfType<ISolvedPose>())
        {
            pose.PoseSolved();
        }

        foreach (var board in ShippedLevelTests.Under<Behaviour>(root).OfType<ISwapBoard>())
        {
            Assert.True(board.Accepts([.. board.Pieces.Select(p => p.Position)]), $"{file}: {board.GetType().Name} posed solved is not in an order it accepts");
        }

        foreach (var piece in ShippedLevelTests.Under<GoalSwapPiece>(root))
        {
            Assert.True(piece.IsInTargetPosition(), $"{file}: {piece.Name} posed solved is not on its goal");
        }

        // SwapLight is no GoalSwapPiece and has its own test of being home, so the loop above does
        // not reach it.
        foreach (var light in ShippedLevelTests.Under<SwapLight>(root))
        {
            Assert.True(light.IsInCorrectPosition(), $"{file}: {light.Name} posed solved is not over its target");
        }
    }

    /// <summary>
    /// Every order of a board's pieces over the places of its first
    /// arrangement: the board accepts exactly the rows that look like one of
    /// its arrangements, each place holding a piece that looks like the one
    /// the arrangement puts there. A row sorted half one way and half the
    /// other is not among them, and no row that looks finished is left open.
    /// A row sorted by height or size goes up or down all along.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void A_board_accepts_exactly_the_orders_that_look_sorted(string file)
    {
        var (host, root) = ShippedLevelTests.Build(new ShippedLevel(file));
        using var _ = host;
        // The instruction shown to the player decides whether the row must also rise or fall in
        // height; the match is case-sensitive.
        var byHeight = LevelFileReader.Read(new ShippedLevel(file).Path).Instruction.English.Contains(" by height", StringComparison.Ordinal)
            || LevelFileReader.Read(new ShippedLevel(file).Path).Instruction.English.Contains(" by size", StringComparison.Ordinal);

        foreach (var first in ShippedLevelTests.Under<Behaviour>(root).Where(b => b is ISwapBoard).GroupBy(b => b.GetType()).Select(g => g.First()))
        {
            var board = (ISwapBoard)first;
            var pieces = board.Pieces;
            var arrangements = Lists(first).Skip(1).ToList();
            // Places come from the first arrangement only, cut to one per piece, so a board needs
            // at least one arrangement to get past this line.
            var places = arrangements[0].Take(pieces.Count).Select(m => m.Position).ToArray();
            foreach (var order in Orders(pieces.Count))
            {
                // Piece i goes to place order[i]: with order 2, 0, 1 the first piece takes the
                // third place. On a board that does not move freely only X changes, and each piece
                // keeps its own height, as pieces of different size may stand at different Y.
                var positions = order.Select((place, i) => board.MovesFreely ? places[place] : pieces[i].Position with { X = places[place].X }).ToArray();
                // One arrangement has to fit the whole row; matching some pieces to one and the
                // rest to another does not count.
                var looksSorted = arrangements.Any(marks => LooksLike(board, positions, marks));
                // Sorting by place makes the failure message name the pieces in the order of the
                // places, not of the board's list.
                var row = string.Join(", ", Enumerable.Range(0, pieces.Count).OrderBy(i => order[i]).Select(i => pieces[i].SceneObject.Name));
                Assert.True(board.Accepts(positions) == looksSorted, $"{file}: {first.GetType().Name} {(looksSorted ? "leaves open" : "accepts")} {row}");
                if (looksSorted && byHeight)
                {
                    // Heights are read from left to right and compared as neighbours. Heights 40,
                    // 60, 90 give the pairs 40-60 and 60-90, which both rise; 40, 90, 60 rises and
                    // then falls, so it fails. Two equal neighbours fail as well.
                    var heights = Enumerable.Range(0, pieces.Count).OrderBy(i => positions[i].X).Select(i => DrawnHeight(pieces[i])).ToArray();
                    var pairs = heights.Zip(heights.Skip(1)).ToArray();
                    Assert.True(pairs.All(p => p.First < p.Second) || pairs.All(p => p.First > p.Second), $"{file}: {row} is accepted but not sorted by height");
                }
            }
        }
    }

    /// <summary>Whether each piece stands nearest to the mark, in <paramref name="marks"/>, of a piece that looks like it.</summary>
    private static bool LooksLike(ISwapBoard board, Vector3[] positions, List<Transform> marks)
    {
        var pieces = board.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            // Finds which piece the arrangement wants at this spot. A row-bound board is measured
            // along X alone, since its pieces keep their own Y and a full distance could pick the
            // wrong mark.
            var nearest = Enumerable.Range(0, pieces.Count).MinBy(j => board.MovesFreely
                ? Vector2.Distance(new Vector2(positions[i].X, positions[i].Y), new Vector2(marks[j].Position.X, marks[j].Position.Y))
                : MathF.Abs(positions[i].X - marks[j].Position.X));
            // Looks are compared instead of indices, so two pieces with the same sprite and tint
            // may trade places and the row still counts as sorted.
            if (Look(pieces[nearest]) != Look(pieces[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How tall the picture is drawn on its canvas, in canvas pixels: pictures of one row share a canvas size.</summary>
    private static float DrawnHeight(Transform piece)
    {
        var shapes = piece.GetComponent<SpriteRenderer>()!.Sprite!.Texture.Drawing!.Shapes;
        // The extremes start reversed so that the first measured shape sets both. A rectangle from
        // 10 to 40 and an ellipse from 35 to 65 give 65 - 10 = 55.
        var (top, bottom) = (float.MaxValue, float.MinValue);
        foreach (var shape in shapes)
        {
            (float Top, float Bottom)? extent = shape switch
            {
                RectShape r => (r.Y, r.Y + r.Height),
                EllipseShape e => (e.CenterY - e.RadiusY, e.CenterY + e.RadiusY),
                PolygonShape p => (p.Points.Min(q => q.Y), p.Points.Max(q => q.Y)),
                _ => null,
            };
            // Shapes of other kinds have no extent here and leave the height as it is.
            if (extent is { } x)
            {
                (top, bottom) = (MathF.Min(top, x.Top), MathF.Max(bottom, x.Bottom));
            }
        }

        return bottom - top;
    }

    /// <summary>
    /// Pieces without a renderer share one look, no sprite and white, and so count as alike.
    /// </summary>
    private static (Sprite? Sprite, Color Tint) Look(Transform piece) =>
        piece.GetComponent<SpriteRenderer>() is { } r ? (r.Sprite, r.Color) : (null, Color.White);

    /// <summary>Every order of <paramref name="n"/> pieces: entry i is the place piece i stands on.</summary>
    private static IEnumerable<int[]> Orders(int n)
    {
        // Zero pieces have one order, the empty one. Yielding nothing here would leave the
        // recursion above it with nothing to extend.
        if (n == 0)
        {
            yield return [];
            yield break;
        }

        foreach (var rest in Orders(n - 1))
        {
            // The last piece is put on each place in turn, and pieces at or beyond it move up by
            // one. From 0, 1 with at = 1 comes 0, 2, 1. Each shorter order gives n longer ones, so
            // four pieces make 24.
            for (var at = 0; at <= rest.Length; at++)
            {
                // A fresh array for each result lets a caller keep one while the enumeration goes
                // on.
                var order = new int[n];
                for (var i = 0; i < n - 1; i++)
                {
                    order[i] = rest[i] >= at ? rest[i] + 1 : rest[i];
                }

                order[n - 1] = at;
                yield return order;
            }
        }
    }
}
