/*
 * Tests a row of three carriages that is solved by swapping them into their slots. Train builds
 * the carriages, the placement map and the content rule as one group, and Swap drags one carriage
 * onto another. The test solves the row with one swap, brackets the pause before the panel, then
 * breaks and restores the order to show that the ending does not repeat.
 */
using System.Numerics;
using InPlace.Content.Levels.Rules;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.Stacking;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Completion;

/// <summary>A row of carriages shuffled on a placement map, ended by its content rule, on the empty level root 65.</summary>
[Collection(GameStaticsCollection.Name)]
public class PlacementMapRuleTests
{
    /// <summary>
    /// Slots are 1.5 apart and carriages 1 wide, so neighbours stand 0.5 clear of each other.
    /// </summary>
    private static readonly float[] Slots = [-1.5f, 0f, 1.5f];

    /// <summary>Carriage i belongs on slot i; it starts on slot <paramref name="startSlots"/>[i].</summary>
    private static ObjectDragAndDrop[] Train(Transform level, params int[] startSlots)
    {
        var world = level.World;
        var wiring = world.CreateObject("Train", level);
        // The group stays off until carriages, map and rule have their references, and is switched
        // on as the last step.
        wiring.SetActive(false);
        var places = new Transform[Slots.Length];
        var row = new ObjectDragAndDrop[Slots.Length];
        for (var i = 0; i < Slots.Length; i++)
        {
            places[i] = world.CreateObject($"Place {i}", wiring.Transform).Transform;
            places[i].Position = new Vector3(Slots[i], 0f, 0f);
            var o = world.CreateObject($"Carriage {i}", wiring.Transform);
            // With start slots 1, 0, 2, carriage 0 stands at x = 0, carriage 1 at -1.5, and
            // carriage 2 is already home at 1.5.
            o.Transform.Position = new Vector3(Slots[startSlots[i]], 0f, 0f);
            o.AddComponent<SpriteRenderer>();
            o.AddComponent<BoxCollider>().Size = new Vector2(1f, 0.8f);
            row[i] = o.AddComponent<ObjectDragAndDrop>();
        }

        foreach (var piece in row)
        {
            // The list includes the piece itself, and the spread gives each carriage its own copy.
            piece.objectList = [.. row];
        }

        // The two lists pair up by index: objects[i] belongs at correctPositions[i], so their
        // order must match.
        var map = wiring.AddComponent<ObjectPlacementManager>();
        (map.objects, map.correctPositions) = ([.. row.Select(p => p.SceneObject)], places);
        var rule = wiring.AddComponent<PlacementMapRule>();
        (rule.placementManager, rule.endLevelScript) = (map, world.FindFirst<Endlevel>());
        wiring.SetActive(true);
        return row;
    }

    private static void Swap(GameRun run, ObjectDragAndDrop piece, ObjectDragAndDrop onto)
    {
        var from = piece.Transform.Position;
        run.Host.Drag(new Vector2(from.X, from.Y), new Vector2(onto.Transform.Position.X, from.Y), frames: 6);
    }

    [Fact]
    public void The_row_swapped_into_order_ends_the_level_once_after_the_pause_with_no_interstitial()
    {
        var (run, level, panel) = EmptyLevel.Open();
        using var _ = run;
        var row = Train(level, 1, 0, 2);
        run.StepSeconds(2f);
        Assert.False(EmptyLevel.PanelOpen(panel));

        // Carriage 1 goes from 0's slot to its own and pushes carriage 0 home: one swap solves the
        // row.
        Swap(run, row[1], row[0]);
        run.StepSeconds(1.2f);
        Assert.False(EmptyLevel.PanelOpen(panel));
        run.StepSeconds(0.15f);
        Assert.True(EmptyLevel.PanelOpen(panel));
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        run.StepSeconds(2f);
        Assert.False(EmptyLevel.AdvertUp(run));

        // Out of order and back again: the map holds anew, the level does not end anew.
        panel.showPanel!.SetActive(false);
        // Carriage 0 now stands at -1.5, so this swap undoes the order and the next one, dragged
        // from the same slot, restores it.
        Swap(run, row[0], row[1]);
        Swap(run, row[1], row[0]);
        run.StepSeconds(3f);
        Assert.False(EmptyLevel.PanelOpen(panel));
    }
}
