/*
 * Pins down the exact frames on which routines resume, and what ends them early. Runner notes the
 * frame count at each stage of a routine, and the tests compare that list with frames worked out
 * at 60 a second. Start builds the scene and runs ten frames first, so the numbers count from
 * frame 10. The tests also cover delayed calls, a routine that throws, end-of-frame waits and
 * refused wait lengths.
 */
using System.Collections;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Timing;

namespace InPlace.Engine.Tests.Timing;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        /// <summary>
        /// Frame numbers in the order they were noted; a negative one comes from the nested
        /// routine, which tells it apart from its caller on the same frame.
        /// </summary>
        public List<long> Steps { get; } = [];

        public IEnumerator Ending()
        {
            Steps.Add(World.Time.FrameCount);
            yield return Wait.Seconds(1.3f);
            Steps.Add(World.Time.FrameCount);
            yield return null;
            Steps.Add(World.Time.FrameCount);
            yield return Nested();
            Steps.Add(World.Time.FrameCount);
        }

        private IEnumerator Nested()
        {
            yield return Wait.Seconds(1f);
            Steps.Add(-World.Time.FrameCount);
        }
    }

    /// <summary>
    /// Stepping ten frames makes the starting frame differ from zero, so a wait measured from the
    /// start of the game instead of the start of the routine would show. The caller disposes the
    /// host.
    /// </summary>
    private static (HeadlessHost Host, Runner Runner) Start()
    {
        Runner runner = null!;
        var host = TestScenes.Host(w => runner = w.Object("runner").AddComponent<Runner>());
        host.Step(10);
        return (host, runner);
    }

    [Fact]
    public void Waits_resume_on_the_frame_their_time_is_up_and_nested_routines_run_to_their_end()
    {
        var (host, runner) = Start();
        using var _ = host;

        // The first part runs at once, on frame 10. The wait ends on 10 + 78 = 88 and the null
        // yield on 89, where the nested routine starts; its 60 frames end on 149, and the caller
        // goes on in that same frame.
        runner.StartRoutine(runner.Ending());
        host.Step(200);

        // Started during frame 10; 1.3 s at 60 frames a second is 78 frames.
        Assert.Equal([10, 88, 89, -149, 149], runner.Steps);
    }

    [Fact]
    public void A_routine_stops_for_good_when_its_object_is_deactivated()
    {
        var (host, runner) = Start();
        using var _ = host;
        var routine = runner.StartRoutine(runner.Ending());

        // Frame 40 is in the middle of the first wait, which would end on 88. Reactivating the
        // object before then must not bring the routine back.
        host.Step(30);
        runner.SceneObject.SetActive(false);
        host.Step(5);
        runner.SceneObject.SetActive(true);
        host.Step(200);

        Assert.Equal([10], runner.Steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_stops_with_its_destroyed_owner_but_not_when_only_the_behaviour_is_disabled()
    {
        var (host, runner) = Start();
        using var _ = host;
        runner.StartRoutine(runner.Ending());
        runner.Enabled = false;
        // Exactly enough frames to reach 88, showing that a disabled behaviour's routine still
        // runs on time.
        host.Step(78);
        Assert.Equal([10, 88], runner.Steps);

        // The object goes at the end of the next frame, after that frame's routine step.
        host.World.Destroy(runner.SceneObject);
        host.Step(200);
        // Frame 89 is still noted, but the nested wait begun there never finishes, so -149 and 149
        // are missing.
        Assert.Equal([10, 88, 89], runner.Steps);
    }

    [Fact]
    public void Invoke_calls_back_after_the_delay_and_a_throwing_routine_is_logged_and_ended()
    {
        var (host, runner) = Start();
        using var _ = host;
        var calledAt = -1L;
        // Half a second is 30 frames, so the call falls on 10 + 30 = 40. The 40 frames stepped
        // below run on to frame 50, beyond both the call and the throw.
        runner.Invoke(() => calledAt = host.World.Time.FrameCount, 0.5f);
        var broken = runner.StartRoutine(Throws());

        host.Step(40);

        Assert.Equal(40, calledAt);
        Assert.False(broken.IsRunning);
        Assert.Contains(host.Log.Entries, e => e.Message.StartsWith("runner / Runner failed in a routine: InvalidOperationException", StringComparison.Ordinal));

        static IEnumerator Throws()
        {
            // Yielding first puts the throw in a later frame's routine step and not inside
            // StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    [Fact]
    public void End_of_frame_waits_resume_in_the_same_frame()
    {
        var (host, runner) = Start();
        using var _ = host;
        runner.StartRoutine(EndOfFrame(runner));
        Assert.Equal([10], runner.Steps);
        host.Step();
        // The null yield resumes on frame 11, and the end-of-frame wait ends within that frame,
        // hence 11 twice.
        Assert.Equal([10, 11, 11], runner.Steps);

        static IEnumerator EndOfFrame(Runner r)
        {
            r.Steps.Add(r.World.Time.FrameCount);
            yield return null;
            r.Steps.Add(r.World.Time.FrameCount);
            yield return Wait.EndOfFrame;
            r.Steps.Add(r.World.Time.FrameCount);
        }
    }

    [Fact]
    public void Negative_waits_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Wait.Seconds(-1f));
        // NaN needs its own check, because it compares false with everything and would slip past a
        // plain test for less than zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => Wait.Seconds(float.NaN));
    }
}
