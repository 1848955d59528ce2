/*
 * Drives the real raylib audio backend through the engine's audio sources, once with no sound
 * device and once with a null device that accepts everything. Start builds the chain: the ALSA
 * configuration first, then a world, a log recorder, the backend, and a recorder wrapped around
 * the backend that notes each play. Time moves only when a test runs a frame, so playing states
 * can be checked to the fraction of a second. Each test disposes the backend, which frees the
 * device for the next.
 */
using System.Numerics;
using InPlace.Desktop.Audio;
using InPlace.Desktop.Logging;
using InPlace.Engine.Audio;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Input;
using InPlace.Engine.Logging;

namespace InPlace.Desktop.Tests.Audio;

/// <summary>Raylib has one audio device per process, so these run one at a time.</summary>
[Collection(nameof(RaylibAudioBackendTests))]
public class RaylibAudioBackendTests
{
    /// <summary>
    /// Builds a quiet 440 Hz sine with interleaved channels. The integer division i / channels
    /// gives the frame number, so in stereo samples 4 and 5 both belong to frame 2 and carry the
    /// same value.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, int channels = 1)
    {
        const int Rate = 22050;
        var frames = (int)(seconds * Rate);
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.2f * MathF.Sin(i / channels * 440f * MathF.Tau / Rate);
        }

        return new AudioClip(name, samples, Rate, channels);
    }

    private sealed record Rig(World World, GameHost Host, RaylibAudioBackend Audio, RecordingAudioBackend Record, LogRecorder Log);

    private static Rig Start(string alsaConfig)
    {
        // The configuration must be in place before the backend is created, because ALSA looks it
        // up when a device is opened.
        AlsaConfig.Use(alsaConfig);
        AlsaNoise.Silence();
        var world = new World(1);
        // Attached before the backend exists, so a warning raised while it opens the device is
        // caught as well.
        var log = new LogRecorder(world.Log);
        var audio = new RaylibAudioBackend(world.Time, world.Log);
        var record = new RecordingAudioBackend(audio, () => world.Time.FrameCount);
        world.UseAudio(record);
        return new Rig(world, new GameHost(world), audio, record, log);
    }

    private static AudioSource Source(World world, string name, AudioClip clip)
    {
        var source = world.CreateObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    [SkippableFact]
    public void Without_a_device_the_game_is_silent_after_one_warning_and_every_play_is_recorded()
    {
        var (world, host, audio, record, log) = Start(AlsaConfig.NoDevice);
        using (audio)
        {
            // The test needs a machine that really ends up silent; where another sound server
            // steps in, it is skipped instead of failing.
            Skip.If(audio.HasDevice, "A sound server answered even with no ALSA device configured.");
            var click = Source(world, "Click", Tone("click", 0.25f));
            var music = Source(world, "Music", Tone("music", 1f, channels: 2));
            music.Volume = 0.3f;
            music.Mute = true;

            click.Play();
            music.Play();
            host.RunFrame(0.1f, new PointerSample(Vector2.Zero, false));
            // The click is restarted 0.1 s into its 0.25 s; the checks below depend on this.
            click.Play();

            // Three plays, yet a single warning: a missing device must not fill the log.
            Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
            Assert.Equal(["click", "music", "click"], record.Played.Select(p => p.Clip));
            Assert.Equal((0.3f, true), (record.Played[1].Volume, record.Played[1].Muted));
            Assert.True(click.IsPlaying && music.IsPlaying);

            // Playing again restarted the click's time: 0.25 s from its second start.
            host.RunFrame(0.2f, new PointerSample(Vector2.Zero, false));
            // 0.3 s after the first start but only 0.2 s after the second, so it plays on only if
            // the restart counted. The next 0.1 s takes it past 0.25 s.
            Assert.True(click.IsPlaying);
            host.RunFrame(0.1f, new PointerSample(Vector2.Zero, false));
            Assert.False(click.IsPlaying);
            music.Stop();
            Assert.False(music.IsPlaying);
        }
    }

    [Fact]
    public void With_a_device_clips_load_and_every_source_plays_restarts_and_releases_its_own_sound()
    {
        var (world, host, audio, record, log) = Start(AlsaConfig.NullDevice);
        using (audio)
        {
            Assert.True(audio.HasDevice);
            var tone = Tone("tone", 0.5f);
            // Both sources use the same clip object, so each needs a sound of its own to have
            // separate pitch, mute and lifetime.
            var a = Source(world, "A", tone);
            var b = Source(world, "B", tone);
            var stereo = Source(world, "Stereo", Tone("stereo", 0.5f, channels: 2));

            a.Play();
            b.Pitch = 1.5f;
            b.Play();
            stereo.Volume = 0.5f;
            stereo.Play();
            a.Play();
            b.Mute = true;
            // Swapping the clip on a source that has already played makes its next play use the
            // new samples, not the sound made for the old clip.
            a.Clip = Tone("other", 0.2f);
            a.Play();
            a.Stop();
            world.Destroy(b.SceneObject);
            host.RunFrame(1f / 60f, new PointerSample(Vector2.Zero, false));
            // Plays the shared clip again after one of its users was destroyed: releasing that
            // source's sound must not take the clip's data with it.
            Source(world, "C", tone).Play();

            // A clip raylib could not take, or an alias of an empty sound, would show up here (or crash).
            Assert.DoesNotContain(log.Entries, e => e.Level != LogLevel.Info);
            Assert.Equal(["tone", "tone", "stereo", "tone", "other", "tone"], record.Played.Select(p => p.Clip));
            Assert.False(a.IsPlaying);
        }
    }
}
