using System.Numerics;
using InPlace.Content.Autoplay;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Swaps;

namespace InPlace.Content.Tests.Autoplay;

/// <summary>The autoplayer's search for the fewest swaps, on real boards laid out in a headless host.</summary>
public class SwapOrderTests
{
    private static readonly float[] Slots = [-1.8f, -0.6f, 0.6f, 1.8f];

    /// <summary>Four books, piece i the i-th shortest, standing on the slots <paramref name="start"/> gives; either direction is accepted.</summary>
    private static (HeadlessHost Host, ISwapBoard Board) Books(params int[] start)
    {
        var host = new HeadlessHost();
        host.World.Scenes.Add("Shelf", _ => { });
        host.World.Scenes.LoadNow("Shelf");
        var w = host.World;
        List<Transform> Marks(Func<int, float> x) => [.. Enumerable.Range(0, 4).Select(i =>
        {
            var mark = w.CreateObject($"Mark {i}");
            mark.Transform.Position = new Vector3(x(i), 0f, 0f);
            return mark.Transform;
        })];

        var (up, down) = (Marks(i => Slots[i]), Marks(i => Slots[3 - i]));
        var books = new List<DragAndSwapLv7>();
        for (var i = 0; i < 4; i++)
        {
            var o = w.CreateObject($"Book {i}");
            o.Transform.Position = new Vector3(Slots[start[i]], 0.3f * i, 0f);
            o.AddComponent<BoxCollider>();
            books.Add(o.AddComponent<DragAndSwapLv7>());
        }

        foreach (var book in books)
        {
            (book.movableObjects, book.comparisonObjects, book.comparisonObjects1) = ([.. books.Select(b => b.Transform)], up, down);
        }

        return (host, books[0]);
    }

    /// <summary>Where the pieces stand once the swaps are made, each keeping its height as the row moves it.</summary>
    private static Vector3[] After(ISwapBoard board, List<(int Mover, int Partner)> swaps)
    {
        var at = board.Pieces.Select(p => p.Position).ToArray();
        foreach (var (a, b) in swaps)
        {
            (at[a].X, at[b].X) = (at[b].X, at[a].X);
        }

        return at;
    }

    public static TheoryData<int[], int> Starts => new()
    {
        // Heights along the shelf 4 3 1 2: one swap from falling, three from rising.
        { [2, 3, 1, 0], 1 },
        // 2 1 4 3: one swap each way is not enough; two are.
        { [1, 0, 3, 2], 2 },
        // 2 4 3 1 is two swaps from falling and more from rising; one swap gives 4 2 3 1, whose books stand on marks of both directions, and that row is not sorted.
        { [3, 0, 2, 1], 2 },
        { [0, 1, 2, 3], 0 },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_search_finds_the_fewest_swaps_to_any_order_the_board_accepts(int[] start, int fewest)
    {
        var (host, board) = Books(start);
        using var _ = host;

        var swaps = SwapOrder.Solve(board);

        Assert.NotNull(swaps);
        Assert.Equal(fewest, swaps.Count);
        var after = After(board, swaps);
        Assert.True(board.Accepts(after));
        Assert.Equal(board.Pieces.Select(p => p.Position.Y), after.Select(p => p.Y));
    }
}
