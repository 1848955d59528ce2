/*
 * Builds small puzzles on a level root of the running game and checks when a completion checker
 * ends the level, and whether an interstitial ad follows. Level opens the game, Piece creates a
 * draggable object with its target, and Place drags it there with the pointer. The tests then step
 * the game clock to either side of the expected moments and look at the end panel, the saved
 * completions, the log and the ad overlay. A checker needs its panel, and where it has them its
 * piece lists, before the first piece is placed.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.DragAndSnap;
using InPlace.Game.Shell;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Completion;

/// <summary>Checkers in the real "GameScene", on the empty level root 65, with the ad network ready.</summary>
[Collection(GameStaticsCollection.Name)]
public class CheckerTests
{
    private static (GameRun Run, Transform Level, Endlevel Panel) Level(int index = 65) => EmptyLevel.Open(index);

    private static T Piece<T>(Transform level, string name, Vector2 at, Vector2 target)
        where T : DragSnapPiece, new()
    {
        // The target is a separate object under the level root rather than a child of the piece,
        // so it stays put while the piece is dragged.
        var world = level.World;
        var goal = world.CreateObject(name + " target", level);
        goal.Transform.Position = new Vector3(target, 0f);
        var o = world.CreateObject(name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
        var piece = o.AddComponent<T>();
        piece.targetPosition = goal.Transform;
        return piece;
    }

    private static void Place(GameRun run, DragSnapPiece piece)
    {
        // The drag starts from where the piece stands now, so a piece that a test has moved by
        // hand is still picked up at its centre. The piece must have its targetPosition set.
        var p = piece.Transform.Position;
        run.Host.Drag(new Vector2(p.X, p.Y), new Vector2(piece.targetPosition!.Position.X, piece.targetPosition.Position.Y), frames: 6);
    }

    private static bool PanelOpen(Endlevel panel) => EmptyLevel.PanelOpen(panel);

    private static bool AdvertUp(GameRun run) => EmptyLevel.AdvertUp(run);

    [Fact]
    public void A_notified_checker_opens_the_panel_1_3_s_after_the_last_snap_and_its_ad_member_shows_the_ad_1_s_later()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var first = Piece<Lv26>(level, "Nose", new Vector2(-2, 2), new Vector2(0, 1));
        var second = Piece<Lv26>(level, "Hat", new Vector2(-2, 0), new Vector2(0, 2.5f));
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckLv26>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [first, second]);

        Place(run, first);
        // Two seconds are longer than the 1.3 s wait, so a panel still closed shows that the first
        // piece alone does not end the level.
        run.StepSeconds(2f);
        Assert.False(PanelOpen(panel));

        Place(run, second);
        Assert.False(first.GetComponent<Collider>()!.Enabled);
        // Counted from the second snap, the panel is closed at 1.2 s and open at 1.35 s; the ad is
        // absent at 2.25 s and up at 2.45 s. This brackets the panel at 1.3 s and the ad 1 s after
        // it.
        run.StepSeconds(1.2f);
        Assert.False(PanelOpen(panel));
        run.StepSeconds(0.15f);
        Assert.True(PanelOpen(panel));
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        run.StepSeconds(0.9f);
        Assert.False(AdvertUp(run));
        run.StepSeconds(0.2f);
        Assert.True(AdvertUp(run));
    }

    [Fact]
    public void A_no_ad_notified_checker_never_shows_the_ad_and_an_unlocking_one_ends_once()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var plate = Piece<DragObjectLv19>(level, "Plate", new Vector2(-2, 2), new Vector2(0, 1));
        var checker = run.World.CreateObject("Checker", level).AddComponent<LevelChecker>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [plate]);

        // Its pieces stay loose: lifting the plate out and in again during the wait must not end the level again.
        Place(run, plate);
        // Setting the position directly takes the plate off its target without a drag, and the
        // next Place puts it back while the wait from the first placement is still running.
        plate.Transform.Position = new Vector3(-2, 2, 0);
        Place(run, plate);
        run.StepSeconds(4f);

        Assert.True(PanelOpen(panel));
        // The sound is the count of endings: a second ending would be heard as a second
        // "LevelComplete", which the open panel alone would not reveal.
        Assert.Single(run.Host.Audio.Heard, "LevelComplete");
        Assert.False(AdvertUp(run));
    }

    [Fact]
    public void A_polling_checker_ends_once_when_its_second_class_has_no_pieces_even_if_two_land_together()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var a = Piece<DragAndDropLv41>(level, "Cup A", new Vector2(-2, 2), new Vector2(0, 1));
        var b = Piece<DragAndDropLv41>(level, "Cup B", new Vector2(-2, 0), new Vector2(1, 1));
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckAllObject>();
        // The checker is given just the panel and no pieces, unlike the notified checkers above,
        // whose dragObjects the tests fill in.
        checker.endLevelScript = panel;

        Place(run, a);
        // The second cup is put on its target without a drag, right after the first is released
        // and before the game steps again, so the two land almost together.
        b.Transform.Position = b.targetPosition!.Position;
        run.StepSeconds(3f);

        Assert.True(checker.AllObjectsPlacedCorrectly());
        Assert.True(PanelOpen(panel));
        Assert.Equal(1, run.Host.Log.Count("Showing interstitial ad."));
        // The condition stays true while both cups rest on their targets, so a checker that did
        // not remember its ending would show a second ad in these five seconds.
        run.StepSeconds(5f);
        Assert.Equal(1, run.Host.Log.Count("Showing interstitial ad."));
    }

    [Fact]
    public void The_pizza_locks_its_slices_once_all_are_placed_while_the_toppings_stay_loose()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var slice = Piece<DragPiece>(level, "Slice", new Vector2(-2, 2), new Vector2(0, 1));
        var topping = Piece<DragToppingToPiece>(level, "Olive", new Vector2(-2, -1), new Vector2(1, -1));
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckAllObjectLv73>();
        (checker.endLevelScript, checker.dragObject, checker.dragObject1) = (panel, [slice], [topping]);

        Place(run, slice);
        // The slices are complete as a group after one placement, so they lock at once, before the
        // topping is placed and before the level ends.
        Assert.False(slice.GetComponent<Collider>()!.Enabled);
        Assert.True(topping.GetComponent<Collider>()!.Enabled);

        Place(run, topping);
        run.StepSeconds(1.5f);
        Assert.False(topping.GetComponent<Collider>()!.Enabled);
        Assert.True(PanelOpen(panel));
    }

    [Fact]
    public void Pressing_next_during_the_wait_for_the_ad_leaves_the_next_level_without_one()
    {
        // Level 0's own cup stays where it is; the gem added to it ends the level.
        var (run, level, panel) = Level(0);
        using var _ = run;
        var gem = Piece<Lv45>(level, "Gem", new Vector2(-2, -2), new Vector2(0, -3));
        var checker = run.World.CreateObject("Checker", level).AddComponent<ChekAllObjectLv45>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [gem]);

        Place(run, gem);
        // At 1.5 s the panel is up but the ad, due 1 s after the panel, is not. The further 2 s
        // after the tap run well past the moment it would have appeared.
        run.StepSeconds(1.5f);
        run.Tap("Next");
        run.StepSeconds(2f);

        Assert.Equal(1, LevelMenuManager.currentLevel);
        Assert.False(AdvertUp(run));
        // AdvertUp sees just the present moment, while the log also catches an ad that was shown
        // and closed in between.
        Assert.Equal(0, run.Host.Log.Count("Showing interstitial ad."));
    }

    [Fact]
    public void An_ending_leaves_its_interstitial_out_while_a_rewarded_ad_is_on_screen()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var nose = Piece<Lv26>(level, "Nose", new Vector2(-2, 0), new Vector2(1, 0));
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckLv26>();
        (checker.endLevelScript, checker.dragObjects) = (panel, [nose]);

        Place(run, nose);

        // The hint's rewarded ad: this test level sits where no next level follows, so it has no skip.
        run.Tap("Hint");
        Assert.Equal(AdFormat.Rewarded, run.Services.Overlay.Current?.Format);
        // Three seconds cover both the panel's wait and the moment the interstitial would be due,
        // all while the rewarded ad stays on screen.
        run.StepSeconds(3f);

        Assert.True(PanelOpen(panel));
        Assert.Equal(AdFormat.Rewarded, run.Services.Overlay.Current?.Format);
        Assert.False(run.Host.Log.Contains("Showing interstitial ad."));
    }
}
