using System.Globalization;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.SlidingTiles;

namespace InPlace.Content.Autoplay.Solvers;

/// <summary>
/// The sliding picture: read which tile stands in which cell, as a player
/// looking at the board would, search for the shortest way home and tap the
/// tiles into the gap one after another.
/// </summary>
internal sealed class SlidingTileSolver : ILevelSolver
{
    public IEnumerable<PointerSample>? NextGesture(World world)
    {
        foreach (var manager in world.FindAll<GameManagerBliding>())
        {
            if (manager.Board is not { } board || Read(board, manager.size) is not { } cells || cells.SequenceEqual(Enumerable.Range(0, cells.Length)))
            {
                continue;
            }

            var taps = TileSearch.Solve(cells, manager.size).Taps;
            var screens = taps.Select(cell => Sight.Of(world, board.TransformPoint(Centre(cell, manager.size)))).ToList();
            if (screens.Exists(s => world.UiUnderPointer(s) is not null))
            {
                return null;
            }

            return screens.SelectMany(s => Gestures.Tap(s).Concat(Gestures.Rest(s, 2)));
        }

        return null;
    }

    /// <summary>Cell by cell, the home cell of the tile standing there; the gap is the last tile. Null until the board has its tiles.</summary>
    private static int[]? Read(Transform board, int size)
    {
        var cells = Enumerable.Repeat(-1, size * size).ToArray();
        var gap = (size * size) - 1;
        foreach (var tile in board.Children)
        {
            if (tile.GetComponent<QuadMeshRenderer>() is null || !int.TryParse(tile.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var home) || home > gap)
            {
                continue;
            }

            if (tile.SceneObject.ActiveSelf)
            {
                cells[Cell(tile.LocalPosition, size)] = home;
            }
        }

        var empty = Array.IndexOf(cells, -1);
        if (empty < 0 || cells.Count(c => c < 0) != 1)
        {
            return null;
        }

        cells[empty] = gap;
        return cells;
    }

    /// <summary>The cell whose centre is nearest a point of the board (which spans -1..1, row 0 at the top).</summary>
    private static int Cell(Vector3 local, int size)
    {
        var w = 1f / size;
        var c = (int)MathF.Round(((local.X + 1f) / (2f * w)) - 0.5f);
        var r = (int)MathF.Round(((1f - local.Y) / (2f * w)) - 0.5f);
        return (Math.Clamp(r, 0, size - 1) * size) + Math.Clamp(c, 0, size - 1);
    }

    private static Vector3 Centre(int cell, int size)
    {
        var w = 1f / size;
        return new Vector3((2f * w * (cell % size)) - 1f + w, 1f - (2f * w * (cell / size)) - w, 0f);
    }
}
