using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Game.Puzzles.DragAndSnap;

namespace InPlace.Content.Tests.Levels;

/// <summary>Whatever a player does with a piece, it stays where a press can reach it, and a locked piece ends on its spot.</summary>
[Collection(GameStaticsCollection.Name)]
public class PieceReachTests
{
    private static GameRun At(int level)
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = level });
        // Long enough for the banner to be on screen.
        run.StepSeconds(2f);
        return run;
    }

    private static T Piece<T>(GameRun run, string name)
        where T : DragSnapPiece =>
        run.World.FindAll<T>().ToArray().Single(p => p.Name == name);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Presses the piece at its centre, carries it to a screen point and lets go.</summary>
    private static void DropAtScreen(GameRun run, Component piece, Vector2 screen)
    {
        var from = run.World.Camera.WorldToScreen2(piece.Transform.Position);
        run.Host.PointerDownAtScreen(from);
        run.Step();
        for (var i = 1; i <= 10; i++)
        {
            run.Host.PointerMoveToScreen(Vector2.Lerp(from, screen, i / 10f));
            run.Step();
        }

        run.Host.PointerUp();
        run.Step(30);
    }

    [Theory]
    [InlineData(540, 60, true)] // under the ad banner
    [InlineData(1200, 900, true)] // past the right edge of the screen
    [InlineData(-100, 900, true)] // past the left edge
    [InlineData(300, 1850, true)] // under the top bar
    [InlineData(300, 700, false)] // on the table: a plain miss stays where it fell
    public void A_pen_let_go_where_no_press_can_reach_it_flies_back_to_where_it_was_picked_up(float x, float y, bool returns)
    {
        using var run = At(20);
        var pen = Piece<DragAndDropLvLv38>(run, "RedPen");
        var start = Flat(pen.Transform.Position);

        DropAtScreen(run, pen, new Vector2(x, y));

        var end = Flat(pen.Transform.Position);
        var dropped = Flat(run.World.Camera.ScreenToWorld(new Vector3(x, y, 0f)));
        Assert.True(Vector2.Distance(returns ? start : dropped, end) < 0.05f, $"the pen ended at {end}, not at {(returns ? start : dropped)}");
        Assert.Equal(pen.SceneObject, run.World.ObjectUnderPointer(run.World.Camera.WorldToScreen2(pen.Transform.Position)));
    }

    [Theory]
    [InlineData(20, "RedPen", "RedCap", typeof(DragCapToPenPointLv38))]
    [InlineData(23, "Plate", "Spoon", typeof(DragAndDropLv44))]
    public void A_locking_piece_ends_on_its_spot_when_the_spot_moves_away_during_its_glide(int level, string holder, string name, Type type)
    {
        using var run = At(level);
        var piece = run.World.FindAll<DragSnapPiece>().ToArray().Single(p => p.Name == name && p.GetType() == type);
        var under = run.World.FindAll<DragSnapPiece>().ToArray().Single(p => p.Name == holder);

        // What the piece locks onto is set first, as its level asks.
        run.Host.Drag(Flat(under.Transform.Position), Flat(under.targetPosition!.Position), frames: 6);
        run.Step(40);
        run.Host.Drag(Flat(piece.Transform.Position), Flat(piece.targetPosition!.Position), frames: 6);
        run.Host.Drag(Flat(under.Transform.Position), Flat(under.Transform.Position) + new Vector2(-0.8f, 1.2f), frames: 3);
        run.Step(40);

        Assert.True(piece.IsInTargetPosition(), $"{name} was left {Vector2.Distance(Flat(piece.Transform.Position), Flat(piece.targetPosition.Position)):0.00} from its spot");
    }
}
