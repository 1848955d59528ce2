using InPlace.Desktop.Logging;
using InPlace.Desktop.Platform;
using InPlace.Engine.Audio;
using InPlace.Engine.Logging;
using InPlace.Engine.Timing;
using Raylib_cs;

namespace InPlace.Desktop.Audio;

/// <summary>
/// Audio sources sounding through raylib. Each clip is uploaded once; each
/// source plays it through its own alias, so playing a source again restarts
/// that source without cutting off others. With no audio device the game
/// runs silent after one warning, its sounds timed as if they played.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, ISoundPause, IDisposable
{
    private readonly Log _log;
    private readonly SilentAudioBackend _silent;
    private readonly Dictionary<AudioClip, Sound> _clips = [];
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly HashSet<AudioClip> _failed = [];
    private readonly List<Sound> _paused = [];
    private bool _disposed;

    public RaylibAudioBackend(FrameClock clock, Log log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _silent = new SilentAudioBackend(clock);
        RaylibLog.Quietly(Raylib.InitAudioDevice);
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice)
        {
            log.Warning("No audio device could be opened: the game plays without sound.");
        }
    }

    public bool HasDevice { get; }

    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (VoiceFor(source) is { } voice)
        {
            Apply(voice.Sound, source);
            Raylib.PlaySound(voice.Sound);
        }
        else
        {
            _silent.Play(source);
        }
    }

    public void Stop(AudioSource source)
    {
        _silent.Stop(source);
        if (HasDevice && _voices.TryGetValue(source, out var voice))
        {
            Raylib.StopSound(voice.Sound);
        }
    }

    public void Refresh(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (HasDevice && _voices.TryGetValue(source, out var voice))
        {
            Apply(voice.Sound, source);
        }
    }

    /// <summary>With a device, whether the sound is still playing; without one, whether it would be.</summary>
    public bool IsPlaying(AudioSource source) => HasDevice
        ? _voices.TryGetValue(source, out var voice) && Raylib.IsSoundPlaying(voice.Sound)
        : _silent.IsPlaying(source);

    /// <summary>Pauses every sound that is playing, to go on from there in <see cref="ResumeAll"/>.</summary>
    public void PauseAll()
    {
        foreach (var voice in _voices.Values)
        {
            if (Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PauseSound(voice.Sound);
                _paused.Add(voice.Sound);
            }
        }
    }

    public void ResumeAll()
    {
        foreach (var sound in _paused)
        {
            Raylib.ResumeSound(sound);
        }

        _paused.Clear();
    }

    public void Release(AudioSource source)
    {
        _silent.Release(source);
        if (_voices.Remove(source, out var voice))
        {
            _paused.Remove(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;

        // Aliases share their clip's samples, so they go first.
        foreach (var voice in _voices.Values)
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }

        foreach (var sound in _clips.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _voices.Clear();
        _clips.Clear();
        if (HasDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private static void Apply(Sound sound, AudioSource source)
    {
        Raylib.SetSoundVolume(sound, source.Mute ? 0f : source.Volume);

        // Raylib cannot play backwards or stand still; such a pitch plays at normal speed, as the silent timing counts it.
        Raylib.SetSoundPitch(sound, source.Pitch > 0f ? source.Pitch : 1f);
    }

    private Voice? VoiceFor(AudioSource source)
    {
        // Without a device raylib has nothing to load into, and an alias of an
        // empty sound crashes the process.
        if (!HasDevice || source.Clip is not { } clip)
        {
            return null;
        }

        if (_voices.TryGetValue(source, out var voice))
        {
            if (voice.Clip == clip)
            {
                return voice;
            }

            Raylib.UnloadSoundAlias(voice.Sound);
            _voices.Remove(source);
        }

        if (SoundOf(clip) is not { } sound)
        {
            return null;
        }

        voice = new Voice(clip, Raylib.LoadSoundAlias(sound));
        _voices.Add(source, voice);
        return voice;
    }

    private Sound? SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound))
        {
            return sound;
        }

        if (_failed.Contains(clip))
        {
            return null;
        }

        sound = ClipUpload.Load(clip);
        if (!Raylib.IsSoundValid(sound))
        {
            _failed.Add(clip);
            _log.Error($"Could not load the sound '{clip.Name}' ({clip.Channels} channels at {clip.SampleRate} Hz).");
            return null;
        }

        _clips.Add(clip, sound);
        return sound;
    }

    private sealed record Voice(AudioClip Clip, Sound Sound);
}
