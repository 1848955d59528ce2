/*
 * Checks how long a source plays, what ends it early, and what the host's audio recorder keeps of
 * each play. Time passes only through the host's steps, so the step counts stand for exact
 * lengths.
 */
using InPlace.Engine.Audio;

namespace InPlace.Engine.Tests.Audio;

public class AudioSourceTests
{
    [Fact]
    public void A_source_plays_its_clip_for_its_length_restarts_on_a_second_play_and_records_muted_plays()
    {
        AudioSource source = null!;
        using var host = TestScenes.Host(w =>
        {
            source = w.CreateObject("speaker").AddComponent<AudioSource>();
            source.Clip = new AudioClip("ding", new float[44100 / 2]);
            // Double pitch halves the half-second clip to a quarter, about 15 steps.
            source.Pitch = 2f;
        });
        var recorder = host.Audio;

        source.Play();
        host.Step(10);
        source.Mute = true;
        // Starts again from the beginning after 10 steps. Without the restart the clip would end
        // about 5 steps from here; with it, it still plays after 14 and is over after 16.
        source.Play();
        host.Step(14);
        Assert.True(source.IsPlaying);
        host.Step(2);

        Assert.False(source.IsPlaying);
        // A muted play is still recorded, flagged as muted, but is left out of what was heard.
        Assert.Equal([("ding", false), ("ding", true)], recorder.Played.Select(p => (p.Clip, p.Muted)));
        Assert.Equal(["ding"], recorder.Heard);
    }

    [Fact]
    public void A_source_stops_when_its_object_is_switched_off_and_a_clip_must_hold_whole_frames()
    {
        AudioSource source = null!;
        using var host = TestScenes.Host(w =>
        {
            source = w.CreateObject("speaker").AddComponent<AudioSource>();
            source.Clip = new AudioClip("hum", new float[44100]);
        });

        source.Play();
        // Takes effect at once, with no step in between.
        source.SceneObject.SetActive(false);

        Assert.False(source.IsPlaying);
        // Three samples cannot fill two-channel frames.
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new float[3], channels: 2));
    }
}
