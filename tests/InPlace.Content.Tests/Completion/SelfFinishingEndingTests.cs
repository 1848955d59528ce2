/*
 * Puts pieces of classes that end their own level into a running game, carries them home one after
 * another, and checks which panel opens, what is recorded and whether an interstitial follows. The
 * piece class is passed as a Type, so Piece fills in its fields by reflection, and Place carries a
 * piece to its target and waits until it reports itself placed. Delays count from that landing,
 * not from the release of the pointer.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.SelfFinishing;
using InPlace.Game.Shell;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Completion;

/// <summary>Levels whose pieces end them, in the real "GameScene" on the empty level root 65, with the ad network ready.</summary>
[Collection(GameStaticsCollection.Name)]
public class SelfFinishingEndingTests
{
    private const int Root = 65;

    private static (GameRun Run, Transform Level) Level()
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = Root });
        run.StepSeconds(2f);
        return (run, run.World.FindFirst<LevelManager>()!.levels[Root].Transform);
    }

    /// <summary>
    /// The class must derive from SelfFinishingPiece and have public fields under the names used
    /// here, as GetField without flags finds public ones only. Fields are set after the piece is
    /// added, so a test must not step the run before this returns.
    /// </summary>
    private static SelfFinishingPiece Piece(GameRun run, Transform level, Type member, Vector2 at, Vector2 target)
    {
        var world = run.World;
        var spot = world.CreateObject(member.Name + " spot", level);
        spot.Transform.Position = new Vector3(target, 0f);
        var o = world.CreateObject(member.Name, level);
        o.Transform.Position = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<BoxCollider>().Size = new Vector2(0.6f, 0.6f);
        var piece = (SelfFinishingPiece)o.AddComponent(member);
        // Some classes keep a list of targets and others a single one; a class with neither fails
        // at the null target field below.
        if (member.GetField("targetPositions") is { } list)
        {
            list.SetValue(piece, new List<Transform> { spot.Transform });
        }
        else
        {
            member.GetField("targetPosition")!.SetValue(piece, spot.Transform);
        }

        var panel = member.GetField("endLevelScript")!;
        // The declared type of the field decides which panel the piece gets, so a reward class
        // receives the reward panel without the test data naming it.
        panel.SetValue(piece, panel.FieldType == typeof(EndlevelReward) ? world.FindFirst<EndlevelReward>() : world.FindFirst<Endlevel>());
        return piece;
    }

    /// <summary>Carries the piece onto its spot, holds still while it catches up, lets go and waits until it is placed.</summary>
    private static void Place(GameRun run, SelfFinishingPiece piece)
    {
        run.Carry(piece.Transform.Position, piece.Targets.First().Position);
        // A release does not place the piece at once; it gets up to 60 frames to land, and a piece
        // that misses fails here by name, not later as a panel that stays shut.
        Assert.True(run.Host.StepUntil(() => piece.IsPlaced, 60), $"{piece.Name} did not land");
    }


    /// <summary>
    /// An unknown kind of panel counts as shut, so a new kind would fail the checks that expect an
    /// open one until it gets a case here.
    /// </summary>
    private static bool Open(IEndPanel panel) => panel switch
    {
        Endlevel normal => normal.showPanel!.ActiveSelf,
        EndlevelReward reward => reward.showPanel!.ActiveSelf,
        _ => false,
    };

    private static bool AdvertUp(GameRun run) => run.Services.Overlay.Current?.Format == AdFormat.Interstitial;

    /// <summary>
    /// Counts the adverts shown over the whole run, including those already closed, which a look at
    /// the overlay would miss.
    /// </summary>
    private static int Adverts(GameRun run) => run.Host.Log.Count("Showing interstitial ad.");

    [Theory]
    [InlineData(typeof(DragObjectLv23), true)]
    [InlineData(typeof(DragObjectLv27), true)]
    [InlineData(typeof(DragObjectLv39), true)]
    [InlineData(typeof(DragAndDropLv46), true)]
    [InlineData(typeof(DragAndDropLv42), false)]
    [InlineData(typeof(DragCup), false)]
    [InlineData(typeof(Lv22), false)]
    [InlineData(typeof(DragX), false)]
    [InlineData(typeof(DragAnDropCans), false)]
    [InlineData(typeof(Square), false)]
    public void The_last_piece_of_a_class_to_land_opens_its_panel_and_records_the_level_and_only_some_classes_show_an_advert(Type member, bool advert)
    {
        var (run, level) = Level();
        using var _ = run;
        var first = Piece(run, level, member, new Vector2(-1.2f, 1.5f), new Vector2(0.5f, 1.5f));
        var last = Piece(run, level, member, new Vector2(-1.2f, -1.5f), new Vector2(0.5f, -1.5f));
        var panel = (IEndPanel)member.GetField("endLevelScript")!.GetValue(first)!;
        // The level has to be recorded under the key that belongs to its panel, and the other key
        // has to stay empty.
        var (key, otherKey) = panel is EndlevelReward ? (StoreKeys.RewardCompletes, StoreKeys.NormalCompletes) : (StoreKeys.NormalCompletes, StoreKeys.RewardCompletes);
        run.Step();

        Place(run, first);
        // The first landing alone must not start the ending; 2 s is longer than the 1.3 s the
        // ending takes.
        run.StepSeconds(2f);
        Assert.False(Open(panel));

        Place(run, last);
        // Bracketed from the last landing: shut at 1.2 s, open at 1.35 s.
        run.StepSeconds(1.2f);
        Assert.False(Open(panel));
        run.StepSeconds(0.15f);
        Assert.True(Open(panel));
        Assert.Equal([Root], run.World.Prefs.GetIntArray(key));
        Assert.Empty(run.World.Prefs.GetIntArray(otherKey));

        // The advert is looked for 2.25 s and 2.45 s after the landing, either side of one second
        // after the panel. Classes without one are checked at the same moments.
        run.StepSeconds(0.9f);
        Assert.False(AdvertUp(run));
        run.StepSeconds(0.2f);
        Assert.Equal(advert, AdvertUp(run));
        Assert.Equal(advert ? 1 : 0, Adverts(run));
    }

    [Fact]
    public void A_level_mixing_two_classes_ends_when_the_first_class_is_all_placed_and_never_again()
    {
        var (run, level) = Level();
        using var _ = run;
        // Two pieces of one class in the upper rows, with a single piece of another class below
        // them.
        var eggs = new[] { 1.5f, 0f }.Select(y => Piece(run, level, typeof(DragObjectLv27), new Vector2(-2f, y), new Vector2(0.5f, y))).ToArray();
        var book = Piece(run, level, typeof(DragObjectLv39), new Vector2(-2f, -2f), new Vector2(1.5f, -2f));
        var panel = run.World.FindFirst<Endlevel>()!;
        run.Step();

        // The loose book is of another class, so it does not hold the eggs' ending back.
        Place(run, eggs[0]);
        Place(run, eggs[1]);
        // Long enough for both the panel at 1.3 s and its advert a second later.
        run.StepSeconds(2.5f);
        Assert.True(panel.showPanel!.ActiveSelf);
        Assert.Equal(1, Adverts(run));
        run.CloseAdWhenPossible();
        // Advert and panel are both cleared, so a second ending would show as an open panel or a
        // count of two.
        panel.showPanel.SetActive(false);

        Place(run, book);
        // Longer than the 2.5 s in which the first ending had run its full course, so a late
        // second one would be caught as well.
        run.StepSeconds(4f);
        Assert.False(panel.showPanel.ActiveSelf);
        Assert.Equal(1, Adverts(run));
    }
}
