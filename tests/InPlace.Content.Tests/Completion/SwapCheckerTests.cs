/*
 * Plays levels solved by exchanging two pieces, and checks that the checker ends the level once,
 * at the right moment, and that the batteries are then frozen. The helpers build bays, batteries,
 * chicks and a checker on a level root, and Swap drags one piece onto the present place of
 * another. The panel flag tells whether the level ended; the counts of sounds and adverts tell how
 * often.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Completion;

/// <summary>The neighbour-swap checkers in the real level scenes, with the ad network ready.</summary>
[Collection(GameStaticsCollection.Name)]
public class SwapCheckerTests
{
    private static (GameRun Run, Transform Level, Endlevel Panel) Level()
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 65 });
        run.StepSeconds(2f);
        return (run, run.World.FindFirst<LevelManager>()!.levels[65].Transform, run.World.FindFirst<Endlevel>()!);
    }

    /// <summary>
    /// The bay is a collider of its own that a battery is measured against; at 0.8 wide and 1.2
    /// apart, neighbouring bays leave a gap of 0.4 between them.
    /// </summary>
    private static Collider Bay(Transform level, string name, float x, float width)
    {
        var o = level.World.CreateObject(name, level);
        o.Transform.Position = new Vector3(x, 0f, 0f);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, 1.2f);
        return box;
    }

    private static SwapShock Battery(Transform level, string name, float x, Collider bay)
    {
        var o = level.World.CreateObject(name, level);
        o.Transform.Position = new Vector3(x, 0f, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = 5;
        o.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 1f);
        var battery = o.AddComponent<SwapShock>();
        battery.targetZone = bay;
        return battery;
    }

    /// <summary>
    /// Made after the batteries because it is handed the full list of those that must be home.
    /// </summary>
    private static CheckSwapShock Checker(Transform level, Endlevel panel, params SwapShock[] batteries)
    {
        var checker = level.World.CreateObject("Checker", level).AddComponent<CheckSwapShock>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [.. batteries]);
        return checker;
    }

    private static void Swap(GameRun run, Component from, Component onto)
    {
        // Places are read when the swap starts, so a piece moved by an earlier swap is picked up
        // from where it is now.
        var (a, b) = (from.Transform.Position, onto.Transform.Position);
        run.Host.Drag(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), frames: 6);
    }

    /// <summary>
    /// Each opening of the panel plays this clip, so a second opening shows here even though the
    /// panel would look just as open as after the first.
    /// </summary>
    private static int Openings(GameRun run) => run.Host.Audio.Played.Count(p => p.Clip == "LevelComplete");

    private static int Adverts(GameRun run) => run.Host.Log.Count("Showing interstitial ad.");

    [Fact]
    public void The_swap_that_puts_the_last_battery_in_its_bay_ends_the_level_with_the_ad_and_freezes_the_batteries()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var (red, blue, green) = (Bay(level, "Red bay", -1.2f, 0.8f), Bay(level, "Blue bay", 0f, 0.8f), Bay(level, "Green bay", 1.2f, 0.8f));
        // All three start in the wrong bay: red in blue's, blue in green's and green in red's. Two
        // swaps put them right.
        var a = Battery(level, "Red", 0f, red);
        var b = Battery(level, "Blue", 1.2f, blue);
        var c = Battery(level, "Green", -1.2f, green);
        Checker(level, panel, a, b, c);

        // Red into its bay leaves blue and green crossed: nothing yet.
        Swap(run, a, c);
        run.StepSeconds(3f);
        Assert.True(a.IsInTargetPosition());
        Assert.False(panel.showPanel!.ActiveSelf);

        Swap(run, b, c);
        run.StepSeconds(0.5f);
        // The batteries are locked by the time the move is over, well before the panel opens.
        Assert.False(Pressable(a) || Pressable(b) || Pressable(c));
        // The ending starts where the swap's move ends, half a second after the drop.
        run.StepSeconds(1.25f);
        Assert.False(panel.showPanel!.ActiveSelf);
        run.StepSeconds(0.1f);
        Assert.True(panel.showPanel!.ActiveSelf);
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        run.StepSeconds(1.1f);
        Assert.Equal(1, Adverts(run));

        // Frozen: the batteries no longer take a press.
        run.CloseAdWhenPossible();
        // With the panel and advert out of the way, the drag that follows tests the batteries
        // themselves.
        panel.showPanel!.SetActive(false);
        Swap(run, a, b);
        run.StepSeconds(1f);
        // Red is still in its own bay at -1.2, so the attempted swap moved nothing.
        Assert.Equal(new Vector3(-1.2f, 0f, 0f), a.Transform.Position);
    }

    [Fact]
    public void A_swap_reported_solved_both_where_it_was_let_go_and_where_its_move_ends_ends_the_level_once()
    {
        // Spring level 2's own pieces stay where they are, below the two chicks added to it.
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartBundleLevel = 1 });
        run.StepSeconds(2f);
        var level = run.World.FindFirst<LevelBundle>()!.levels[1].Transform;
        var panel = run.World.FindFirst<EndlevelBundle>()!;

        // Nests so near and so generous that each chick counts as home from either one.
        var a = Chick(level, "A", new Vector2(-0.5f, 2.4f), new Vector2(0.5f, 2.4f));
        var b = Chick(level, "B", new Vector2(0.5f, 2.4f), new Vector2(-0.5f, 2.4f));
        var checker = level.World.CreateObject("Checker", level).AddComponent<CheckDragAndSwapBundle>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [a, b]);

        Swap(run, a, b);
        // Leaves time for a second ending, started when the move finishes, to open the panel and
        // show its advert too.
        run.StepSeconds(6f);

        Assert.True(panel.showPanel!.ActiveSelf);
        Assert.Equal(1, Openings(run));
        Assert.Equal(1, Adverts(run));
    }

    /// <summary>
    /// Target and snap distance are set right after the chick is added, with no step between, so it
    /// never runs a frame without them.
    /// </summary>
    private static DragAndSwapBundle Chick(Transform level, string name, Vector2 at, Vector2 nest)
    {
        var world = level.World;
        var spot = world.CreateObject(name + " nest", level);
        spot.Transform.Position = new Vector3(nest, 0f);
        var o = world.CreateObject(name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = 50;
        o.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.8f);
        var chick = o.AddComponent<DragAndSwapBundle>();
        (chick.targetPosition, chick.snapDistance) = (spot.Transform, 1.5f);
        return chick;
    }

    /// <summary>
    /// A piece is locked by disabling its collider, so that flag tells whether it can still be
    /// picked up.
    /// </summary>
    private static bool Pressable(Component c) => c.GetComponent<Collider>()!.Enabled;
}
