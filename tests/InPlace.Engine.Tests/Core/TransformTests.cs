/*
 * Checks how a Transform stores its turn, passes placement down to children and tells watchers
 * about moves. Each test builds a small scene through TestScenes.Host, changes transforms through
 * their properties and reads them back at once, without stepping a frame. Angles that were written
 * directly are compared exactly, since they must come back unchanged apart from the folding.
 * Results worked out through a quaternion or a parent are rounded or compared to a few decimals.
 */
using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Four decimals drop the float noise of sines and cosines, so whole-number vectors can be
    /// compared for equality.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    [InlineData(-5f, 355f)]
    public void Euler_angles_read_back_exactly_folded_into_0_to_360(float set, float read)
    {
        using var host = TestScenes.Host(w => w.Object("p"));
        var t = host.World.Scenes.ActiveScene.Roots[0].Transform;

        t.EulerAngles = new Vector3(0, 0, set);

        Assert.Equal(read, t.EulerAngles.Z);
    }

    [Fact]
    public void Four_quarter_turns_land_exactly_on_zero()
    {
        using var host = TestScenes.Host(w => w.Object("p"));
        var t = host.World.Scenes.ActiveScene.Roots[0].Transform;
        t.EulerAngles = new Vector3(0, 0, 180);

        // Each += reads the folded angle and writes back the sum, so the turn goes from 180 to 270
        // to 360, and 360 must read as exactly 0.
        for (var i = 0; i < 2; i++)
        {
            t.EulerAngles += new Vector3(0, 0, 90);
        }

        Assert.Equal(0f, t.EulerAngles.Z);
        t.RotateAround(Vector3.Zero, Vector3.UnitZ, 90);
        Assert.Equal(90f, t.EulerAngles.Z);
    }

    [Fact]
    public void A_rotation_set_as_a_quaternion_reads_back_as_its_angle()
    {
        using var host = TestScenes.Host(w => w.Object("p"));
        var t = host.World.Scenes.ActiveScene.Roots[0].Transform;

        // -π/36 radians is -5 degrees, which folds to 355.
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 36f);

        Assert.Equal(355f, t.EulerAngles.Z, 3);
        // A quarter turn about Z takes X onto Y, which pins the direction in which positive angles
        // turn.
        Assert.Equal(new Vector3(0, 1, 0), Round(Vector3.Transform(Vector3.UnitX, Engine.Mathematics.Rotations.FromEuler(new Vector3(0, 0, 90)))));
    }

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 0f, 71.3f)]
    [InlineData(0f, 0f, 123.4f)]
    [InlineData(20f, 0f, 17f)]
    public void Angles_written_for_the_turn_a_transform_already_has_read_back_as_written(float x, float y, float z)
    {
        using var host = TestScenes.Host(w => w.Object("p"));
        var t = host.World.Scenes.ActiveScene.Roots[0].Transform;
        var angles = new Vector3(x, y, z);
        t.Rotation = Engine.Mathematics.Rotations.FromEuler(angles);

        // The rotation already matches these angles, yet the written numbers must still be the
        // ones read back: angles worked out from the quaternion could differ in the last digits,
        // and the check below allows no difference.
        t.EulerAngles = angles;

        Assert.Equal(angles, t.EulerAngles);
    }

    [Fact]
    public void Children_follow_their_parent_and_reparenting_keeps_the_world_placement()
    {
        SceneObject parent = null!, child = null!, shelf = null!;
        using var host = TestScenes.Host(w =>
        {
            parent = w.Object("parent");
            child = w.Object("child", parent.Transform);
            shelf = w.Object("shelf");
        });
        parent.Transform.Position = new Vector3(2, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // The local (1, 0, 0) is scaled to (2, 0, 0), turned to (0, 2, 0) and then moved by the
        // parent's (2, 0, 0), giving (2, 2, 0).
        Assert.Equal(new Vector3(2, 2, 0), Round(child.Transform.Position));

        shelf.Transform.Position = new Vector3(-3, 1, 5);
        // The shelf is neither turned nor scaled, so to stay in place the child must take over the
        // old parent's quarter turn and doubled scale in its own local values.
        child.Transform.SetParent(shelf.Transform);

        Assert.Equal(new Vector3(2, 2, 0), Round(child.Transform.Position));
        Assert.Equal(90f, child.Transform.EulerAngles.Z, 3);
        Assert.Equal(new Vector3(2, 2, 1), Round(child.Transform.LossyScale));
        Assert.Same(shelf.Transform, child.Transform.Parent);
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void Moving_under_an_inactive_parent_deactivates_and_a_loop_is_refused()
    {
        SceneObject closed = null!, piece = null!;
        using var host = TestScenes.Host(w =>
        {
            closed = w.Object("closed");
            closed.SetActive(false);
            piece = w.Object("piece");
        });

        piece.Transform.SetParent(closed.Transform);
        Assert.False(piece.ActiveInHierarchy);
        // The piece already hangs under closed, so this would make each the ancestor of the other.
        Assert.Throws<InvalidOperationException>(() => closed.Transform.SetParent(piece.Transform));
    }

    private sealed class Watcher : IPlacementWatcher
    {
        public int Told { get; private set; }

        public void PlacementChanged(Transform transform) => Told++;
    }

    [Fact]
    public void A_watcher_hears_every_move_of_its_transform_once_between_reads_and_nothing_once_removed()
    {
        SceneObject tray = null!, cup = null!, shelf = null!;
        using var host = TestScenes.Host(w =>
        {
            tray = w.Object("tray");
            shelf = w.Object("shelf");
            cup = w.Object("cup");
            cup.Transform.SetParent(tray.Transform);
        });
        var watcher = new Watcher();
        var t = cup.Transform;
        // A watcher is told only of the first move after a read, so the place is read before the
        // loop starts counting.
        _ = t.Position;
        t.AddWatcher(watcher);

        // Its own move, a parent's move, a move to another parent: each heard once the place was read since.
        (Action Move, string What)[] moves =
        [
            (() => t.LocalPosition += Vector3.UnitX, "its own move"),
            (() => tray.Transform.Position += Vector3.UnitY, "its parent's move"),
            (() => tray.Transform.LocalScale = new Vector3(2f, 2f, 1f), "its parent's growing"),
            (() => t.SetParent(shelf.Transform, worldPositionStays: false), "a new parent"),
        ];
        foreach (var (move, what) in moves)
        {
            var before = watcher.Told;
            move();
            Assert.True(watcher.Told == before + 1, what);
            // Reading arms the watcher again; without it the next move in the list would go
            // unheard.
            _ = t.Position;
        }

        // Until the place is read again, more moves tell nothing new.
        var told = watcher.Told;
        t.LocalPosition += Vector3.UnitX;
        t.LocalPosition += Vector3.UnitX;
        Assert.Equal(told + 1, watcher.Told);

        // With the place freshly read, a watcher still attached would be told of the next move, so
        // an unchanged count proves the removal.
        _ = t.Position;
        t.RemoveWatcher(watcher);
        t.LocalPosition += Vector3.UnitX;
        Assert.Equal(told + 1, watcher.Told);
    }
}
