/*
 * Builds small puzzle boards from code, solves them by dragging, and checks that the level ends
 * once and at the right time. Level starts a run on the empty root, Board fills it with pieces of
 * one member type and their marks, and Carry moves a piece as a finger would. Openings, Adverts
 * and Pressable then read the outcome from the sounds played, the log and the colliders. The
 * checks depend on stepped time, so changing one wait shifts the moment tested by those after it.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Puzzles;

/// <summary>Boards that end their own level, in the real "GameScene" on the empty level root 65, with the ad network ready.</summary>
[Collection(GameStaticsCollection.Name)]
public class BoardEndingTests
{
    /// <summary>
    /// The run is handed over undisposed, so each caller takes ownership with a using declaration.
    /// </summary>
    private static (GameRun Run, Transform Level) Level()
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 65 });
        run.StepSeconds(2f);
        return (run, run.World.FindFirst<LevelManager>()!.levels[65].Transform);
    }

    /// <summary>A row of pieces at x = -1.5, 0, 1.5 ... whose accepted order is the given one: piece i belongs on the slot <paramref name="order"/>[i].</summary>
    private static List<Behaviour> Board(GameRun run, Transform level, Type member, params int[] order)
    {
        var world = level.World;
        var slots = order.Select((_, s) => new Vector3(-1.5f + (1.5f * s), 0f, 0f)).ToArray();
        List<Transform> Marks(string name) => [.. order.Select((slot, i) =>
        {
            var mark = world.CreateObject($"{name} {i}", level);
            // Mark i stands on the slot order[i]: with 2, 1, 0 the first mark is at x = 1.5. For
            // Lv32 the marks lie at y = 2, above the row, so no piece starts on one.
            mark.Transform.Position = slots[slot] with { Y = member == typeof(Lv32) ? 2f : 0f };
            return mark.Transform;
        })];

        var pieces = new List<Behaviour>();
        for (var i = 0; i < order.Length; i++)
        {
            var o = world.CreateObject($"Piece {i}", level);
            o.Transform.Position = slots[i];
            o.AddComponent<SpriteRenderer>().SortingOrder = 3;
            o.AddComponent<BoxCollider>().Size = new Vector2(0.9f, 0.9f);
            pieces.Add(o.AddComponent(member));
        }

        // Four separate sets of marks at the same positions, because some members compare against
        // up to four lists.
        var (a, b, c, d) = (Marks("Mark"), Marks("Mark'"), Marks("Mark''"), Marks("Mark'''"));
        var row = pieces.Select(p => p.Transform).ToList();
        // The links are set in a second pass because each piece needs the whole row. Each gets its
        // own copy of the row, while the mark lists are shared between the pieces.
        foreach (var piece in pieces)
        {
            // The base class decides which ending script a piece reports to. The extra mark lists
            // depend on the concrete class, so a piece can match a case in both switches.
            switch (piece)
            {
                case BoardPiece<Endlevel> normal:
                    (normal.movableObjects, normal.comparisonObjects, normal.comparisonObjects1, normal.endLevelScript) = ([.. row], a, b, run.World.FindFirst<Endlevel>());
                    break;
                case BoardPiece<EndlevelReward> reward:
                    (reward.movableObjects, reward.comparisonObjects, reward.comparisonObjects1, reward.endLevelScript) = ([.. row], a, b, run.World.FindFirst<EndlevelReward>());
                    break;
            }

            switch (piece)
            {
                case DragAndSwapLv12 cars:
                    cars.comparisonObjects2 = c;
                    break;
                case DragAndSwapLv48 pots:
                    (pots.comparisonObjects2, pots.comparisonObjects3) = (c, d);
                    break;
                case Lv32 planets:
                    planets.comparisonObjects2 = c;
                    break;
            }
        }

        return pieces;
    }

    private static void Carry(GameRun run, Component piece, Vector2 to)
    {
        // The start is read at the time of the call, so a piece that an earlier swap has moved is
        // still picked up where it now lies.
        var p = piece.Transform.Position;
        run.Host.Drag(new Vector2(p.X, p.Y), to, frames: 6);
    }

    /// <summary>
    /// The LevelComplete clip stands for the panel opening. The count covers the whole run, so a
    /// second opening shows up as 2.
    /// </summary>
    private static int Openings(GameRun run) => run.Host.Audio.Played.Count(p => p.Clip == "LevelComplete");

    private static int Adverts(GameRun run) => run.Host.Log.Count("Showing interstitial ad.");

    /// <summary>
    /// A frozen piece is one whose collider is disabled. Board gives each piece a collider, so the
    /// lookup finds one.
    /// </summary>
    private static bool Pressable(Component c) => c.GetComponent<Collider>()!.Enabled;

    /// <summary>Per member: seconds from the solving drop to the solved test, whether the interstitial follows the panel.</summary>
    public static TheoryData<Type, float, bool> Endings => new()
    {
        { typeof(DragAndSwap), 0.5f, false },
        { typeof(DragAndSwapLv7), 0.5f, false },
        { typeof(DragAndSwapLv12), 0.2f, false },
        { typeof(DragAndSwapLv48), 0.2f, true },
        { typeof(DragAndSwapLv66), 0.5f, false },
        { typeof(Lv32), 0f, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_solved_board_opens_its_panel_once_1_3_s_after_its_test_records_the_level_and_freezes(Type member, float toTest, bool advert)
    {
        var (run, level) = Level();
        using var _ = run;
        // With 1, 0 each piece starts on the other's slot, so for the swapping members a single
        // drag of piece 0 to x = 0 solves the board.
        var pieces = Board(run, level, member, 1, 0);
        var planets = member == typeof(Lv32);
        if (planets)
        {
            // Planets push nothing: each goes onto its own mark.
            Carry(run, pieces[1], new Vector2(-1.5f, 2f));
            run.StepSeconds(1f);
        }

        Carry(run, pieces[0], planets ? new Vector2(0f, 2f) : new Vector2(0f, 0f));
        // Brackets the opening. With a test at 0.5 s, nothing has opened at 1.75 s and the panel
        // has opened at 1.85 s, which fits 0.5 + 1.3 = 1.8 s.
        run.StepSeconds(toTest + 1.25f);
        Assert.Equal(0, Openings(run));
        run.StepSeconds(0.1f);
        Assert.Equal(1, Openings(run));
        // DragAndSwapLv66 ends through the reward script and is recorded under another key than
        // the other members.
        Assert.Equal([65], run.World.Prefs.GetIntArray(member == typeof(DragAndSwapLv66) ? StoreKeys.RewardCompletes : StoreKeys.NormalCompletes));

        run.StepSeconds(1.1f);
        Assert.Equal(advert ? 1 : 0, Adverts(run));
        Assert.False(pieces.Exists(Pressable));
        run.StepSeconds(5f);
        Assert.Equal(1, Openings(run));
    }

    [Fact]
    public void A_swap_whose_three_moves_each_find_the_books_sorted_ends_the_level_once()
    {
        var (run, level) = Level();
        using var _ = run;
        // With 2, 1, 0 the middle book is already in place, so exchanging the outer two sorts the
        // row.
        var books = Board(run, level, typeof(DragAndSwapLv7), 2, 1, 0);

        // The drop is tested as it is let go, and the end of each of the two moves finds the row sorted.
        Carry(run, books[0], new Vector2(1.5f, 0f));
        run.StepSeconds(5f);

        Assert.Equal(1, Openings(run));
    }

    [Fact]
    public void A_row_swapped_away_and_back_before_it_freezes_does_not_open_the_panel_again()
    {
        var (run, level) = Level();
        using var _ = run;
        var cars = Board(run, level, typeof(DragAndSwapLv12), 2, 1, 0);

        Carry(run, cars[0], new Vector2(1.5f, 0f));
        // Just past this member's test at 0.2 s but well before the panel: the ending is under way
        // while the cars can still be pressed.
        run.StepSeconds(0.25f);
        Assert.True(Pressable(cars[1]));

        // Another car undoes the row and a third makes it again, each testing the board itself.
        Carry(run, cars[1], new Vector2(-1.5f, 0f));
        run.StepSeconds(0.25f);
        // From left to right the row went from 2, 1, 0 to 1, 2, 0 with the last drag. Dropping car
        // 2 on the left slot swaps it with car 1 and restores 2, 1, 0.
        Carry(run, cars[2], new Vector2(-1.5f, 0f));
        run.StepSeconds(5f);

        // Car 1 back in the middle proves that both later swaps took place, so the single opening
        // is not due to ignored drags.
        Assert.Equal(new Vector3(0f, 0f, 0f), cars[1].Transform.Position);
        Assert.Equal(1, Openings(run));
    }
}
