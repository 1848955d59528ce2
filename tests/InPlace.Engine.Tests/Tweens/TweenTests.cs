/*
 * Checks tweens on a transform frame by frame: easing, exact end values, overlap, single axes,
 * rotation, killing and destruction. Piece supplies a host with one object, a test starts tweens
 * on its transform, and stepping the host moves them on at 60 frames a second. Durations are
 * therefore whole numbers of frames, such as 0.1 s for 6. The number of active tweens is checked
 * in places to show that finished or dropped ones are let go.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Tweens;

namespace InPlace.Engine.Tests.Tweens;

public class TweenTests
{
    private static (HeadlessHost, Transform) Piece()
    {
        SceneObject piece = null!;
        var host = TestScenes.Host(w => piece = w.Object("piece"));
        return (host, piece.Transform);
    }

    /// <summary>
    /// The second value is the eased progress at half time: OutQuad gives 1 - 0.5^2 = 0.75 and
    /// OutQuint 1 - 0.5^5 = 0.96875. OutBack passes 1 because it overshoots the target before
    /// settling.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    public void A_move_is_eased_and_ends_exactly_on_its_target_on_time(Ease ease, float halfway)
    {
        var (host, t) = Piece();
        using var _ = host;
        var completedAt = -1L;

        t.MoveTo(new Vector3(6, 0, 2), 0.5f).SetEase(ease).OnComplete(() => completedAt = host.World.Time.FrameCount);
        // Half a second is 30 frames, so 15 is the midpoint. That value is compared to four
        // decimals, while the end position must match exactly.
        host.Step(15);
        Assert.Equal(halfway * 6, t.Position.X, 4);
        Assert.Equal(halfway * 2, t.Position.Z, 4);

        host.Step(15);
        Assert.Equal(new Vector3(6, 0, 2), t.Position);
        Assert.Equal(30, completedAt);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void A_newer_tween_on_the_same_property_writes_last_and_both_complete()
    {
        var (host, t) = Piece();
        using var _ = host;
        var done = new List<string>();

        // Growing takes 12 frames and shrinking, begun one frame later, takes 6. Shrinking is
        // therefore done by frame 7, after which the older tween is the only one writing and ends
        // at its own target of 2.
        t.ScaleTo(new Vector3(2, 2, 1), 0.2f).OnComplete(() => done.Add("grow"));
        host.Step();
        t.ScaleTo(Vector3.One, 0.1f).OnComplete(() => done.Add("shrink"));
        host.Step(6);
        Assert.Equal(["shrink"], done);

        host.Step(6);
        Assert.Equal(["shrink", "grow"], done);
        Assert.Equal(new Vector3(2, 2, 1), t.LocalScale);
    }

    [Fact]
    public void Axis_tweens_touch_only_their_axis()
    {
        var (host, t) = Piece();
        using var _ = host;
        t.Position = new Vector3(1, 5, 0);
        t.LocalScale = new Vector3(3, 4, 1);

        t.MoveXTo(-2f, 0.1f);
        // The second tween starts from the first one's completion callback. The 12 frames stepped
        // are just the two durations together, so the handover may not cost a frame.
        t.ScaleXTo(0f, 0.1f).OnComplete(() => t.ScaleYTo(0.5f, 0.1f));
        host.Step(12);

        Assert.Equal(new Vector3(-2, 5, 0), t.Position);
        Assert.Equal(new Vector3(0, 0.5f, 1), t.LocalScale);
    }

    [Fact]
    public void A_rotation_goes_the_short_way_and_lands_on_the_exact_angles()
    {
        var (host, t) = Piece();
        using var _ = host;
        // From 350 to 10 is 20 degrees through zero, or 340 the other way through 180. The halfway
        // angle tells which way was taken.
        t.EulerAngles = new Vector3(0, 0, 350);

        t.RotateTo(new Vector3(0, 0, 10), 0.2f).SetEase(Ease.Linear);
        host.Step(6);
        var mid = t.EulerAngles.Z;
        host.Step(6);

        // Halfway is zero degrees, which rounding may report as slightly above 0 or slightly below
        // 360, so both sides are accepted.
        Assert.True(mid is > 359f or < 1f, $"halfway angle {mid} should be near 0, not near 180");
        Assert.Equal(10f, t.EulerAngles.Z);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_is_dropped_quietly_and_a_killed_one_never_completes()
    {
        var (host, t) = Piece();
        using var _ = host;
        var completed = false;
        t.MoveTo(Vector3.One, 1f).OnComplete(() => completed = true);
        var killed = t.ScaleTo(Vector3.Zero, 0.1f);
        // Killed before any frame has run, so the scale must still be one at the end.
        killed.Kill();

        host.World.Destroy(t.SceneObject);
        // The move would end after 60 frames, so by frame 80 its callback would have run if the
        // tween had outlived its object.
        host.Step(80);

        Assert.False(completed);
        Assert.False(killed.IsActive);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
        Assert.DoesNotContain(host.Log.Entries, e => e.Level != Logging.LogLevel.Info);
    }

    [Fact]
    public void Negative_durations_are_refused()
    {
        var (host, t) = Piece();
        using var _ = host;
        Assert.Throws<ArgumentOutOfRangeException>(() => t.MoveTo(Vector3.One, -0.1f));
    }
}
