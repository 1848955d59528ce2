using InPlace.Content.Sounds.Synthesis;
using InPlace.Engine.Audio;
using InPlace.Game.Audio;

namespace InPlace.Content.Sounds;

/// <summary>
/// Every sound of the game as catalogue entries for the <see cref="AudioManager"/>.
/// The clips are rendered once, on first use, and shared by every entry made from them.
/// </summary>
public sealed class SoundCatalogue
{
    private readonly SoundDesign[] _designs = [.. GameSounds.All(), .. PieceSounds.All()];
    private readonly Lazy<AudioClip[]> _clips;

    public SoundCatalogue()
    {
        _clips = new Lazy<AudioClip[]>(RenderAll);
    }

    public IReadOnlyList<SoundDesign> Designs => _designs;

    /// <summary>The rendered clips, in the order of <see cref="Designs"/>.</summary>
    public IReadOnlyList<AudioClip> Clips => _clips.Value;

    /// <summary>Fresh entries on every call: each catalogue gives its entries their own sources, so entries are never shared.</summary>
    public Sound[] CreateSounds()
    {
        var clips = _clips.Value;
        var sounds = new Sound[_designs.Length];
        for (var i = 0; i < sounds.Length; i++)
        {
            sounds[i] = new Sound
            {
                CodeName = _designs[i].CodeName,
                clip = clips[i],
                typeSound = TypeSound.EFFECT,
                volume = _designs[i].Volume,
                pitch = 1f,
            };
        }

        return sounds;
    }

    /// <summary>Writes every sound as CodeName.wav into <paramref name="directory"/>, so a developer can listen to them.</summary>
    public void WriteWavFiles(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var clip in Clips)
        {
            using var file = File.Create(Path.Combine(directory, clip.Name + ".wav"));
            WavFile.Write(clip, file);
        }
    }

    private AudioClip[] RenderAll()
    {
        var clips = new AudioClip[_designs.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            clips[i] = SoundRenderer.Render(_designs[i].Recipe);
        }

        return clips;
    }
}
