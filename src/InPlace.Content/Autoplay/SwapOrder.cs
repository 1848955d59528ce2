using System.Numerics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Autoplay;

/// <summary>
/// The fewest swaps that bring an order-swap board into an order it accepts:
/// a breadth-first search over which piece stands on which of the places the
/// pieces stand on now. A swap exchanges two pieces' places, whole or in x
/// alone as the board moves them.
/// </summary>
internal static class SwapOrder
{
    /// <summary>Boards larger than this are not searched.</summary>
    private const int MaxPieces = 8;

    /// <summary>The swaps in order, each as (the piece to drop, the piece to drop it on); empty when the board already stands accepted, null when no order of these places is accepted.</summary>
    public static List<(int Mover, int Partner)>? Solve(ISwapBoard board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var n = board.Pieces.Count;
        if (n == 0 || n > MaxPieces)
        {
            return null;
        }

        var start = Enumerable.Range(0, n).ToArray();
        var places = board.Pieces.Select(p => p.Position).ToArray();
        var came = new Dictionary<string, (string From, int Mover, int Partner)>();
        var queue = new Queue<int[]>([start]);
        came[Key(start)] = (string.Empty, -1, -1);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (board.Accepts(Positions(board, places, at)))
            {
                return Path(came, Key(at));
            }

            for (var a = 0; a < n; a++)
            {
                for (var b = a + 1; b < n; b++)
                {
                    var next = (int[])at.Clone();
                    (next[a], next[b]) = (next[b], next[a]);
                    if (came.TryAdd(Key(next), (Key(at), a, b)))
                    {
                        queue.Enqueue(next);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>The first swap of the shortest way, or null when there is nothing to do.</summary>
    public static (int Mover, int Partner)? FirstSwap(ISwapBoard board) => Solve(board) is [var first, ..] ? first : null;

    /// <summary>Where the pieces stand when piece i is on place <paramref name="at"/>[i].</summary>
    private static Vector3[] Positions(ISwapBoard board, Vector3[] places, int[] at)
    {
        var positions = new Vector3[at.Length];
        for (var i = 0; i < at.Length; i++)
        {
            var place = places[at[i]];
            positions[i] = board.MovesFreely ? place : board.Pieces[i].Position with { X = place.X };
        }

        return positions;
    }

    private static string Key(int[] at) => string.Join(',', at);

    private static List<(int, int)> Path(Dictionary<string, (string From, int Mover, int Partner)> came, string key)
    {
        var path = new List<(int, int)>();
        while (came[key] is { Mover: >= 0 } step)
        {
            path.Add((step.Mover, step.Partner));
            key = step.From;
        }

        path.Reverse();
        return path;
    }
}
