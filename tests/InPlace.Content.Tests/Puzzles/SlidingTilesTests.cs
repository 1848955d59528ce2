using System.Numerics;
using InPlace.Content.Art;
using InPlace.Content.Autoplay.Solvers;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Logging;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.SlidingTiles;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>A picture board built from a level file on the empty level root 65 of the real "GameScene".</summary>
[Collection(GameStaticsCollection.Name)]
public class SlidingTilesTests
{
    private const string Board = """
        {
          "title": "Level 66", "instruction": "Slide the tiles",
          "objects": [
            { "name": "Badge", "position": [2, 2.2], "collider": {"box": [0.6, 0.6]} },
            { "name": "Board", "position": [0, -0.5], "scale": 2 },
            { "name": "Tile", "active": false, "quad": {"recipe": "meadow", "order": 2}, "collider": {"box": [1, 1]} },
            { "name": "Manager", "components": [ { "type": "GameManagerBliding", "fields": {
                "gameTransform": "Board", "pieceTemplate": "Tile", "size": 3, "endLevelScript": "@Endlevel" } } ] }
          ]
        }
        """;

    private sealed class Table : IDisposable
    {
        public Table(string board = Board)
        {
            Run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 65 });
            Run.StepSeconds(2f);
            var level = Run.World.FindFirst<LevelManager>()!.levels[65].Transform;
            Panel = Run.World.FindFirst<Endlevel>()!;
            LevelBuilder.Build(LevelFileReader.Parse("board.json", board), level, new LevelContext(new SpriteLibrary()).With(nameof(Endlevel), Panel));
            Manager = Run.World.FindFirst<GameManagerBliding>()!;
            Run.Step();
        }

        public GameRun Run { get; }

        public Endlevel Panel { get; }

        public GameManagerBliding Manager { get; }

        public Transform BoardTransform => Manager.Board!;

        public bool PanelOpen => Panel.showPanel!.ActiveSelf;

        /// <summary>Cell by cell, the home cell of the tile standing there (the gap is 8).</summary>
        public int[] Cells()
        {
            var cells = new int[9];
            foreach (var tile in BoardTransform.Children)
            {
                cells[CellOf(tile.LocalPosition)] = int.Parse(tile.Name, System.Globalization.CultureInfo.InvariantCulture);
            }

            return cells;
        }

        /// <summary>Taps the middle of a cell through the pointer, as a player would.</summary>
        public void Tap(int cell)
        {
            var (r, c) = (cell / 3, cell % 3);
            var local = new Vector3((2f / 3f * c) - (2f / 3f), (2f / 3f) - (2f / 3f * r), 0f);
            Run.Host.TapScreen(Run.World.Camera.WorldToScreen2(BoardTransform.TransformPoint(local)));
        }

        public void Dispose() => Run.Dispose();

        private static int CellOf(Vector3 local)
        {
            var c = (int)MathF.Round((local.X + (2f / 3f)) * 1.5f);
            var r = (int)MathF.Round(((2f / 3f) - local.Y) * 1.5f);
            return (r * 3) + c;
        }
    }

    [Fact]
    public void The_board_shows_the_picture_cut_into_tiles_with_the_corner_left_out_then_shuffles_itself_by_legal_moves()
    {
        using var table = new Table();
        var tiles = table.BoardTransform.Children;

        Assert.Equal(["0", "1", "2", "3", "4", "5", "6", "7", "8"], tiles.Select(t => t.Name));
        Assert.Equal(Enumerable.Range(0, 9), table.Cells());
        Assert.All(tiles.Take(8), t => Assert.True(t.SceneObject.ActiveSelf));
        Assert.False(tiles[8].SceneObject.ActiveSelf);

        // The middle tile shows the middle ninth of the one picture, inset by half the gap.
        var middle = tiles[4].GetComponent<QuadMeshRenderer>()!;
        Assert.Same(tiles[0].GetComponent<QuadMeshRenderer>()!.Texture, middle.Texture);
        Assert.Equal([new Vector2(0.338333f, 0.338333f), new Vector2(0.661667f, 0.338333f), new Vector2(0.338333f, 0.661667f), new Vector2(0.661667f, 0.661667f)], middle.Mesh.Uv, new Near());
        Assert.Equal(new Vector3(0.656667f, 0.656667f, 0.656667f), tiles[4].LocalScale, new Near3());

        table.Run.StepSeconds(0.5f);
        var shuffled = table.Cells();

        Assert.NotEqual(Enumerable.Range(0, 9), shuffled);
        Assert.True(TileSearch.IsSolvable(shuffled, 3));
        Assert.InRange(TileSearch.Solve(shuffled, 3).Taps.Count, 1, 27);
        Assert.False(table.PanelOpen);

        // The shuffle draws from the world's seeded generator: a second run shuffles alike.
        using var again = new Table();
        again.Run.StepSeconds(0.5f);
        Assert.Equal(shuffled, again.Cells());
    }

    [Fact]
    public void A_tap_slides_only_a_tile_beside_the_gap_never_across_a_row_end_and_a_tap_on_something_else_does_nothing()
    {
        using var table = new Table();

        // Before the shuffle the board already takes taps: the gap goes up to the end of the top row.
        table.Tap(5);
        table.Tap(2);
        Assert.Equal([0, 1, 8, 3, 4, 2, 6, 7, 5], table.Cells());

        // Cell 3 sits just after the gap in cell order, but at the start of the next row.
        table.Tap(3);

        // Something else of the level that takes taps is not a tile and slides nothing.
        table.Run.Host.TapScreen(table.Run.World.Camera.WorldToScreen2(new Vector3(2, 2.2f, 0)));
        Assert.Equal([0, 1, 8, 3, 4, 2, 6, 7, 5], table.Cells());
        Assert.DoesNotContain(table.Run.Host.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Mended_after_the_shuffle_the_level_ends_once_and_the_open_panel_keeps_taps_off_the_board()
    {
        using var table = new Table();
        table.Run.StepSeconds(0.5f);

        foreach (var tap in TileSearch.Solve(table.Cells(), 3).Taps)
        {
            table.Tap(tap);
        }

        Assert.Equal(Enumerable.Range(0, 9), table.Cells());
        table.Run.StepSeconds(1.2f);
        Assert.False(table.PanelOpen);
        table.Run.StepSeconds(0.15f);
        Assert.True(table.PanelOpen);
        Assert.Contains(65, table.Run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));

        table.Tap(5);
        Assert.Equal(Enumerable.Range(0, 9), table.Cells());

        // Out of the player's way, the board still slides; mended again, it does not end again.
        table.Panel.showPanel!.SetActive(false);
        table.Tap(5);
        Assert.Equal([0, 1, 2, 3, 4, 8, 6, 7, 5], table.Cells());
        table.Tap(8);
        table.Run.StepSeconds(2f);
        Assert.Equal(Enumerable.Range(0, 9), table.Cells());
        Assert.False(table.PanelOpen);
    }

    /// <summary>Where the tiles of a board of <paramref name="size"/> stand, cell by cell, as home cells.</summary>
    private static int[] Cells(Transform board, int size)
    {
        var cells = new int[size * size];
        foreach (var tile in board.Children)
        {
            var c = (int)MathF.Round(((tile.LocalPosition.X + 1f) * size / 2f) - 0.5f);
            var r = (int)MathF.Round(((1f - tile.LocalPosition.Y) * size / 2f) - 0.5f);
            cells[(r * size) + c] = int.Parse(tile.Name, System.Globalization.CultureInfo.InvariantCulture);
        }

        return cells;
    }

    [Fact]
    public void A_shuffle_never_leaves_the_board_solved_or_one_tap_from_solved()
    {
        // On a board of four cells a shuffle lands on or beside the whole picture one time in four.
        for (var seed = 0; seed < 24; seed++)
        {
            using var table = new Table(Board.Replace("\"size\": 3", "\"size\": 2", StringComparison.Ordinal));
            table.Run.World.Random.Reseed(seed);
            table.Run.StepSeconds(0.6f);
            var cells = Cells(table.BoardTransform, 2);

            Assert.True(TileSearch.Solve(cells, 2).Taps.Count >= 2, $"seed {seed}: the shuffle left [{string.Join(", ", cells)}]");
        }
    }

    [Fact]
    public void A_board_refused_for_its_size_logs_why_and_never_ends_the_level()
    {
        using var table = new Table();
        var level = table.Manager.Transform.Parent!;
        var refused = table.Run.World.CreateObject("Tiny board", level);
        refused.SetActive(false);
        var manager = refused.AddComponent<GameManagerBliding>();
        (manager.size, manager.endLevelScript) = (1, table.Panel);
        table.Manager.SceneObject.SetActive(false);
        refused.SetActive(true);

        table.Run.StepSeconds(3f);

        Assert.Contains(table.Run.Host.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("size of at least 2", StringComparison.Ordinal));
        Assert.False(table.PanelOpen);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class Near3 : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
