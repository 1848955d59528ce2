using InPlace.Engine.Audio;

namespace InPlace.Game.Audio;

/// <summary>One entry of the sound catalogue, filled in by the scene.</summary>
public sealed class Sound
{
    /// <summary>The name callers pass to <see cref="AudioManager.Play"/>; matched exactly.</summary>
    public string CodeName = string.Empty;

    public AudioClip? clip;

    public TypeSound typeSound;

    public float volume;

    public float pitch;

    /// <summary>The entry's own source, made when the catalogue wakes; never set by the scene.</summary>
    public AudioSource? Source;

    public void ApplySource(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
    }
}
