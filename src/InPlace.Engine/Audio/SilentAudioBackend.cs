using InPlace.Engine.Timing;

namespace InPlace.Engine.Audio;

/// <summary>
/// Audio with nowhere to sound: a source counts as playing for its clip's
/// length (divided by its pitch) of game time, so a game behaves the same with
/// or without a sound device. It keeps one end time per source and nothing else.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly FrameClock _clock;
    private readonly Dictionary<AudioSource, double> _endsAt = [];

    public SilentAudioBackend(FrameClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var pitch = source.Pitch > 0f ? source.Pitch : 1f;
        _endsAt[source] = _clock.Time + (source.Clip!.Length / pitch);
    }

    public void Stop(AudioSource source) => _endsAt.Remove(source);

    public void Refresh(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => _endsAt.TryGetValue(source, out var end) && _clock.Time < end;

    public void Release(AudioSource source) => _endsAt.Remove(source);
}
