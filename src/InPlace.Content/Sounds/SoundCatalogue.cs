using InPlace.Content.Sounds.Synthesis;
using InPlace.Engine.Audio;
using InPlace.Game.Audio;

namespace InPlace.Content.Sounds;

/// <summary>
/// Every sound of the game as catalogue entries for the <see cref="AudioManager"/>.
/// Each clip is rendered once, the first time it is needed or ahead of that
/// on a worker (<see cref="PrepareInBackground"/>), and shared by every entry
/// made from it: the game does not wait for all its sounds before it starts.
/// </summary>
public sealed class SoundCatalogue
{
    private readonly SoundDesign[] _designs = [.. GameSounds.All(), .. PieceSounds.All()];
    private readonly AudioClip[] _clips;

    public SoundCatalogue()
    {
        _clips = [.. _designs.Select(d => SoundRenderer.RenderOnDemand(d.Recipe))];
    }

    public IReadOnlyList<SoundDesign> Designs => _designs;

    /// <summary>The clips, in the order of <see cref="Designs"/>.</summary>
    public IReadOnlyList<AudioClip> Clips => _clips;

    /// <summary>Renders every clip on a worker thread, so none is rendered on the main thread when it first plays.</summary>
    public Task PrepareInBackground() => Task.Run(() =>
    {
        foreach (var clip in _clips)
        {
            clip.Prepare();
        }
    });

    /// <summary>Fresh entries on every call: each catalogue gives its entries their own sources, so entries are never shared.</summary>
    public Sound[] CreateSounds()
    {
        var clips = _clips;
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
}
