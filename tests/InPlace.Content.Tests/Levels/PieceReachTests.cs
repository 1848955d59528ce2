using System.Numerics;
using System.Reflection;
using InPlace.Content.Levels;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Physics;
using InPlace.Game;
using InPlace.Game.Puzzles;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Scratch;
using InPlace.Game.Puzzles.SelfFinishing;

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

    /// <summary>The game opened on a level file, stepped only until the level shows: its banner has not come yet.</summary>
    private static GameRun Opening(string file)
    {
        var level = new ShippedLevel(file);
        var run = new GameRun(level.IsBundle
            ? new GameOptions { DataDirectory = "", StartBundleLevel = level.Index }
            : new GameOptions { DataDirectory = "", StartLevel = level.Index });
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<LevelContent>() is { Level: not null }, 60 * 10), $"{file} did not open");
        return run;
    }

    /// <summary>The pieces a player presses, with where a press reaches each.</summary>
    private static IEnumerable<(Collider Collider, Vector2 Press)> Pieces(GameRun run)
    {
        var behaviours = new List<Behaviour>();
        foreach (var collider in run.World.FindAll<Collider>().ToArray())
        {
            collider.SceneObject.GetComponents(behaviours);
            if (behaviours.Exists(b => b.GetType().GetCustomAttribute<RequiresColliderAttribute>(inherit: true) is not null)
                && PressPoint.Find(run.World, collider.SceneObject) is { } press)
            {
                yield return (collider, press);
            }
        }
    }

    /// <summary>Where the banner lies, low in the middle of the screen.</summary>
    private static readonly Vector2 UnderTheBanner = new(540, 60);

    /// <summary>
    /// In the second before the banner comes, a piece dropped at the very
    /// bottom lies free; once the banner is over it, it flies back to where it
    /// was picked up.
    /// </summary>
    [Theory]
    [InlineData("normal/18.json")]
    [InlineData("normal/33.json")]
    [InlineData("normal/52.json")]
    [InlineData("normal/58.json")]
    [InlineData("bundle/02.json")]
    public void A_piece_dropped_where_the_banner_is_coming_goes_back_once_the_banner_is_over_it(string file)
    {
        using var run = Opening(file);
        var (collider, press) = Pieces(run).First();
        var start = Flat(collider.Transform.Position);

        run.Host.PointerDownAtScreen(press);
        run.Step();
        for (var i = 1; i <= 6; i++)
        {
            run.Host.PointerMoveToScreen(Vector2.Lerp(press, UnderTheBanner, i / 6f));
            run.Step();
        }

        Assert.Null(run.World.UiUnderPointer(UnderTheBanner));
        run.Host.PointerUp();
        run.StepSeconds(3f);

        Assert.NotNull(run.World.UiUnderPointer(UnderTheBanner));
        Assert.True(Vector2.Distance(start, Flat(collider.Transform.Position)) < 0.05f, $"{collider.Name} stayed at {collider.Transform.Position}, under the banner");
        Assert.True(Playfield.IsWithinReach(collider));
    }

    /// <summary>
    /// A piece that trails the finger, flicked in a single frame to under the
    /// top bar or past an edge and let go on the way back, ends where a press
    /// reaches it.
    /// </summary>
    [Theory]
    [InlineData("normal/16.json", 300, 1900)]
    [InlineData("normal/26.json", 900, 1880)]
    [InlineData("normal/35.json", 1150, 1200)]
    [InlineData("normal/52.json", 540, 1870)]
    [InlineData("reward/70.json", -60, 1000)]
    [InlineData("reward/74.json", 200, 1900)]
    public void A_trailing_piece_flicked_out_of_reach_ends_within_reach(string file, float x, float y)
    {
        using var run = Opening(file);
        run.StepSeconds(2f);
        var (collider, press) = Pieces(run).First(p => p.Collider.GetComponent<SelfFinishingPiece>() is not null);

        // Thrown out, and the finger lifted on its way back: the piece is still trailing out when let go.
        run.Host.PointerDownAtScreen(press);
        run.Step();
        run.Host.PointerMoveToScreen(new Vector2(x, y));
        run.Step();
        run.Host.PointerMoveToScreen(Vector2.Lerp(new Vector2(x, y), press, 0.5f));
        run.Host.PointerUp();
        run.Step();
        run.StepSeconds(1f);

        Assert.True(Playfield.IsWithinReach(collider), $"{collider.Name} ended at {collider.Transform.Position}, out of reach");
    }

    [Fact]
    public void A_pencil_taken_out_of_its_mug_is_not_carried_off_with_the_mug()
    {
        using var run = At(22);
        var pencil = run.World.FindAll<DragPenToCup>().ToArray()[0];
        var mug = pencil.BG!;
        var mugPiece = run.World.FindAll<DragSnapPiece>().ToArray().Single(p => p.SceneObject == mug);

        run.Host.Drag(Flat(pencil.Transform.Position), Flat(pencil.targetPosition!.Position), frames: 10);
        run.Step(40);
        Assert.Same(mug.Transform, pencil.Transform.Parent);

        // Out again, onto the table, and the mug carried away to the other side.
        var table = new Vector2(0f, -1.5f);
        run.Host.Drag(Flat(pencil.Transform.Position), table, frames: 10);
        run.Step(40);
        run.Host.Drag(Flat(mugPiece.Transform.Position), Flat(mugPiece.Transform.Position) + new Vector2(0.6f, 0.6f), frames: 10);
        run.Step(40);

        Assert.NotSame(mug.Transform, pencil.Transform.Parent);
        Assert.True(Vector2.Distance(table, Flat(pencil.Transform.Position)) < 0.3f, $"the pencil went with the mug to {pencil.Transform.Position}");
    }

    /// <summary>
    /// The pencil is held by its tip, and what a press takes lies up and to the
    /// right of it: let go with its tip at the screen's right edge, nothing of
    /// it can be pressed any more, and it goes back.
    /// </summary>
    [Fact]
    public void A_marking_tool_is_judged_by_what_a_press_takes_not_by_its_tip()
    {
        using var run = At(60);
        var pencil = run.World.FindFirst<DragToCreateScratch>()!;
        var collider = pencil.GetComponent<Collider>()!;
        var start = Flat(pencil.Transform.Position);
        var press = PressPoint.Find(run.World, pencil.SceneObject)!.Value;

        run.Host.PointerDownAtScreen(press);
        run.Step();
        for (var i = 1; i <= 10; i++)
        {
            run.Host.PointerMoveToScreen(Vector2.Lerp(press, new Vector2(1070, 900), i / 10f));
            run.Step();
        }

        Assert.False(Playfield.IsWithinReach(collider));
        run.Host.PointerUp();
        run.Step(30);

        Assert.True(Vector2.Distance(start, Flat(pencil.Transform.Position)) < 0.05f, $"the pencil stayed at {pencil.Transform.Position}");
        Assert.True(Playfield.IsWithinReach(collider));
    }
}
