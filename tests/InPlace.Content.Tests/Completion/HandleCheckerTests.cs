/*
 * Checks two levels that end when a load has been placed and a handle stands over its target.
 * Level builds the handle, the cargo, the boat and the checker named by the test's parameter, and
 * the test drags the cargo into the hold, then the handle short of its target, then the rest of
 * the way. The end shows on the EndlevelReward panel and is saved under RewardCompletes, not on
 * the ordinary panel.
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

/// <summary>Crane and claw levels: a handle that must bring its load over the target, and pieces to load, on the empty level root 65.</summary>
[Collection(GameStaticsCollection.Name)]
public class HandleCheckerTests
{
    private static SceneObject Box(Transform level, string name, Vector2 at)
    {
        var o = level.World.CreateObject(name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = 5;
        o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
        return o;
    }

    /// <summary>A handle that moves itself, a piece to load onto a boat, and the checker, made in that order as a level file makes them.</summary>
    private static (Component Handle, DragSnapPiece Cargo) Level(string member, Transform level, EndlevelReward panel)
    {
        var world = level.World;
        var over = world.CreateObject("Over the boat", level).Transform;
        over.Position = new Vector3(1f, 1.5f, 0f);
        var boat = world.CreateObject("Boat", level);
        boat.Transform.Position = new Vector3(1f, -2f, 0f);
        var hold = world.CreateObject("Hold", boat.Transform).Transform;
        // The hold is a child of the boat, but Position is in world space: it lies 0.3 above the
        // boat's centre, at the same x as the handle's target.
        hold.Position = new Vector3(1f, -1.7f, 0f);
        var handleObject = Box(level, "Handle", new Vector2(-1.5f, 1.5f));
        Component handle;
        DragSnapPiece cargo;
        // The crane is limited along x alone, the claw along x and y. Both ranges contain the
        // target at (1, 1.5), so the handle can reach it.
        if (member == nameof(CheckAllObjectLv43))
        {
            var crane = handleObject.AddComponent<DragLimitedObject>();
            (crane.dragObject, crane.targetPosition, crane.minX, crane.maxX) = (handleObject, over, -2f, 2f);
            var crate = Box(level, "Crate", new Vector2(-2f, -2f)).AddComponent<DragAndDropLv43>();
            (crate.targetPosition, crate.BG) = (hold, boat);
            (handle, cargo) = (crane, crate);
            world.CreateObject("Checker", level).AddComponent<CheckAllObjectLv43>().endLevelScript = panel;
        }
        else
        {
            var claw = handleObject.AddComponent<DragLimitedObjectLv44>();
            (claw.dragObject, claw.targetPosition, claw.minX, claw.maxX, claw.minY, claw.maxY) = (handleObject, over, -2f, 2f, 0f, 2f);
            var prize = Box(level, "Prize", new Vector2(-2f, -2f)).AddComponent<DragAndDropLv55>();
            (prize.targetPosition, prize.BG) = (hold, boat);
            (handle, cargo) = (claw, prize);
            world.CreateObject("Checker", level).AddComponent<CheckAllLv55>().endLevelScript = panel;
        }

        return (handle, cargo);
    }

    [Theory]
    [InlineData(nameof(CheckAllObjectLv43))]
    [InlineData(nameof(CheckAllLv55))]
    public void Loaded_with_the_handle_let_go_short_the_level_waits_and_with_the_load_over_its_target_it_ends_on_the_reward_panel(string member)
    {
        var (run, level, _) = EmptyLevel.Open();
        using var _ = run;
        var panel = run.World.FindFirst<EndlevelReward>()!;
        var (handle, cargo) = Level(member, level, panel);

        // The drags repeat the coordinates that Level gives the cargo, the hold and the handle, so
        // a change there must be made here too.
        run.Host.Drag(new Vector2(-2f, -2f), new Vector2(1f, -1.7f), frames: 8);
        Assert.True(cargo.IsInTargetPosition());

        // Its release counts as placed only until the handle looks again, in the same frame.
        run.Host.Drag(new Vector2(-1.5f, 1.5f), new Vector2(0f, 1.5f), frames: 8);
        // The handle was let go at x = 0, one unit short of its target. Two seconds exceed the
        // usual wait before the panel, so a closed panel means that no ending has begun.
        run.StepSeconds(2f);
        Assert.False(panel.showPanel!.ActiveSelf);
        Assert.True(handle.GetComponent<Collider>()!.Enabled);

        run.Host.Drag(new Vector2(0f, 1.5f), new Vector2(1f, 1.5f), frames: 8);
        Assert.False(handle.GetComponent<Collider>()!.Enabled);
        run.StepSeconds(1.35f);
        Assert.True(panel.showPanel!.ActiveSelf);
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.RewardCompletes));
        // In total 2.45 s have passed since the handle reached its target, enough for the panel
        // and then for the ad 1 s after it.
        run.StepSeconds(1.1f);
        Assert.True(EmptyLevel.AdvertUp(run));
    }
}
