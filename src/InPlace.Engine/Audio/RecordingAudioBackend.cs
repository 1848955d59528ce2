using InPlace.Engine.Timing;

namespace InPlace.Engine.Audio;

/// <summary>One start of a sound.</summary>
/// <param name="Muted">The source was muted when it started: nobody heard it.</param>
public readonly record struct PlayedSound(string Clip, float Volume, float Pitch, bool Muted, long Frame, AudioSource Source);

/// <summary>
/// An audio backend that makes no sound and remembers every play. A source
/// counts as playing for its clip's length (divided by its pitch) of game time.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly FrameClock _clock;
    private readonly List<PlayedSound> _played = [];
    private readonly Dictionary<AudioSource, double> _endsAt = [];

    public RecordingAudioBackend(FrameClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>The clip names that were started and heard (not muted), in order.</summary>
    public IEnumerable<string> Heard => _played.Where(p => !p.Muted).Select(p => p.Clip);

    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var clip = source.Clip!;
        _played.Add(new PlayedSound(clip.Name, source.Volume, source.Pitch, source.Mute, _clock.FrameCount, source));
        var pitch = source.Pitch > 0f ? source.Pitch : 1f;
        _endsAt[source] = _clock.Time + (clip.Length / pitch);
    }

    public void Stop(AudioSource source) => _endsAt.Remove(source);

    public void Refresh(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => _endsAt.TryGetValue(source, out var end) && _clock.Time < end;

    public void Release(AudioSource source) => _endsAt.Remove(source);

    public void Clear() => _played.Clear();
}
