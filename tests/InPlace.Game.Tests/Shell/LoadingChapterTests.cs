/*
 * Runs the chapter intro through its whole timeline in a headless host. The scene builder creates
 * the overlay, the level and two pieces, and hands them to a LoadingChapter whose timing is left
 * at its defaults. The test then steps to chosen moments on either side of each expected change
 * and compares positions and visibility.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Game.Shell;

namespace InPlace.Game.Tests.Shell;

public sealed class LoadingChapterTests
{
    /// <summary>
    /// The three arrays are matched by index with the pieces: entry 0 is the egg's route and entry
    /// 1 the basket's.
    /// </summary>
    private static readonly Vector3[] Starts = [new(-4f, 3f, 0f), new(4f, -3f, 1f)];
    private static readonly Vector3[] Firsts = [new(-1f, 1f, 0f), new(2f, 0f, 1f)];
    private static readonly Vector3[] Seconds = [new(0f, -2f, 0f), new(1f, 2f, 1f)];

    [Fact]
    public void With_the_default_settings_the_objects_move_start_first_target_pause_second_target_and_the_overlay_goes_at_7_1_s()
    {
        // The builder assigns these when LoadNow runs it, so they must not be read before that
        // call.
        SceneObject overlay = null!, level = null!;
        Transform[] pieces = null!;
        using var host = new HeadlessHost();
        host.World.Scenes.Add("Chapter", w =>
        {
            overlay = w.CreateObject("LoadingChapter");
            level = w.CreateObject("Level");
            level.SetActive(false);
            pieces = [w.CreateObject("Egg").Transform, w.CreateObject("Basket").Transform];
            var intro = w.CreateObject("Intro").AddComponent<LoadingChapter>();
            intro.loadingChapter = overlay;
            intro.DispplayLevel = level;
            intro.objectsToMove = [.. pieces];
            intro.startingPositions = [.. Starts];
            intro.targetPositions = [.. Firsts];
            intro.targetPositions2 = [.. Seconds];
        });
        host.World.Scenes.LoadNow("Chapter");

        // One frame in, the pieces have only just left their starting positions.
        host.Step();
        // The loose tolerance allows for the little movement one frame may bring; later checks are
        // made at rest and can be strict.
        AssertAt(pieces, Starts, 0.05f);

        StepTo(host, 5.0);
        AssertAt(pieces, Firsts, 1e-3f);

        // The pause: the second move sets off at 6 s.
        StepTo(host, 5.95);
        AssertAt(pieces, Firsts, 1e-3f);

        // The checks at 7.05 s and 7.15 s bracket the 7.1 s switch from overlay to level.
        StepTo(host, 7.05);
        Assert.True(overlay.ActiveSelf);
        Assert.False(level.ActiveSelf);

        StepTo(host, 7.15);
        Assert.False(overlay.ActiveSelf);
        Assert.True(level.ActiveSelf);

        StepTo(host, 8.0);
        AssertAt(pieces, Seconds, 1e-3f);
    }

    /// <summary>
    /// Takes a time since the start, not a duration: the target frame less the frames already run.
    /// With a DeltaTime of 1/60, going to 5.0 s after one frame runs 299 more.
    /// </summary>
    private static void StepTo(HeadlessHost host, double seconds) =>
        host.Step((int)Math.Round(seconds / host.DeltaTime) - (int)host.World.Time.FrameCount);

    private static void AssertAt(Transform[] pieces, Vector3[] positions, float tolerance)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            Assert.True(Vector3.Distance(positions[i], pieces[i].Position) <= tolerance, $"{pieces[i].Name} is at {pieces[i].Position}, not {positions[i]}");
        }
    }
}
