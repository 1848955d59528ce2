namespace InPlace.Engine.Audio;

/// <summary>One start of a sound.</summary>
/// <param name="Muted">The source was muted when it started: nobody heard it.</param>
public readonly record struct PlayedSound(string Clip, float Volume, float Pitch, bool Muted, long Frame, AudioSource Source);

/// <summary>
/// Remembers every sound started, for tests, and passes everything on to the
/// backend that really plays (or times) it. It keeps every play, so only hosts
/// that read them back put one in.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly IAudioBackend _inner;
    private readonly Func<long> _frame;
    private readonly List<PlayedSound> _played = [];

    public RecordingAudioBackend(IAudioBackend inner, Func<long> frame)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _frame = frame ?? throw new ArgumentNullException(nameof(frame));
    }

    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>The clip names that were started and heard (not muted), in order.</summary>
    public IEnumerable<string> Heard => _played.Where(p => !p.Muted).Select(p => p.Clip);

    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _played.Add(new PlayedSound(source.Clip!.Name, source.Volume, source.Pitch, source.Mute, _frame(), source));
        _inner.Play(source);
    }

    public void Stop(AudioSource source) => _inner.Stop(source);

    public void Refresh(AudioSource source) => _inner.Refresh(source);

    public bool IsPlaying(AudioSource source) => _inner.IsPlaying(source);

    public void Release(AudioSource source) => _inner.Release(source);

    public void Clear() => _played.Clear();
}
