/*
 * Drives the two ordered-placement sheet classes, AutoRotation and AutoRotationLv5, through a
 * scene run by PieceRig, checking when a sheet is laid, refused or put back. Sheets builds the
 * goals, markers and tilted sheets, Carry drags one sheet with the pointer, and Laid, Marker and
 * Loose read the outcome from whichever class is under test. The count of loose sheets lives in a
 * static list per class, so each test disposes its rig at the end of its scope.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Game.Puzzles.Rotation;

namespace InPlace.Game.Tests.Puzzles.Rotation;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the lists of loose sheets are static.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class AutoRotationTests
{
    /// <summary>
    /// Goals are 1.5 apart along y = 2: sheet 0 at x = -1.5, sheet 1 at 0, sheet 2 at 1.5. Start
    /// uses the same x at y = -2, so a carry to a sheet's own goal is straight up.
    /// </summary>
    private static Vector2 Goal(int i) => new(-1.5f + (1.5f * i), 2f);

    private static Vector2 Start(int i) => new(-1.5f + (1.5f * i), -2f);

    /// <summary>Sheets of one class tilted by 20 degrees, the i-th with the i-th order, each below its goal and marker.</summary>
    private static (PieceRig Rig, List<Behaviour> Sheets) Sheets(Type member, params int[] orders)
    {
        var sheets = new List<Behaviour>();
        // The rig runs this callback while it is being constructed, so the list is filled by the
        // time the tuple is returned.
        var rig = new PieceRig(w =>
        {
            for (var i = 0; i < orders.Length; i++)
            {
                var goal = w.CreateObject($"Goal {i}");
                goal.Transform.Position = new Vector3(Goal(i), 0f);
                var marker = w.CreateObject($"Tick {i}", goal.Transform);
                // Starts switched off, so a marker found active later was lit by the play in the
                // test.
                marker.SetActive(false);
                var sheet = member == typeof(AutoRotation)
                    ? Configure(PieceRig.Piece<AutoRotation>(w, $"Sheet {i}", Start(i), 20f, new Vector2(1, 1)), goal, marker, orders[i])
                    : (Behaviour)Configure(PieceRig.Piece<AutoRotationLv5>(w, $"Sheet {i}", Start(i), 20f, new Vector2(1, 1)), goal, marker, orders[i]);
                sheets.Add(sheet);
            }
        });
        return (rig, sheets);
    }

    /// <summary>
    /// The constraint lets one method set the members both classes share, while returning the
    /// concrete type.
    /// </summary>
    private static T Configure<T>(T sheet, SceneObject goal, SceneObject marker, int order)
        where T : AutoRotationPiece<T>
    {
        sheet.targetPosition = goal.Transform;
        sheet.checkObject = marker;
        sheet.Order = order;
        return sheet;
    }

    /// <summary>
    /// The drag starts from where the sheet stands now, so one that flew back can be carried again.
    /// The 21 points make 20 even moves of a frame each: from y = -2 to y = 2 that is 0.2 a frame.
    /// </summary>
    private static void Carry(PieceRig rig, Behaviour sheet, Vector2 to)
    {
        var from = new Vector2(sheet.Transform.Position.X, sheet.Transform.Position.Y);
        rig.Trace(Enumerable.Range(0, 21).Select(i => Vector2.Lerp(from, to, i / 20f)));
    }

    private static bool Laid(Behaviour sheet) => sheet is AutoRotation a ? a.IsPlaced : ((AutoRotationLv5)sheet).IsPlaced;

    private static SceneObject Marker(Behaviour sheet) => (sheet is AutoRotation a ? a.checkObject : ((AutoRotationLv5)sheet).checkObject)!;

    private static int Loose(Behaviour sheet) => sheet is AutoRotation ? AutoRotation.draggableObjects.Count : AutoRotationLv5.draggableObjects.Count;

    public static TheoryData<Type> Members => [typeof(AutoRotation), typeof(AutoRotationLv5)];

    [Theory]
    [MemberData(nameof(Members))]
    public void A_sheet_dropped_on_its_goal_before_its_turn_flies_back_unmarked_with_the_miss_sound_and_is_laid_in_its_turn(Type member)
    {
        var (rig, s) = Sheets(member, 1, 2, 3);
        using var _ = rig;

        Carry(rig, s[1], Goal(1));
        // The flight back takes an unstated number of frames, so the test steps until the sheet
        // stands exactly at its start.
        Assert.True(rig.Host.StepUntil(() => s[1].Transform.Position == new Vector3(Start(1), 0f)));
        Assert.False(Laid(s[1]));
        Assert.True(s[1].GetComponent<Collider>()!.Enabled);
        Assert.False(Marker(s[1]).ActiveSelf);
        Assert.Equal(20f, s[1].Transform.EulerAngles.Z, 0.1f);
        Assert.Contains("Miss", rig.Heard);
        Assert.Equal(3, Loose(s[1]));

        // With sheet 0 laid first, the same drop of sheet 1 now succeeds, and only sheet 2 stays
        // loose.
        Carry(rig, s[0], Goal(0));
        Carry(rig, s[1], Goal(1));

        Assert.True(Laid(s[0]) && Laid(s[1]) && !Laid(s[2]));
        Assert.Equal(new Vector3(Goal(1), 0f), s[1].Transform.Position);
        Assert.True(Marker(s[1]).ActiveSelf);
        Assert.False(s[1].GetComponent<Collider>()!.Enabled);
        Assert.Equal(1, Loose(s[1]));
    }

    /// <summary>Cards count their order from 1, so a card 0 holds nothing back; sheets of paper count from 0.</summary>
    [Theory]
    [InlineData(typeof(AutoRotation), false)]
    [InlineData(typeof(AutoRotationLv5), true)]
    public void Whether_a_loose_sheet_numbered_0_holds_back_sheet_1_depends_on_the_class(Type member, bool heldBack)
    {
        var (rig, s) = Sheets(member, 0, 1);
        using var _ = rig;

        // Sheet 0 is never touched, so it is still loose when sheet 1 is dropped.
        Carry(rig, s[1], Goal(1));

        Assert.Equal(!heldBack, Laid(s[1]));
    }

    [Fact]
    public void Paper_rustles_when_picked_up_and_laid()
    {
        var (rig, s) = Sheets(typeof(AutoRotationLv5), 0);
        using var _ = rig;

        Carry(rig, s[0], Goal(0));

        Assert.Equal(["PickUpPaper", "DropPaper", "CorrectPlace"], rig.Heard);
        Assert.Equal(1, rig.Host.Log.Count("Object placed correctly!"));
    }

    /// <summary>A miss puts back the tilt of the press where the sheet fell, turned one small step upright while a sheet before it is still loose.</summary>
    [Theory]
    [InlineData(1, 20f)]
    [InlineData(2, 16.7f)]
    public void A_sheet_dropped_away_from_its_goal_keeps_the_spot_and_gets_its_tilt_back(int order, float tilt)
    {
        // The second sheet has order 1 and stays loose. An equal order does not count as before,
        // so order 1 regains its full 20 degrees, while order 2 ends at about 16.7.
        var (rig, s) = Sheets(typeof(AutoRotation), order, 1);
        using var _ = rig;

        Carry(rig, s[0], new Vector2(0.5f, 0f));

        Assert.Equal(0f, Vector3.Distance(new Vector3(0.5f, 0f, 0f), s[0].Transform.Position), 3);
        Assert.Equal(tilt, s[0].Transform.EulerAngles.Z, 0.1f);
        Assert.False(Laid(s[0]));
    }

    /// <summary>A goal's mark lights as a sheet passes over it; let go elsewhere, the spot must not look filled.</summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void A_sheet_carried_over_its_goal_and_let_go_elsewhere_leaves_its_mark_off(Type member)
    {
        var (rig, s) = Sheets(member, 0);
        using var _ = rig;

        // The second leg starts at step 1, so the goal point is not visited twice.
        var path = Enumerable.Range(0, 21).Select(i => Vector2.Lerp(Start(0), Goal(0), i / 20f))
            .Concat(Enumerable.Range(1, 20).Select(i => Vector2.Lerp(Goal(0), new Vector2(0.5f, 0f), i / 20f)));
        rig.Trace(path);

        Assert.False(Laid(s[0]));
        Assert.False(Marker(s[0]).ActiveSelf);
    }

    [Fact]
    public void Sheets_of_a_level_switched_off_half_done_leave_the_register_and_come_back_with_it()
    {
        var (rig, s) = Sheets(typeof(AutoRotationLv5), 0, 1);
        using var _ = rig;
        Carry(rig, s[0], Goal(0));
        Assert.Equal([s[1]], AutoRotationLv5.draggableObjects);

        s[1].SceneObject.SetActive(false);
        s[0].SceneObject.SetActive(false);
        Assert.Empty(AutoRotationLv5.draggableObjects);

        // The laid sheet is switched on first, yet only the loose one rejoins the list.
        s[0].SceneObject.SetActive(true);
        s[1].SceneObject.SetActive(true);
        Assert.Equal([s[1]], AutoRotationLv5.draggableObjects);
    }
}
