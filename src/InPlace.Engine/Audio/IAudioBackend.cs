namespace InPlace.Engine.Audio;

/// <summary>Where audio sources sound: a sound device on the desktop, a recorder in tests.</summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip from its beginning, cutting off what that source was playing.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's volume, pitch or mute flag changed while it may be sounding.</summary>
    void Refresh(AudioSource source);

    bool IsPlaying(AudioSource source);

    /// <summary>The source is gone for good; release what belongs to it.</summary>
    void Release(AudioSource source);
}
