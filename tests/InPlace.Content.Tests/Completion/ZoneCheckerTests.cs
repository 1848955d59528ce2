/*
 * Drops two pieces into a shared zone and checks that the second one locks both, opens the panel
 * after a delay and shows an interstitial for some checkers but not for others. Level builds the
 * pieces, the zone and the checker named by the test data, and returns the pieces under their
 * common base type, so a single test can drive all three kinds. DropInZone then drags them in one
 * by one while the test steps the run between looks.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.ZoneDrop;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Completion;

/// <summary>The checkers of zone-drop pieces, in the real "GameScene" on the empty level root 65.</summary>
[Collection(GameStaticsCollection.Name)]
public class ZoneCheckerTests
{
    private static T Piece<T>(Transform level, string name, Vector2 at, Collider zone)
        where T : ZoneDropPiece, new()
    {
        var o = level.World.CreateObject(name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().SortingOrder = 5;
        o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
        var piece = o.AddComponent<T>();
        piece.targetZone = zone;
        return piece;
    }

    /// <summary>Two pieces of the checker's class below a 2 x 2 zone, and the checker told of both.</summary>
    private static ZoneDropPiece[] Level(string checker, Transform level, Endlevel panel)
    {
        var area = level.World.CreateObject("Zone", level);
        // Centred on (0, 1), the zone spans x from -1 to 1 and y from 0 to 2. The pieces start at
        // y = -2, clear of it.
        area.Transform.Position = new Vector3(0f, 1f, 0f);
        var zone = area.AddComponent<BoxCollider>();
        zone.Size = new Vector2(2f, 2f);
        var holder = level.World.CreateObject("Checker", level);
        // Each checker takes a list of its own piece class, so every case builds its pieces and
        // wires its fields separately. The cases share one scope, which is why their locals have
        // different names.
        switch (checker)
        {
            case nameof(LvCheck):
                List<Lv25> letters = [Piece<Lv25>(level, "A", new(-2f, -2f), zone), Piece<Lv25>(level, "B", new(2f, -2f), zone)];
                var lv = holder.AddComponent<LvCheck>();
                (lv.endLevelScript, lv.dragObjects) = (panel, letters);
                return [.. letters];
            case nameof(CheckLevel25):
                List<DragAndDropLv25> toys = [Piece<DragAndDropLv25>(level, "A", new(-2f, -2f), zone), Piece<DragAndDropLv25>(level, "B", new(2f, -2f), zone)];
                var box = holder.AddComponent<CheckLevel25>();
                (box.endLevelScript, box.dragObjects) = (panel, toys);
                return [.. toys];
            // Any other name ends up here, so a further checker needs a case of its own or it
            // would silently be tested as this one.
            default:
                List<DragToMailBox> parcels = [Piece<DragToMailBox>(level, "A", new(-2f, -2f), zone), Piece<DragToMailBox>(level, "B", new(2f, -2f), zone)];
                var post = holder.AddComponent<CheckLevelToMailBox>();
                (post.endLevelScript, post.dragObject) = (panel, parcels);
                return [.. parcels];
        }
    }

    private static void DropInZone(GameRun run, ZoneDropPiece piece, float x)
    {
        var p = piece.Transform.Position;
        // Height 1 is the middle of the zone. At x = -0.5 and 0.5 the 0.6 wide boxes cover -0.8 to
        // -0.2 and 0.2 to 0.8, inside the zone and apart from each other.
        run.Host.Drag(new Vector2(p.X, p.Y), new Vector2(x, 1f), frames: 8);
    }

    [Theory]
    [InlineData(nameof(LvCheck), false)]
    [InlineData(nameof(CheckLevel25), true)]
    [InlineData(nameof(CheckLevelToMailBox), true)]
    public void The_last_piece_dropped_in_locks_them_all_and_opens_the_panel_once_with_the_interstitial_only_where_the_member_shows_it(string checker, bool advert)
    {
        var (run, level, panel) = EmptyLevel.Open();
        using var _ = run;
        var pieces = Level(checker, level, panel);

        DropInZone(run, pieces[0], -0.5f);
        run.StepSeconds(2f);
        Assert.False(EmptyLevel.PanelOpen(panel));
        // A piece that is in the zone can still be picked up as long as the other one is missing.
        Assert.True(pieces[0].GetComponent<Collider>()!.Enabled);

        DropInZone(run, pieces[1], 0.5f);
        // Checked with no step after the drop, so the lock must come with the drop itself and not
        // with the panel.
        Assert.All(pieces, p => Assert.False(p.GetComponent<Collider>()!.Enabled));
        // The panel is shut at 1.2 s and open at 1.35 s after the last drop.
        run.StepSeconds(1.2f);
        Assert.False(EmptyLevel.PanelOpen(panel));
        run.StepSeconds(0.15f);
        Assert.True(EmptyLevel.PanelOpen(panel));
        Assert.Equal([65], run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
        // By now 2.55 s have passed since the drop, enough for an advert one second after the
        // panel.
        run.StepSeconds(1.2f);
        Assert.Equal(advert, EmptyLevel.AdvertUp(run));
        // The count also catches an advert that came up and went away again, or one shown twice.
        Assert.Equal(advert ? 1 : 0, run.Host.Log.Count("Showing interstitial ad."));
    }
}
