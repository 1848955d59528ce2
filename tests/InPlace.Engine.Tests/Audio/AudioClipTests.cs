/*
 * Checks clips whose samples are made by a callback only when needed. The length given up front is
 * enough to time playback, and the callback must later deliver exactly that many samples.
 */
using InPlace.Engine.Audio;

namespace InPlace.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_made_on_demand_plays_its_length_before_its_samples_exist_and_makes_them_once_for_every_thread()
    {
        var renders = 0;
        var clip = new AudioClip("chime", 22050, () =>
        {
            Interlocked.Increment(ref renders);
            // Keeps the first render busy while other threads call Prepare, so a missing lock
            // would show up as a second render.
            Thread.Sleep(20);
            return new float[22050];
        });
        AudioSource source = null!;
        using var host = TestScenes.Host(w =>
        {
            source = w.CreateObject("speaker").AddComponent<AudioSource>();
            source.Clip = clip;
        });

        // Timed from its length alone, as a device-less run plays it.
        source.Play();
        // 22050 samples last about half a second: still playing at 0.45, over by 0.55.
        host.StepSeconds(0.45f);
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, renders);

        Parallel.For(0, 8, _ => clip.Prepare());
        Assert.Equal(22050, clip.Samples.Length);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void A_render_that_gives_another_number_of_samples_than_promised_is_refused()
    {
        // Promises 100 samples and gives 99; the error must name the clip.
        var clip = new AudioClip("short", 100, () => new float[99]);

        var error = Assert.Throws<InvalidOperationException>(() => clip.Prepare());
        Assert.Contains("'short'", error.Message, StringComparison.Ordinal);
    }
}
