/*
 * Builds small levels of turning, swapping and snapping pieces by hand, plays them with a
 * simulated pointer or by moving transforms, and checks when the pieces lock, the light changes,
 * the panel opens and an interstitial follows. Level starts the run and hands out the level root
 * and panel; Piece makes a switched-off object, which a test wires up and then switches on.
 * Timings are checked in pairs, one look just before the expected moment and one just after, so
 * every StepSeconds counts towards the next check.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles.Rotation;
using InPlace.Game.Puzzles.Swaps;
using InPlace.Game.Shell;
using InPlace.Services.Ads;

namespace InPlace.Content.Tests.Completion;

/// <summary>How turning and ordered levels end, in the real "GameScene" on the empty level root 65, with the ad network ready.</summary>
[Collection(GameStaticsCollection.Name)]
public class RotationEndingTests
{
    private static (GameRun Run, Transform Level, Endlevel Panel) Level()
    {
        var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 65 });
        // Two seconds of play come first, so the level manager and panel can be found and the ad
        // network is ready before a piece is added.
        run.StepSeconds(2f);
        return (run, run.World.FindFirst<LevelManager>()!.levels[65].Transform, run.World.FindFirst<Endlevel>()!);
    }

    private static T Piece<T>(Transform parent, string name, Vector2 at, float angle)
        where T : Behaviour, new()
    {
        var o = parent.World.CreateObject(name, parent);
        // Switched off before its components are added, so the caller can fill in targets, panel
        // and angle before the piece starts. The caller must switch it on again, or it takes no
        // part in the level.
        o.SetActive(false);
        o.Transform.Position = new Vector3(at, 0f);
        o.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        o.AddComponent<SpriteRenderer>();
        o.AddComponent<BoxCollider>().Size = new Vector2(1, 1);
        return o.AddComponent<T>();
    }

    private static void Tap(GameRun run, Vector2 at)
    {
        // Press and release each get a step of their own, so the game sees them in separate
        // frames.
        run.Host.PointerDown(at);
        run.Step();
        run.Host.PointerUp();
        run.Step();
    }

    /// <summary>Grabs the piece right of its centre and circles clockwise by 60 degrees, past upright.</summary>
    private static void TurnUpright(GameRun run, Behaviour piece)
    {
        var c = new Vector2(piece.Transform.Position.X, piece.Transform.Position.Y);
        // The grab point lies 0.4 from the centre, inside the half width of 0.5 of the 1 x 1 box,
        // so the press lands on the piece.
        run.Host.PointerDown(c + new Vector2(0.4f, 0));
        run.Step();
        for (var i = 1; i <= 12; i++)
        {
            // Five degrees a step, negative for clockwise. A piece starting at 15 degrees is
            // upright after 3 of the 12 moves, so it has to lock there to withstand the other 45
            // degrees.
            var a = -i * 5f * MathF.PI / 180f;
            run.Host.PointerMoveTo(c + (0.4f * new Vector2(MathF.Cos(a), MathF.Sin(a))));
            run.Step();
        }

        run.Host.PointerUp();
        run.Step();
    }

    private static bool PanelOpen(Endlevel panel) => panel.showPanel!.ActiveSelf;

    private static bool AdvertUp(GameRun run) => run.Services.Overlay.Current?.Format == AdFormat.Interstitial;

    /// <summary>The panel opens <paramref name="after"/> seconds from now (give or take a frame or two), and the interstitial a second after it.</summary>
    private static void PanelThenAdvert(GameRun run, Endlevel panel, float after)
    {
        // With after = 1.3 the panel is looked at 1.2 s and 1.35 s from the call, and the advert
        // at 2.25 s and 2.45 s, which brackets the one second between them.
        run.StepSeconds(after - 0.1f);
        Assert.False(PanelOpen(panel));
        run.StepSeconds(0.15f);
        Assert.True(PanelOpen(panel));
        run.StepSeconds(0.9f);
        Assert.False(AdvertUp(run));
        run.StepSeconds(0.2f);
        Assert.True(AdvertUp(run));
    }

    [Fact]
    public void The_tiles_level_ends_1_3_s_after_every_tile_is_exactly_upright_and_then_locks_them_without_an_ad()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var a = Piece<RotateObjectLv56>(level, "A", new Vector2(-1, 0), 90f);
        var b = Piece<RotateObjectLv56>(level, "B", new Vector2(1, 0), 0f);
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckObjectlv56>();
        (checker.endLevelScript, checker.rotateObjects) = (panel, [a, b]);
        // A starts a quarter turn off and gets a single tap, so that tap has to bring it upright
        // for the level to end later.
        a.SceneObject.SetActive(true);

        // A hair short of a whole turn is not upright.
        b.Transform.EulerAngles = new Vector3(0, 0, 359.99f);
        b.SceneObject.SetActive(true);
        // With A upright, the 0.01 degree that B is short is all that holds the ending back
        // through the 3 s that follow.
        Tap(run, new Vector2(-1, 0));
        run.StepSeconds(3f);
        Assert.False(PanelOpen(panel));

        // The clock starts here: the panel is still shut after 1.2 s and open after 1.35 s.
        b.Transform.EulerAngles = Vector3.Zero;
        run.StepSeconds(1.2f);
        Assert.False(PanelOpen(panel));
        // The tiles can still be pressed while the ending waits; their colliders are found
        // disabled once the panel is open.
        Assert.True(a.GetComponent<Collider>()!.Enabled);
        run.StepSeconds(0.15f);
        Assert.True(PanelOpen(panel));
        Assert.False(a.GetComponent<Collider>()!.Enabled || b.GetComponent<Collider>()!.Enabled);
        // Well past the second after which other levels show their interstitial, so its absence
        // here is not a matter of waiting too briefly.
        run.StepSeconds(3f);
        Assert.False(AdvertUp(run));
    }

    [Fact]
    public void The_lights_level_waits_for_pipes_and_bulbs_then_switches_the_light_and_opens_the_panel_and_the_ad()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var pipe = Piece<RotateObjectLv56>(level, "Pipe", new Vector2(-1, -1), 90f);
        var socket = run.World.CreateObject("Socket", level);
        socket.Transform.Position = new Vector3(1.5f, 1, 0);
        // The bulb starts at (0, 1), 1.5 units left of its socket, so it is out of place until the
        // test moves it.
        var bulb = Piece<SwapLight>(level, "Bulb", new Vector2(0, 1), 0f);
        bulb.targetPosition = socket.Transform;
        var (off, on) = (run.World.CreateObject("Dark", level), run.World.CreateObject("Lit", level));
        // The lit object has to start switched off, since the test tells the change by the two
        // objects trading places.
        on.SetActive(false);
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckObjectLv82>();
        (checker.endLevelScript, checker.rotateObjects, checker.swapLights, checker.LightOff, checker.LightOn) = (panel, [pipe], [bulb], off, on);
        pipe.SceneObject.SetActive(true);
        bulb.SceneObject.SetActive(true);

        // The pipe upright is not enough while the bulb hangs away from its socket.
        Tap(run, new Vector2(-1, -1));
        run.StepSeconds(2f);
        Assert.True(off.ActiveSelf);

        // Set straight into the socket with no drag or release, so the checker has to find the
        // bulb in place by itself.
        bulb.Transform.Position = new Vector3(1.5f, 1, 0);
        // The light is still off 0.25 s after the move and on after 0.35 s, so the switch falls
        // between those two looks.
        run.StepSeconds(0.25f);
        Assert.True(off.ActiveSelf);
        run.StepSeconds(0.1f);
        Assert.True(on.ActiveSelf && !off.ActiveSelf);
        Assert.False(pipe.GetComponent<Collider>()!.Enabled);
        // Counted from just after the light changed: the panel opens about 1.65 s after the bulb
        // came into place.
        PanelThenAdvert(run, panel, after: 1.3f);
    }

    [Fact]
    public void The_pictures_level_lights_the_room_half_a_second_after_the_last_snap_then_opens_the_panel_and_the_ad()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var nail = run.World.CreateObject("Nail", level);
        nail.Transform.Position = new Vector3(0, 2, 0);
        // Tilted by 15 degrees and never turned by the test, so carrying it to the nail has to be
        // enough to finish it.
        var picture = Piece<DragAndRotateLv9>(level, "Picture", new Vector2(0, -1), 15f);
        picture.targetPosition = nail.Transform;
        var (lamp, glow) = (run.World.CreateObject("Lamp", level), run.World.CreateObject("Glow", level));
        lamp.SetActive(false);
        glow.SetActive(false);
        var checker = run.World.CreateObject("Checker", level).AddComponent<CheckAllObjectLv9>();
        (checker.endLevelScript, checker.dragObjects, checker.BG2, checker.BG3) = (panel, [picture], lamp, glow);
        picture.SceneObject.SetActive(true);

        run.Host.Drag(new Vector2(0, -1), new Vector2(0, 2), frames: 6);
        // The collider is already off when the drag returns, so the snap locks the picture at once
        // and does not wait for the lamp.
        Assert.False(picture.GetComponent<Collider>()!.Enabled);
        run.StepSeconds(0.45f);
        Assert.False(lamp.ActiveSelf);
        run.StepSeconds(0.1f);
        Assert.True(lamp.ActiveSelf && glow.ActiveSelf);
        // The lamp was seen lit 0.55 s after the drop, so the panel is due about 2 s after it.
        PanelThenAdvert(run, panel, after: 1.45f);
    }

    [Fact]
    public void Crooked_paintings_end_the_level_when_the_last_one_locks_upright()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var left = Piece<MouseRotateObject>(level, "Left", new Vector2(-1.2f, 0), 15f);
        var right = Piece<MouseRotateObject>(level, "Right", new Vector2(1.2f, 0), 20f);
        // There is no checker in this level: the paintings hold the panel themselves and have to
        // work out between them when the last one is upright.
        left.endLevelScript = right.endLevelScript = panel;
        left.SceneObject.SetActive(true);
        right.SceneObject.SetActive(true);

        TurnUpright(run, left);
        // Longer than the 1.3 s an ending takes, so a panel opened by the first painting alone
        // would show here.
        run.StepSeconds(2f);
        Assert.True(left.HasRotatedToZero);
        Assert.False(PanelOpen(panel));

        // It locks part way round; the panel follows 1.3 s after that.
        TurnUpright(run, right);
        // From 20 degrees the painting is upright after 4 moves, so the other 8 and the release
        // already use up part of the 1.3 s. That is why the panel is still shut 1 s after the
        // turn, yet open at 1.3 s.
        run.StepSeconds(1f);
        Assert.False(PanelOpen(panel));
        run.StepSeconds(0.3f);
        Assert.True(PanelOpen(panel));
        // The level is recorded under its root number among the normal levels.
        Assert.Contains(65, run.World.Prefs.GetIntArray(StoreKeys.NormalCompletes));
    }

    [Fact]
    public void Road_signs_end_the_level_once_when_those_listed_are_upright_however_many_lock_after()
    {
        var (run, level, panel) = Level();
        using var _ = run;
        var listed = Piece<MouseRotateObjectLv2>(level, "Stop", new Vector2(-1.2f, 0), 15f);
        var extra = Piece<MouseRotateObjectLv2>(level, "Yield", new Vector2(1.2f, 0), 15f);
        foreach (var sign in (MouseRotateObjectLv2[])[listed, extra])
        {
            (sign.endLevelScript, sign.objectsToCheck) = (panel, [listed]);
            sign.SceneObject.SetActive(true);
        }

        TurnUpright(run, listed);
        run.StepSeconds(1.5f);
        Assert.True(PanelOpen(panel));

        // Shut by hand so that a second ending, set off by the extra sign locking, would show as
        // the panel opening again.
        panel.showPanel!.SetActive(false);
        TurnUpright(run, extra);
        run.StepSeconds(2f);
        Assert.True(extra.HasRotatedToZero);
        Assert.False(PanelOpen(panel));
    }

    [Fact]
    public void Sheets_of_a_level_left_half_done_do_not_keep_a_later_level_of_their_kind_from_ending()
    {
        var (run, level, panel) = Level();
        using var _ = run;

        SceneObject Sheets(string name, float y)
        {
            // The group stays off while it is filled, so switching a sheet on inside it does not
            // start the sheet yet; all of them start together when the group is switched on at the
            // end.
            var group = run.World.CreateObject(name, level);
            group.SetActive(false);
            for (var i = 0; i < 2; i++)
            {
                var spot = run.World.CreateObject($"{name} spot {i}", group.Transform);
                // Sheets stand at x = -1 and x = 1, each with its spot 2 units above it. For y =
                // -3 the first sheet goes from (-1, -3) to (-1, -1).
                spot.Transform.Position = new Vector3(-1 + (2 * i), y + 2, 0);
                var tick = run.World.CreateObject($"{name} tick {i}", group.Transform);
                tick.SetActive(false);
                var sheet = Piece<AutoRotationLv5>(group.Transform, $"{name} sheet {i}", new Vector2(-1 + (2 * i), y), 10f);
                (sheet.targetPosition, sheet.checkObject, sheet.Order, sheet.endLevelScript) = (spot.Transform, tick, i, panel);
                sheet.SceneObject.SetActive(true);
            }

            group.SetActive(true);
            return group;
        }

        // One sheet of the first set laid, then the set is switched off, as Next or a skip leaves a level.
        var first = Sheets("First", -3f);
        run.Host.Drag(new Vector2(-1, -3), new Vector2(-1, -1), frames: 8);
        // Sheet 1 of this set is still loose. If the second set counted it among its own, the
        // level could not end.
        first.SetActive(false);

        Sheets("Second", 0f);
        // The sheets are laid by rising Order, 0 and then 1.
        run.Host.Drag(new Vector2(-1, 0), new Vector2(-1, 2), frames: 8);
        run.Host.Drag(new Vector2(1, 0), new Vector2(1, 2), frames: 8);
        run.StepSeconds(1.5f);

        Assert.True(PanelOpen(panel));
    }
}
