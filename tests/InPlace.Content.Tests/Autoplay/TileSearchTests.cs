/*
 * Tests the sliding-tile solver by replaying its taps on scrambled boards. A board is an array
 * from cell to tile, row by row, in which the highest number is the gap and the solved order is 0,
 * 1, 2 and so on. Scrambled makes boards by legal slides, so they can be solved; Play applies and
 * validates the answer; Distances3 supplies independent shortest distances for the 3 x 3 size.
 */
using InPlace.Content.Autoplay.Solvers;

namespace InPlace.Content.Tests.Autoplay;

public class TileSearchTests
{
    /// <summary>A board after <paramref name="moves"/> random slides into the gap from the solved one, never straight back.</summary>
    private static int[] Scrambled(int size, int seed, int moves)
    {
        var board = Enumerable.Range(0, size * size).ToArray();
        var random = new Random(seed);
        var gap = board.Length - 1;
        var previous = -1;
        for (var i = 0; i < moves; i++)
        {
            // Even a corner gap has two neighbours, so one is left after excluding the previous
            // cell and First cannot come up empty. The seed makes the choice repeatable.
            var next = Around(gap, size).Where(c => c != previous).OrderBy(_ => random.Next()).First();
            (board[gap], board[next]) = (board[next], board[gap]);
            (previous, gap) = (gap, next);
        }

        return board;
    }

    private static IEnumerable<int> Around(int cell, int size)
    {
        // For size 3, cell 5 is row 1, column 2: it yields 2, 8 and 4, and no right neighbour
        // because the row ends there.
        var (r, c) = (cell / size, cell % size);
        if (r > 0)
        {
            yield return cell - size;
        }

        if (r < size - 1)
        {
            yield return cell + size;
        }

        if (c > 0)
        {
            yield return cell - 1;
        }

        if (c < size - 1)
        {
            yield return cell + 1;
        }
    }

    /// <summary>Plays the taps as the board would: each must be beside the gap.</summary>
    private static int[] Play(int[] board, int size, IEnumerable<int> taps)
    {
        // Works on a copy because callers still need the scrambled board afterwards, for instance
        // to look up its distance.
        var b = (int[])board.Clone();
        foreach (var tap in taps)
        {
            var gap = Array.IndexOf(b, b.Length - 1);
            Assert.Contains(tap, Around(gap, size));
            (b[gap], b[tap]) = (b[tap], b[gap]);
        }

        return b;
    }

    /// <summary>The true distance of every 3 x 3 board from the solved one, by a plain breadth-first walk.</summary>
    private static readonly Lazy<Dictionary<long, int>> Distances3 = new(() =>
    {
        // Slides can be undone, so the distance from the solved board to another equals the fewest
        // taps needed to mend that one.
        var start = Enumerable.Range(0, 9).ToArray();
        var distances = new Dictionary<long, int> { [Key(start)] = 0 };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var board))
        {
            var gap = Array.IndexOf(board, 8);
            foreach (var cell in Around(gap, 3))
            {
                var next = (int[])board.Clone();
                (next[gap], next[cell]) = (next[cell], next[gap]);
                // Boards leave the queue in order of distance, so the first distance recorded is
                // the shortest; TryAdd rejects later arrivals, which also ends the walk.
                if (distances.TryAdd(Key(next), distances[Key(board)] + 1))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return distances;
    });

    /// <summary>
    /// Packs four bits per tile, so different boards get different keys. Nine tiles need 36 bits,
    /// more than an int holds.
    /// </summary>
    private static long Key(int[] board) => board.Aggregate(0L, (k, t) => (k * 16) + t);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_three_by_three_board_is_mended_in_the_fewest_taps_there_are(int seed)
    {
        var board = Scrambled(3, seed, 27);

        var solution = TileSearch.Solve(board, 3);

        Assert.Equal(Enumerable.Range(0, 9), Play(board, 3, solution.Taps));
        Assert.Equal(Distances3.Value[Key(board)], solution.Taps.Count);
        Assert.True(solution.IsShortest);
    }

    [Theory]
    [InlineData(11, 64)]
    [InlineData(12, 64)]
    [InlineData(13, 64)]
    [InlineData(14, 200)]
    public void A_four_by_four_board_is_mended_and_never_in_more_taps_than_its_scramble(int seed, int moves)
    {
        var board = Scrambled(4, seed, moves);

        var solution = TileSearch.Solve(board, 4);

        Assert.Equal(Enumerable.Range(0, 16), Play(board, 4, solution.Taps));
        // Undoing the scramble is itself a solution of that many taps, which gives the upper
        // bound. Shortness is not asserted at this size.
        Assert.InRange(solution.Taps.Count, 1, moves);
    }

    [Fact]
    public void A_solved_board_needs_no_taps_and_one_with_two_tiles_swapped_cannot_be_mended()
    {
        Assert.Empty(TileSearch.Solve(Enumerable.Range(0, 16).ToArray(), 4).Taps);

        // Exchanging two tiles with the gap at home is an odd permutation, which no series of
        // slides can produce.
        int[] swapped = [1, 0, 2, 3, 4, 5, 6, 7, 8];
        Assert.False(TileSearch.IsSolvable(swapped, 3));
        Assert.Throws<ArgumentException>(() => TileSearch.Solve(swapped, 3));
    }
}
