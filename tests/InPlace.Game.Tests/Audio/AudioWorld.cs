using InPlace.Engine.Audio;
using InPlace.Engine.Core;
using InPlace.Engine.Hosting;
using InPlace.Engine.Logging;
using InPlace.Game.Audio;

namespace InPlace.Game.Tests.Audio;

/// <summary>
/// A headless world whose first scene holds a catalogue, with the game's
/// statics reset around each test.
/// </summary>
internal sealed class AudioWorld : IDisposable
{
    public const string FirstScene = "First";
    public const string SecondScene = "Second";

    private readonly HeadlessHost _host = new();

    public AudioWorld(Sound[] catalogue, Action<World>? secondScene = null)
    {
        GameStatics.Reset();
        World.Scenes.Add(FirstScene, w => Catalogue = AddCatalogue(w, "Audio", catalogue));
        World.Scenes.Add(SecondScene, secondScene ?? (_ => { }));
        World.Scenes.LoadNow(FirstScene);
    }

    public World World => _host.World;

    public RecordingAudioBackend Audio => _host.Audio;

    public LogRecorder Log => _host.Log;

    public AudioManager Catalogue { get; private set; } = null!;

    /// <summary>Adds a catalogue whose entries are in place before it wakes, as a scene would have them.</summary>
    public static AudioManager AddCatalogue(World world, string name, Sound[] sounds)
    {
        var obj = world.CreateObject(name);
        obj.SetActive(false);
        var manager = obj.AddComponent<AudioManager>();
        manager.sounds = sounds;
        obj.SetActive(true);
        return manager;
    }

    public static Sound Entry(string codeName, string? clipName = null, float volume = 1f, float pitch = 1f) => new()
    {
        CodeName = codeName,
        clip = new AudioClip(clipName ?? codeName, new float[4410]),
        volume = volume,
        pitch = pitch,
    };

    public void Step(int frames = 1) => _host.Step(frames);

    /// <summary>Loads the second scene and finishes the frame that loads it.</summary>
    public void LoadSecondScene()
    {
        World.Scenes.Load(SecondScene);
        Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        GameStatics.Reset();
    }
}
