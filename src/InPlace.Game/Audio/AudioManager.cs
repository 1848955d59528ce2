using InPlace.Engine.Audio;
using InPlace.Engine.Core;
using InPlace.Engine.Scenes;

namespace InPlace.Game.Audio;

/// <summary>
/// The sound catalogue and player: every sound of the game is played by code
/// name through the one live instance, which also owns the global sound switch.
/// </summary>
public sealed class AudioManager : Behaviour
{
    /// <summary>The one live catalogue; null until the first catalogue wakes.</summary>
    public static AudioManager? Instance;

    public Sound[] sounds = [];

    /// <summary>The global sound switch; true when the program starts.</summary>
    public static bool SoundEnabled = true;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => (Instance, SoundEnabled) = (null, true);

    protected override void Awake()
    {
        if (!LongLived.Claim(ref Instance, this))
        {
            return;
        }

        foreach (var sound in sounds)
        {
            // One source per entry, so replaying a name restarts it instead of layering copies.
            var source = SceneObject.AddComponent<AudioSource>();
            sound.Source = source;
            sound.ApplySource(source);
        }
    }

    protected override void OnEnable() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>Plays the first entry named <paramref name="codeName"/>; an unknown name plays nothing.</summary>
    public void Play(string codeName)
    {
        foreach (var sound in sounds)
        {
            if (string.Equals(sound.CodeName, codeName, StringComparison.Ordinal))
            {
                sound.Source?.Play();
                return;
            }
        }
    }

    /// <summary>Stores the switch and mutes or unmutes every active audio source of the live catalogue's world.</summary>
    public static void ToggleSound(bool enable)
    {
        SoundEnabled = enable;
        if (Instance is not { IsDestroyed: false } manager)
        {
            // No world to reach yet; the next scene load applies the stored switch.
            return;
        }

        foreach (var source in manager.World.FindAll<AudioSource>())
        {
            source.Mute = !enable;
        }
    }

    /// <summary>Sources that came with the new scene take the current switch.</summary>
    public void OnSceneLoaded(Scene scene) => ToggleSound(SoundEnabled);
}
