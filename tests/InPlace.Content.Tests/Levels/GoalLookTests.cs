/*
 * Checks the sprite that GoalLook gives a battery as it moves on and off its goal in one swap
 * level. One test carries the pieces by hand through WrongOrderFirstTests.Carry, and the other
 * lets an Autoplayer finish the level. Both first wait until Autoplayer.NextGesture finds a move,
 * which shows that the level is open for play.
 */
using InPlace.Content.Autoplay;
using InPlace.Content.Levels.Rules;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>A piece shows its on-goal picture while it stands where it belongs, and its own elsewhere.</summary>
[Collection(GameStaticsCollection.Name)]
public class GoalLookTests
{
    [Fact]
    public void A_flat_battery_swapped_into_the_charger_shows_charging_and_flat_again_once_out()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 46 });
        Assert.True(run.Host.StepUntil(() => Autoplayer.NextGesture(run.World) is not null, 60 * 10), "the level did not open");
        run.StepSeconds(1.5f);

        var batteries = run.World.FindAll<SwapShock>().ToList();
        var flat = batteries.Single(b => b.Name == "Flat1").SceneObject;
        var look = flat.GetComponent<GoalLook>()!;
        var renderer = flat.GetComponent<SpriteRenderer>()!;
        // Taken before any move, as the picture the battery must return to.
        var own = renderer.Sprite;
        // Keeps the Transform, not a position: after the first swap the charged battery stands
        // where Flat1 began, and the second carry must aim there.
        var charged = batteries.Single(b => b.Name == "Charged2").Transform;
        Assert.Same(own, renderer.Sprite);

        WrongOrderFirstTests.Carry(run, flat.Transform, charged.Position);
        run.StepSeconds(1f);
        Assert.Same(look.onGoal, renderer.Sprite);

        // The two have swapped, so carrying it onto the charged one again takes it back to the mat.
        WrongOrderFirstTests.Carry(run, flat.Transform, charged.Position);
        run.StepSeconds(1f);
        Assert.Same(own, renderer.Sprite);
    }

    [Fact]
    public void The_batteries_still_show_charging_once_the_solved_level_has_frozen_them()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 46 });
        Assert.True(run.Host.StepUntil(() => Autoplayer.NextGesture(run.World) is not null, 60 * 10), "the level did not open");
        run.Host.PointerSource = new Autoplayer(run.Services.Overlay);
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<Endlevel>()?.showPanel is { ActiveInHierarchy: true }, 60 * 60), "the level did not end");

        // Read after the panel has opened, so a look that fell back at the end of the level would
        // show.
        Assert.All(run.World.FindAll<GoalLook>(), l => Assert.Same(l.onGoal, l.GetComponent<SpriteRenderer>()!.Sprite));
    }
}
