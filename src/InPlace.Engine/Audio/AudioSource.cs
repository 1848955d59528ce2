/*
 * Holds a clip and its playback settings and hands itself to World.Audio, which does the sounding;
 * the setters store first and then call Refresh, so the backend reads the new value from the
 * source.
 */
using InPlace.Engine.Core;

namespace InPlace.Engine.Audio;

/// <summary>Plays one clip at a time. Playing again restarts it rather than layering a second copy.</summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            Refresh();
        }
    }

    /// <summary>A muted source still plays (and its time runs), but is not heard.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Refresh();
        }
    }

    public bool IsPlaying => !IsDestroyed && World.Audio.IsPlaying(this);

    public void Play()
    {
        // Without a clip this does nothing, so backends can read Clip without a null check.
        if (Clip is not null && !IsDestroyed)
        {
            World.Audio.Play(this);
        }
    }

    public void Stop()
    {
        if (!IsDestroyed)
        {
            World.Audio.Stop(this);
        }
    }

    protected override void OnDisable() => World.Audio.Stop(this);

    protected override void OnDestroy() => World.Audio.Release(this);

    private void Refresh()
    {
        // IsDestroyed is also true before attachment, when reading World would throw; a value set
        // that early is just stored.
        if (!IsDestroyed)
        {
            World.Audio.Refresh(this);
        }
    }

    protected internal override void CopySettingsFrom(Behaviour source, CloneMap map)
    {
        var s = (AudioSource)source;
        Clip = s.Clip;
        // Fields are written directly, so copying skips the Refresh calls.
        _volume = s._volume;
        _pitch = s._pitch;
        _mute = s._mute;
    }
}
