namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// Finds the taps that mend a sliding tile board: an iterative-deepening A*
/// over the gap's moves, guided by the tiles' Manhattan distances plus their
/// linear conflicts. It looks for a shortest solution first; should a board
/// take more than its budget of positions, it settles for a near-shortest
/// one by weighting the guide, so it always answers quickly.
/// </summary>
internal sealed class TileSearch
{
    /// <summary>Positions the search may look at before it weights its guide more.</summary>
    public const int NodeBudget = 2_000_000;

    private static readonly float[] Weights = [1f, 1.25f, 1.6f, 2.5f];

    private readonly int _size;
    private readonly int[] _tiles;
    private readonly int[] _lineConflicts;
    private readonly List<int> _path = [];
    private int _gap;
    private int _manhattan;
    private int _conflicts;
    private long _nodes;
    private long _budget;
    private float _weight;

    private TileSearch(int[] board, int size)
    {
        _size = size;
        _tiles = (int[])board.Clone();
        _gap = Array.IndexOf(_tiles, Gap);
        _lineConflicts = new int[2 * size];
        for (var cell = 0; cell < _tiles.Length; cell++)
        {
            _manhattan += Distance(_tiles[cell], cell);
        }

        for (var line = 0; line < 2 * size; line++)
        {
            _lineConflicts[line] = Conflicts(line);
            _conflicts += _lineConflicts[line];
        }
    }

    private int Gap => _size * _size - 1;

    private int Guide => _manhattan + _conflicts;

    /// <summary>
    /// The cells to tap, in order, to bring every tile home: <paramref name="board"/>
    /// holds, cell by cell (row by row from the top left), the home cell of the
    /// tile standing there, the gap being the tile of the last cell.
    /// </summary>
    public static TileSolution Solve(int[] board, int size)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (board.Length != size * size || !IsSolvable(board, size))
        {
            throw new ArgumentException("Not a board a shuffle of legal moves can make", nameof(board));
        }

        var positions = 0L;
        foreach (var weight in Weights)
        {
            var search = new TileSearch(board, size) { _weight = weight, _budget = weight == Weights[^1] ? long.MaxValue : NodeBudget };
            var found = search.Run();
            positions += search._nodes;
            if (found)
            {
                return new TileSolution(search._path, positions, weight == 1f);
            }
        }

        throw new InvalidOperationException("The search gave up, which its last weighting never does");
    }

    /// <summary>Whether legal moves can bring this board home: the tiles' order and the gap's row must agree.</summary>
    public static bool IsSolvable(int[] board, int size)
    {
        ArgumentNullException.ThrowIfNull(board);
        var gapTile = (size * size) - 1;
        var inversions = 0;
        for (var i = 0; i < board.Length; i++)
        {
            for (var j = i + 1; j < board.Length; j++)
            {
                if (board[i] != gapTile && board[j] != gapTile && board[i] > board[j])
                {
                    inversions++;
                }
            }
        }

        // Every move swaps the gap with a neighbour: a row move keeps the
        // inversions, a column move changes them by size - 1 and the gap's row by one.
        var gapRowsFromBottom = size - 1 - (Array.IndexOf(board, gapTile) / size);
        return size % 2 == 1 ? inversions % 2 == 0 : (inversions + gapRowsFromBottom) % 2 == 0;
    }

    private bool Run()
    {
        var bound = _weight * Guide;
        while (true)
        {
            var next = Search(0, -1, bound);
            if (next < 0f)
            {
                return true;
            }

            if (float.IsPositiveInfinity(next) || _nodes > _budget)
            {
                return false;
            }

            bound = next;
        }
    }

    /// <summary>Depth-first below <paramref name="bound"/>; negative when solved, else the least bound that was exceeded.</summary>
    private float Search(int depth, int cameFrom, float bound)
    {
        var guide = Guide;
        var f = depth + (_weight * guide);
        if (f > bound)
        {
            return f;
        }

        if (guide == 0)
        {
            return -1f;
        }

        if (++_nodes > _budget)
        {
            return float.PositiveInfinity;
        }

        var least = float.PositiveInfinity;
        var (r, c) = (_gap / _size, _gap % _size);
        Span<int> around = [r > 0 ? _gap - _size : -1, r < _size - 1 ? _gap + _size : -1, c > 0 ? _gap - 1 : -1, c < _size - 1 ? _gap + 1 : -1];
        foreach (var cell in around)
        {
            if (cell < 0 || cell == cameFrom)
            {
                continue;
            }

            var from = _gap;
            Slide(cell);
            _path.Add(cell);
            var t = Search(depth + 1, from, bound);
            if (t < 0f)
            {
                return t;
            }

            _path.RemoveAt(_path.Count - 1);
            Slide(from);
            least = MathF.Min(least, t);
        }

        return least;
    }

    /// <summary>The tile on <paramref name="cell"/> (beside the gap) slides into the gap.</summary>
    private void Slide(int cell)
    {
        var tile = _tiles[cell];
        var to = _gap;
        _manhattan += Distance(tile, to) - Distance(tile, cell);
        (_tiles[to], _tiles[cell]) = (tile, Gap);
        _gap = cell;

        // A move along a row leaves that row's order alone but changes two
        // columns, and the other way round.
        if (to / _size == cell / _size)
        {
            Refresh(_size + (to % _size));
            Refresh(_size + (cell % _size));
        }
        else
        {
            Refresh(to / _size);
            Refresh(cell / _size);
        }
    }

    private void Refresh(int line)
    {
        var now = Conflicts(line);
        _conflicts += now - _lineConflicts[line];
        _lineConflicts[line] = now;
    }

    private int Distance(int tile, int cell) =>
        tile == Gap ? 0 : Math.Abs((tile / _size) - (cell / _size)) + Math.Abs((tile % _size) - (cell % _size));

    /// <summary>
    /// Lines 0..size-1 are rows, the rest columns. Tiles that belong in a line
    /// but stand there in the wrong order must step out of it to pass: two
    /// moves for each tile that has to give way.
    /// </summary>
    private int Conflicts(int line)
    {
        Span<int> goals = stackalloc int[_size];
        var count = 0;
        var isRow = line < _size;
        var index = isRow ? line : line - _size;
        for (var k = 0; k < _size; k++)
        {
            var cell = isRow ? (index * _size) + k : (k * _size) + index;
            var tile = _tiles[cell];
            if (tile != Gap && (isRow ? tile / _size : tile % _size) == index)
            {
                goals[count++] = isRow ? tile % _size : tile / _size;
            }
        }

        // The tiles that may stay are the longest run in order; the rest give way.
        Span<int> longest = stackalloc int[_size];
        var best = 0;
        for (var i = 0; i < count; i++)
        {
            longest[i] = 1;
            for (var j = 0; j < i; j++)
            {
                if (goals[j] < goals[i] && longest[j] + 1 > longest[i])
                {
                    longest[i] = longest[j] + 1;
                }
            }

            best = Math.Max(best, longest[i]);
        }

        return 2 * (count - best);
    }
}
