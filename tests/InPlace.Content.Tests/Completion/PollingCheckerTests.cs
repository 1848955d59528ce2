/*
 * Runs a level of two cups and a polling checker, and checks that the end panel opens whichever
 * way the second cup comes to count as placed, and stays shut while a placed cup's spot is
 * elsewhere. Cups lays out the level and owns the run; a test carries a cup or moves a transform,
 * then calls Ended, which lets game time pass before it reads the panel. Since Ended advances the
 * run, the order of calls matters: each one starts from the state the one before it left.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Completion;

/// <summary>
/// A polling checker keeps what it found out about its pieces and asks again
/// only those that moved: it must see every way a piece can come onto its
/// spot or leave it, not only a finger carrying it there.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class PollingCheckerTests
{
    /// <summary>
    /// Four of these ways bring the cup and its spot together; the last takes the cup out instead,
    /// so it never reaches its spot at all.
    /// </summary>
    public enum LastCupArrives
    {
        CarriedByFinger,
        OnATrayThatMoves,
        ItsSpotComesToIt,
        UnderAParentThatStandsThere,
        TakenOutOfTheLevel,
    }

    private sealed class Cups : IDisposable
    {
        public Cups()
        {
            (Run, Level, Panel) = EmptyLevel.Open();
            First = Cup("Cup A", Level, new Vector2(-2, 2), new Vector2(0, 1));
            Tray = Run.World.CreateObject("Tray", Level);
            // Hangs under the tray, not the level, so that moving the tray carries the cup along
            // while the cup's own local position stays the same.
            Last = Cup("Cup B", Tray.Transform, new Vector2(-2, 0), new Vector2(1, -1));
            Checker = Run.World.CreateObject("Checker", Level).AddComponent<CheckAllObject>();
            Checker.endLevelScript = Panel;
            // Lets the checker meet both cups away from their spots, so that what a test does next
            // is a change to something it has already looked at.
            Run.Step();
        }

        public GameRun Run { get; }

        public Transform Level { get; }

        public Endlevel Panel { get; }

        public SceneObject Tray { get; }

        public DragAndDropLv41 First { get; }

        public DragAndDropLv41 Last { get; }

        public CheckAllObject Checker { get; }

        public bool Ended()
        {
            // The wait has to outlast the delay between the last placement and the panel, or a
            // finished level would read as unfinished.
            Run.StepSeconds(1.5f);
            return EmptyLevel.PanelOpen(Panel);
        }

        public void Carry(DragAndDropLv41 cup)
        {
            // Both ends are read at the time of the call, so a cup or spot that has been moved
            // since the start is still picked up and dropped in the right place.
            var p = cup.Transform.Position;
            var t = cup.targetPosition!.Position;
            Run.Host.Drag(new Vector2(p.X, p.Y), new Vector2(t.X, t.Y), frames: 6);
        }

        public void Dispose() => Run.Dispose();

        private DragAndDropLv41 Cup(string name, Transform parent, Vector2 at, Vector2 spot)
        {
            var goal = Run.World.CreateObject(name + " spot", Level);
            goal.Transform.Position = new Vector3(spot, 0f);
            var o = Run.World.CreateObject(name, parent);
            o.Transform.Position = new Vector3(at, 0f);
            o.AddComponent<SpriteRenderer>();
            o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
            var cup = o.AddComponent<DragAndDropLv41>();
            cup.targetPosition = goal.Transform;
            return cup;
        }
    }

    [Theory]
    [InlineData(LastCupArrives.CarriedByFinger)]
    [InlineData(LastCupArrives.OnATrayThatMoves)]
    [InlineData(LastCupArrives.ItsSpotComesToIt)]
    [InlineData(LastCupArrives.UnderAParentThatStandsThere)]
    [InlineData(LastCupArrives.TakenOutOfTheLevel)]
    public void The_level_ends_however_the_last_cup_comes_to_be_in_place(LastCupArrives way)
    {
        using var cups = new Cups();
        cups.Carry(cups.First);
        // With one cup home the level must stay open; this also gives the checker 1.5 s to settle
        // on the first cup before the last one changes.
        Assert.False(cups.Ended());

        var cup = cups.Last.Transform;
        var spot = cups.Last.targetPosition!;
        switch (way)
        {
            case LastCupArrives.CarriedByFinger:
                cups.Carry(cups.Last);
                break;
            case LastCupArrives.OnATrayThatMoves:
                // Shifts the tray by the gap between cup and spot: (1, -1) minus (-2, 0) is (3,
                // -1), which lands the cup exactly on its spot.
                cups.Tray.Transform.Position += spot.Position - cup.Position;
                break;
            case LastCupArrives.ItsSpotComesToIt:
                spot.Position = cup.Position;
                break;
            case LastCupArrives.UnderAParentThatStandsThere:
                var stand = cups.Run.World.CreateObject("Stand", cups.Level);
                stand.Transform.Position = spot.Position;
                // Without worldPositionStays the cup keeps its local values, and the zero local
                // position set next puts it where the stand is, on the spot.
                cup.SetParent(stand.Transform, worldPositionStays: false);
                cup.LocalPosition = Vector3.Zero;
                break;
            case LastCupArrives.TakenOutOfTheLevel:
                cups.Last.SceneObject.SetActive(false);
                break;
        }

        Assert.True(cups.Ended());
        Assert.True(cups.Checker.AllObjectsPlacedCorrectly());
    }

    [Fact]
    public void A_placed_cup_whose_spot_moves_away_holds_the_level_open_until_the_spot_comes_back()
    {
        using var cups = new Cups();
        cups.Carry(cups.First);
        var spot = cups.First.targetPosition!;
        var was = spot.Position;
        // The spot goes from (0, 1) to (2, 1), leaving the cup behind; the step after it lets the
        // checker see that before the last cup lands.
        spot.Position = was + new Vector3(2f, 0f, 0f);
        cups.Run.Step();
        cups.Carry(cups.Last);
        Assert.False(cups.Ended());
        Assert.False(cups.Checker.AllObjectsPlacedCorrectly());

        // No cup is touched here: the spot's return alone has to be noticed for the level to end.
        spot.Position = was;
        Assert.True(cups.Ended());
    }
}
