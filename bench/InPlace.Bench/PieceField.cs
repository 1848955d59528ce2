using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Completion;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Bench;

/// <summary>
/// A level blown up: N cups (the game's own drag-and-snap class) on a grid,
/// each with its spot, a polling checker over them, and a finger carrying one
/// cup in circles. While a level is played the cups wait beside their spots
/// and the checker stops at the first it asks; once all but the last are in,
/// the finger carries that last one above the field, so nothing placed moves
/// off its spot and a checker that walks the pieces walks all of them.
/// </summary>
internal static class PieceField
{
    public enum Stage
    {
        /// <summary>No cup on its spot yet.</summary>
        Playing,

        /// <summary>Every cup on its spot but the last.</summary>
        AllButOne,
    }

    // Where the last cup waits once the others are in: above the field, clear of every placed cup, so the press takes it alone.
    private static readonly Vector2 LooseCup = new(0f, 3.5f);

    /// <summary>The game's checker and, run by turns with it, one that walks every cup each frame.</summary>
    public static (FrameStats Game, FrameStats Walking) Run(int pieces, Stage stage, int repeats)
    {
        var game = new List<FrameStats>();
        var walking = new List<FrameStats>();
        for (var r = 0; r < repeats; r++)
        {
            game.Add(Once(pieces, stage, walks: false, first: r == 0));
            walking.Add(Once(pieces, stage, walks: true, first: r == 0));
        }

        return (FrameStats.MedianOf(game), FrameStats.MedianOf(walking));
    }

    private static FrameStats Once(int pieces, Stage stage, bool walks, bool first)
    {
        var centre = stage == Stage.AllButOne ? LooseCup : Vector2.Zero;
        using var host = new HeadlessHost();
        host.World.Scenes.Add("Field", w => Build(w, pieces, stage, walks));
        host.World.Scenes.LoadNow("Field");
        var frame = 0;
        void Frame()
        {
            Carry(host, centre, frame++);
            host.Step();
        }

        // The first run also gives the JIT its time, as a player's first seconds would.
        var warming = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < SceneBench.WarmUpFrames || (first && warming.Elapsed < SceneBench.JitWarmUp); i++)
        {
            Frame();
        }

        return FrameStats.Measure(SceneBench.MeasuredFrames, Frame);
    }

    private static void Build(World world, int pieces, Stage stage, bool walks)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        var panel = world.CreateObject("End Panel").AddComponent<Endlevel>();
        var checker = walks ? world.CreateObject("Checker").AddComponent<WalkingChecker>() : (PollingChecker<Endlevel>)world.CreateObject("Checker").AddComponent<CheckAllObject>();
        checker.endLevelScript = panel;

        var sprite = new Sprite(new Texture("cup", 64, 64), pixelsPerUnit: 200f);
        var side = (int)MathF.Ceiling(MathF.Sqrt(pieces));
        var step = 5f / side;
        for (var i = 0; i < pieces; i++)
        {
            var at = new Vector3(-2.5f + (i % side * step), -2.5f + (i / side * step), 0f);
            var spot = world.CreateObject($"Spot {i}");
            spot.Transform.Position = at;
            var cup = world.CreateObject($"Cup {i}");
            var loose = stage == Stage.AllButOne && i == pieces - 1;
            var placed = stage == Stage.AllButOne && !loose;
            cup.Transform.Position = loose ? new Vector3(LooseCup, 0f) : placed ? at : at + new Vector3(step / 2f, step / 2f, 0f);
            cup.AddComponent<SpriteRenderer>().Sprite = sprite;
            cup.AddComponent<BoxCollider>().Size = new Vector2(step, step);
            var piece = cup.AddComponent<DragAndDropLv41>();
            piece.targetPosition = spot.Transform;
            piece.snapDistance = step / 4f;
        }
    }

    /// <summary>Presses <paramref name="centre"/> on the first frame and carries what it picked up round a circle about it.</summary>
    private static void Carry(HeadlessHost host, Vector2 centre, int frame)
    {
        var angle = frame * 0.05f;
        var at = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (frame == 0 ? 0f : 0.8f));
        if (frame == 0)
        {
            host.PointerDown(at);
        }
        else
        {
            host.PointerMoveTo(at);
        }
    }
}
