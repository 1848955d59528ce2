/*
 * Each test starts the game directly at one level and checks what is drawn: the sprite a renderer
 * holds, or which objects are active. A level counts as open once Autoplayer.NextGesture finds a
 * move to make. After that the moves come either from WrongOrderFirstTests.Carry, one drag at a
 * time, or from an Autoplayer set as the host's PointerSource, which plays on while StepUntil
 * waits for the wanted state.
 */
using InPlace.Content.Autoplay;
using InPlace.Content.Levels.Rules;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.Scroll;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Levels;

/// <summary>What a level looks like once put right: a piece on its goal shows it, a lock that opens is seen open.</summary>
[Collection(GameStaticsCollection.Name)]
public class SolvedLookTests
{
    [Fact]
    public void A_flat_battery_swapped_into_the_charger_shows_charging_and_flat_again_once_out()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 46 });
        Assert.True(run.Host.StepUntil(() => Autoplayer.NextGesture(run.World) is not null, 60 * 10), "the level did not open");
        // Lets the banner finish arriving, so that nothing moves under the drags below.
        run.StepSeconds(1.5f);

        var batteries = run.World.FindAll<SwapShock>().ToList();
        var flat = batteries.Single(b => b.Name == "Flat1").SceneObject;
        var look = flat.GetComponent<GoalLook>()!;
        var renderer = flat.GetComponent<SpriteRenderer>()!;
        var own = renderer.Sprite;
        // Kept as a Transform because the first swap moves this battery: the second carry reads
        // its position again and so aims at the place it has by then.
        var charged = batteries.Single(b => b.Name == "Charged2").Transform;
        Assert.Same(own, renderer.Sprite);

        WrongOrderFirstTests.Carry(run, flat.Transform, charged.Position);
        // The swap needs time to settle before the sprite is read.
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

        // Each look is compared with its own onGoal sprite, so the batteries need not share one
        // picture.
        Assert.All(run.World.FindAll<GoalLook>(), l => Assert.Same(l.onGoal, l.GetComponent<SpriteRenderer>()!.Sprite));
    }

    [Fact]
    public void The_safe_stays_shut_until_its_code_is_in_and_then_stands_open()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 63 });
        Assert.True(run.Host.StepUntil(() => Autoplayer.NextGesture(run.World) is not null, 60 * 10), "the level did not open");
        // Found before play starts and kept, so the same objects are checked shut and then open.
        var opener = run.World.FindFirst<OpenOnSolve>()!;
        Assert.All(opener.shows, o => Assert.False(o.ActiveInHierarchy, $"{o.Name} shows before the code is in"));

        run.Host.PointerSource = new Autoplayer(run.Services.Overlay);
        // Waits for the start of the ending, not for the panel, because the door has to be seen
        // open in between.
        Assert.True(run.Host.StepUntil(() => run.World.FindFirst<CheckContent>()!.HasEndLevelStarted, 60 * 90), "the code never went in");
        // Two steps give the opener time to react while the end panel is still closed.
        run.Step(2);

        // Before the panel comes over it, so the player sees the door open.
        Assert.False(run.World.FindFirst<Endlevel>()!.showPanel!.ActiveInHierarchy);
        Assert.All(opener.shows, o => Assert.True(o.ActiveInHierarchy, $"{o.Name} does not show once the code is in"));
        Assert.All(opener.hides, o => Assert.False(o.ActiveInHierarchy, $"{o.Name} still shows once the safe is open"));
    }
}
