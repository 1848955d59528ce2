using System.Numerics;
using System.Reflection;
using InPlace.Content.Autoplay;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Rotation;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>
/// Every level with an order rule, played as a player who gets the order
/// wrong first: the level refuses the wrong move and stays open, and once
/// the player goes on in the right order it ends.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class WrongOrderFirstTests
{
    /// <summary>The classes that make a level's order matter.</summary>
    private static readonly string[] OrderedClasses =
        ["\"AutoRotation\"", "\"AutoRotationLv5\"", "\"RectangleGame\"", "\"DragAndDropToStackBundle\"", "\"DragAndDropLv44\"", "\"DragToppingToPiece\"",
         "\"DragAndSwap\"", "\"DragAndSwapLv7\"", "\"DragAndSwapLv12\"", "\"DragAndSwapLv48\""];

    public static TheoryData<string> OrderedFiles()
    {
        var data = new TheoryData<string>();
        foreach (var path in LevelFiles.All())
        {
            if (OrderedClasses.Any(File.ReadAllText(path).Contains))
            {
                data.Add(Path.GetRelativePath(LevelFiles.Root, path).Replace('\\', '/'));
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(OrderedFiles))]
    public void A_wrong_order_is_refused_and_the_level_ends_once_it_is_put_right(string file)
    {
        var level = new ShippedLevel(file);
        using var run = new GameRun(level.IsBundle
            ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
            : new GameOptions { DataDirectory = "", StartLevel = level.Index });
        Assert.True(run.Host.StepUntil(() => Autoplayer.NextGesture(run.World) is not null, 60 * 10), $"{file} did not open");

        // Past the banner's arrival, so nothing a drop reaches moves under it.
        run.StepSeconds(1.5f);

        var wrong = WrongMove(run);
        Assert.True(wrong is not null, $"{file}: no wrong move found to make");
        run.StepSeconds(2f);
        Assert.False(PanelOpen(run, level), $"{file} ended after a move out of order");

        var player = new Autoplayer(run.Services.Overlay);
        run.Host.PointerSource = player;
        Assert.True(run.Host.StepUntil(() => PanelOpen(run, level), 60 * 120), $"{file} did not end once put right: {player.Outcome} '{player.Message}'");
    }

    /// <summary>Makes a move the level's order forbids, checks what the level made of it, and says what it was.</summary>
    private static string? WrongMove(GameRun run)
    {
        var world = run.World;
        if (Sheets<AutoRotation>(world) is { } cards)
        {
            return RefusedSheet(run, cards);
        }

        if (Sheets<AutoRotationLv5>(world) is { } papers)
        {
            return RefusedSheet(run, papers);
        }

        if (world.FindFirst<CheckAllObjectLv4>() is { } tower)
        {
            return RefusedStackPiece(run, tower.initArray[1]);
        }

        if (world.FindFirst<CheckDragAndDropToStackBundle>() is { } cake)
        {
            return RefusedStackPiece(run, cake.initArray[1]);
        }

        if (world.FindFirst<DragAndDropLv44>() is { } cutlery)
        {
            return RefusedBeforeItsBase(run, cutlery);
        }

        if (world.FindFirst<DragToppingToPiece>() is { } topping)
        {
            return RefusedBeforeItsBase(run, topping);
        }

        if (world.FindFirst<ISwapBoard>() is { } board)
        {
            return HalfSortedRow(run, board);
        }

        return null;
    }

    /// <summary>A piece laid on what it belongs on (the cutlery beside the plate, a topping on its slice) before that is in place goes back.</summary>
    private static string RefusedBeforeItsBase(GameRun run, DragSnapPiece piece)
    {
        var before = piece.Transform.Position;
        Carry(run, piece.Transform, piece.targetPosition!.Position);
        run.StepSeconds(0.6f);
        Assert.False(piece.IsInTargetPosition(), $"{piece.Name} laid before what it goes on stayed");
        AssertBack(run, piece.Transform, before);
        return piece.Name;
    }

    private static List<(int Order, Transform Sheet, Transform Target, Func<bool> Laid)>? Sheets<T>(World world)
        where T : AutoRotationPiece<T>
    {
        var sheets = world.FindAll<T>().Select(p => (p.Order, p.Transform, p.targetPosition!, (Func<bool>)(() => p.IsPlaced))).ToList();
        return sheets.Count > 1 ? sheets : null;
    }

    /// <summary>The last sheet of the order, dropped on its place first, goes back to where it was picked up.</summary>
    private static string RefusedSheet(GameRun run, List<(int Order, Transform Sheet, Transform Target, Func<bool> Laid)> sheets)
    {
        var (_, sheet, target, laid) = sheets.MaxBy(s => s.Order);
        var before = sheet.Position;
        Carry(run, sheet, target.Position);
        run.StepSeconds(0.6f);
        Assert.False(laid(), $"{sheet.SceneObject.Name} was laid out of turn");
        AssertBack(run, sheet, before);
        return sheet.SceneObject.Name;
    }

    /// <summary>The second piece of the order, put on its spot first, goes back and stays loose.</summary>
    private static string RefusedStackPiece(GameRun run, OrderedPlacementPiece piece)
    {
        var before = piece.Transform.Position;
        Carry(run, piece.Transform, piece.targetPosition!.Position);
        run.StepSeconds(0.6f);
        Assert.False(piece.IsInTargetPosition(), $"{piece.Name} stayed on its spot out of turn");
        Assert.True(piece.GetComponent<Collider>()!.Enabled, $"{piece.Name} was locked out of turn");
        AssertBack(run, piece.Transform, before);
        return piece.Name;
    }

    private static void AssertBack(GameRun run, Transform piece, Vector3 before)
    {
        Assert.True(Vector2.Distance(new Vector2(piece.Position.X, piece.Position.Y), new Vector2(before.X, before.Y)) < 0.01f, $"{piece.SceneObject.Name} did not go back to where it was picked up");
        Assert.Contains("Miss", run.Host.Audio.Heard);
    }

    /// <summary>
    /// Swaps the row into an order whose pieces each stand on a mark of some
    /// accepted arrangement, not all of the same one; the board must not take
    /// it for sorted. A board whose arrangements leave no such row gets a row
    /// one swap from sorted instead.
    /// </summary>
    private static string HalfSortedRow(GameRun run, ISwapBoard board)
    {
        var arrangements = ((Behaviour)board).GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(List<Transform>) && f.Name != "movableObjects")
            .Select(f => (List<Transform>)f.GetValue(board)!).ToList();
        var pieces = board.Pieces;
        bool OnMark(int piece, Vector3 at, List<Transform> marks) => board.MovesFreely
            ? Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(marks[piece].Position.X, marks[piece].Position.Y)) < 0.2f
            : MathF.Abs(at.X - marks[piece].Position.X) < 0.5f;
        var target = new Goal(board, positions =>
            Enumerable.Range(0, pieces.Count).All(i => arrangements.Any(m => OnMark(i, positions[i], m)))
            && !arrangements.Any(m => Enumerable.Range(0, pieces.Count).All(i => OnMark(i, positions[i], m))));
        var swaps = SwapOrder.Solve(target) ?? SwapOrder.Solve(new Goal(board, positions => !board.Accepts(positions) && OneSwapFromSorted(board, positions)));
        Assert.True(swaps is not null, "no half-sorted row to swap into");
        foreach (var (mover, partner) in swaps)
        {
            Carry(run, pieces[mover], pieces[partner].Position, keepsGrip: false);
            run.StepSeconds(0.8f);
        }

        return string.Join(", ", pieces.OrderBy(p => p.Position.X).Select(p => p.SceneObject.Name));
    }

    /// <summary>The board as the search sees it, with another idea of which orders count.</summary>
    private sealed class Goal(ISwapBoard board, Func<IReadOnlyList<Vector3>, bool> accepts) : ISwapBoard
    {
        public IReadOnlyList<Transform> Pieces => board.Pieces;

        public bool MovesFreely => board.MovesFreely;

        public bool Accepts(IReadOnlyList<Vector3> positions) => accepts(positions);
    }

    private static bool OneSwapFromSorted(ISwapBoard board, IReadOnlyList<Vector3> positions)
    {
        var at = positions.ToArray();
        for (var a = 0; a < at.Length; a++)
        {
            for (var b = a + 1; b < at.Length; b++)
            {
                var swapped = (Vector3[])at.Clone();
                (swapped[a].X, swapped[b].X) = (at[b].X, at[a].X);
                if (board.MovesFreely)
                {
                    (swapped[a], swapped[b]) = (at[b], at[a]);
                }

                if (board.Accepts(swapped))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Presses the piece where a finger can, carries it so that it comes to <paramref name="to"/>, and lets go.</summary>
    internal static void Carry(GameRun run, Transform piece, Vector3 to, bool keepsGrip = true)
    {
        var world = run.World;
        var press = Sight.PressPoint(world, piece.SceneObject) ?? throw new InvalidOperationException($"{piece.SceneObject.Name} cannot be pressed");
        var end = keepsGrip ? Sight.GripOn(world, piece, press, to) : Sight.Of(world, to);
        foreach (var sample in Gestures.Drag(press, end, hold: 4))
        {
            Play(run, sample);
        }

        Play(run, new PointerSample(end, IsDown: false));
    }

    private static void Play(GameRun run, PointerSample sample)
    {
        if (sample.IsDown)
        {
            run.Host.PointerDownAtScreen(sample.ScreenPosition);
        }
        else
        {
            run.Host.PointerMoveToScreen(sample.ScreenPosition);
            run.Host.PointerUp();
        }

        run.Step();
    }

    private static bool PanelOpen(GameRun run, ShippedLevel level) => level.IsBundle
        ? run.World.FindFirst<EndlevelBundle>()?.showPanel is { ActiveInHierarchy: true }
        : LevelRanges.IsReward(level.Index)
            ? run.World.FindFirst<EndlevelReward>()?.showPanel is { ActiveInHierarchy: true }
            : run.World.FindFirst<Endlevel>()?.showPanel is { ActiveInHierarchy: true };
}
