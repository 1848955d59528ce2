using System.Diagnostics;
using System.Globalization;
using InPlace.Content.Autoplay.Solvers;
using InPlace.Engine.Mathematics;

namespace InPlace.Bench.Tiles;

/// <summary>
/// How long the autoplayer's tile search takes on boards shuffled the way the
/// game shuffles them (size cubed legal moves from the solved board, from the
/// world's seeded generator), and how many taps it answers with. Run it in
/// Release: dotnet run -c Release --project bench/InPlace.Bench.Tiles [boards]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var boards = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;

        // One throwaway solve so the first figure is not the JIT's warm-up.
        TileSearch.Solve(Shuffled(4, new GameRandom(0)), 4);
        Console.WriteLine("size  boards  mean ms  worst ms  mean taps  worst taps  shortest  mean positions");
        foreach (var size in (int[])[3, 4])
        {
            var random = new GameRandom(size);
            var times = new List<double>();
            var taps = new List<int>();
            var positions = new List<long>();
            var shortest = 0;
            for (var i = 0; i < boards; i++)
            {
                var board = Shuffled(size, random);
                var clock = Stopwatch.StartNew();
                var solution = TileSearch.Solve(board, size);
                clock.Stop();
                times.Add(clock.Elapsed.TotalMilliseconds);
                taps.Add(solution.Taps.Count);
                positions.Add(solution.Positions);
                shortest += solution.IsShortest ? 1 : 0;
            }

            Console.WriteLine(FormattableString.Invariant(
                $"{size,4}  {boards,6}  {times.Average(),7:F2}  {times.Max(),8:F2}  {taps.Average(),9:F1}  {taps.Max(),10}  {shortest,8}  {positions.Average(),14:F0}"));
        }

        return 0;
    }

    /// <summary>The game's shuffle: random cells tried until size cubed of them slid into the gap, never the tile that just moved.</summary>
    private static int[] Shuffled(int size, GameRandom random)
    {
        var board = Enumerable.Range(0, size * size).ToArray();
        var gap = board.Length - 1;
        var (moves, last) = (0, 0);
        while (moves < size * size * size)
        {
            var k = random.Range(0, size * size);
            if (k == last)
            {
                continue;
            }

            last = gap;
            var beside = (k == gap - size) || (k == gap + size) || (k == gap - 1 && k % size != size - 1) || (k == gap + 1 && k % size != 0);
            if (beside)
            {
                (board[gap], board[k]) = (board[k], board[gap]);
                gap = k;
                moves++;
            }
        }

        return board;
    }
}
