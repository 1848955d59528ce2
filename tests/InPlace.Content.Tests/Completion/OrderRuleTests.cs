/*
 * Checks rules that accept pieces in just one order, given by the rule's initArray. Block makes a
 * piece with its own target, Place drags it there, and the rule answers by keeping the piece in
 * placedObjects or by sending it back to its start. The first test follows a stack of three blocks
 * through wrong and right turns to a single ending; the second adds a decoration that must also be
 * on before the cake ends its level. After a rejected piece the tests step 0.6 s, so that it is
 * home again before its position is read.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Completion;

/// <summary>Stacks that must be built in order, heard through the pieces' placement events.</summary>
[Collection(GameStaticsCollection.Name)]
public class OrderRuleTests
{
    private static T Block<T>(Transform level, string name, Vector2 at, Vector2 target)
        where T : Behaviour, new()
    {
        var world = level.World;
        var goal = world.CreateObject(name + " spot", level);
        goal.Transform.Position = new Vector3(target, 0f);
        var o = world.CreateObject(name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = 5;
        o.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.5f);
        var piece = o.AddComponent<T>();
        // Behaviour declares no targetPosition, so the field is set by reflection. It must be a
        // public field of T or of a base class, under exactly this name, or GetField returns null
        // and the call throws.
        typeof(T).GetField("targetPosition")!.SetValue(piece, goal.Transform);
        return piece;
    }

    /// <summary>
    /// The target is passed separately so that a piece can also be dropped somewhere other than its
    /// own spot.
    /// </summary>
    private static void Place(GameRun run, Component piece, Transform target)
    {
        var p = piece.Transform.Position;
        run.Host.Drag(new Vector2(p.X, p.Y), new Vector2(target.Position.X, target.Position.Y), frames: 8);
    }

    private static void Place(GameRun run, OrderedPlacementPiece piece) => Place(run, piece, piece.targetPosition!);

    private static bool Locked(Component piece) => !piece.GetComponent<Collider>()!.Enabled;

    [Fact]
    public void Blocks_out_of_turn_go_back_to_where_they_started_with_the_miss_sound_blocks_in_turn_lock_and_the_last_one_ends_the_level_once()
    {
        var (run, level, panel) = EmptyLevel.Open();
        using var _ = run;
        var big = Block<RectangleGame>(level, "Big", new(-2f, -3f), new(0f, -2f));
        var middle = Block<RectangleGame>(level, "Middle", new(2f, -3f), new(0f, -1.4f));
        var small = Block<RectangleGame>(level, "Small", new(2f, 0f), new(0f, -0.8f));
        var rule = run.World.CreateObject("Rule", level).AddComponent<CheckAllObjectLv4>();
        (rule.endLevelScript, rule.initArray) = (panel, [big, middle, small]);

        // The order is big, middle, small, so the middle block is refused although it is dropped
        // exactly on its own spot.
        Place(run, middle);
        run.StepSeconds(0.6f);
        Assert.Empty(rule.placedObjects);
        Assert.Equal(new Vector3(2f, -3f, 0f), middle.Transform.Position);
        Assert.False(middle.IsInTargetPosition() || Locked(middle));
        Assert.Equal(1, run.Host.Audio.Heard.Count(c => c == "Miss"));

        Place(run, big);
        // With just the big block down it is the middle one's turn, so the small block is sent
        // back and placedObjects keeps a single entry.
        Place(run, small);
        run.StepSeconds(0.6f);
        Assert.True(Locked(big));
        Assert.Equal([big], rule.placedObjects);
        Assert.Equal(new Vector3(2f, 0f, 0f), small.Transform.Position);

        Place(run, middle);
        Place(run, small);
        Assert.True(Locked(middle));
        // The last block is not locked like the two before it, which is what lets the end of this
        // test lift it off again.
        Assert.False(Locked(small));
        run.StepSeconds(1.2f);
        Assert.False(EmptyLevel.PanelOpen(panel));
        run.StepSeconds(0.15f);
        Assert.True(EmptyLevel.PanelOpen(panel));
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        // This reaches 2.85 s after the last block, past the moment when a checker with an ad
        // would have shown it.
        run.StepSeconds(1.5f);
        Assert.False(EmptyLevel.AdvertUp(run));

        // The last block is still loose: taken off and put back, the order stands again, but the level does not end again.
        panel.showPanel!.SetActive(false);
        Place(run, small, big.Transform);
        Place(run, small);
        run.StepSeconds(2f);
        Assert.False(EmptyLevel.PanelOpen(panel));
    }

    [Fact]
    public void The_cake_ends_on_the_first_frame_its_layers_stand_in_order_and_its_decoration_is_on()
    {
        // Spring level 1's own pieces stay where they are; the cake added to its root is what ends it.
        var run = new GameRun(new GameOptions { DataDirectory = "", StartBundleLevel = 1 });
        using var _ = run;
        run.StepSeconds(2f);
        var level = run.World.FindFirst<LevelBundle>()!.levels[1].Transform;
        var panel = run.World.FindFirst<EndlevelBundle>()!;
        // The spots rise from -2 through -1.5 to -1, so the cherry's spot lies above the top
        // layer, which is also set as its BG.
        var bottom = Block<DragAndDropToStackBundle>(level, "Bottom", new(-2f, -3f), new(0f, -2f));
        var top = Block<DragAndDropToStackBundle>(level, "Top", new(2f, -3f), new(0f, -1.5f));
        var cherry = Block<DragCakeToLayer>(level, "Cherry", new(2f, 0f), new(0f, -1f));
        cherry.BG = top.SceneObject;
        var rule = run.World.CreateObject("Rule", level).AddComponent<CheckDragAndDropToStackBundle>();
        (rule.endLevelScript, rule.initArray) = (panel, [bottom, top]);

        Place(run, top);
        run.StepSeconds(0.6f);
        Assert.Empty(rule.placedObjects);
        Assert.False(top.IsInTargetPosition());

        Place(run, bottom);
        Place(run, top);
        // Both layers are locked in order, yet three seconds pass without the panel: the order
        // alone does not end the level while the cherry is off.
        run.StepSeconds(3f);
        Assert.True(Locked(bottom) && Locked(top));
        Assert.False(panel.showPanel!.ActiveSelf);

        Place(run, cherry, cherry.targetPosition!);
        // Completion is already true when the cherry is dropped, and the panel follows between 1.2
        // s and 1.35 s later.
        Assert.True(rule.CheckCompletion());
        run.StepSeconds(1.2f);
        Assert.False(panel.showPanel!.ActiveSelf);
        run.StepSeconds(0.15f);
        Assert.True(panel.showPanel!.ActiveSelf);
        Assert.Contains(1, run.World.Prefs.GetIntArray(StoreKeys.BundleCompletes));
    }
}
