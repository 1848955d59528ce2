using System.Numerics;
using InPlace.Engine.Application;
using InPlace.Engine.Audio;
using InPlace.Engine.Core;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Logging;

namespace InPlace.Engine.Hosting;

/// <summary>
/// The game loop with no window, for tests and headless runs: fixed frames of
/// <see cref="DeltaTime"/>, a pointer driven by calls, a reachability switch,
/// the log kept in memory and a settings store in a data directory of its own
/// that is removed on dispose.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataDirectory;
    private Vector2 _pointer;
    private bool _down;
    private bool _touch;
    private float _wheel;
    private readonly List<KeyPress> _keys = [];

    public HeadlessHost(int randomSeed = 12345, string? dataDirectory = null, float deltaTime = 1f / 60f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(deltaTime);
        World = new World(randomSeed);
        Host = new GameHost(World);
        Driver = new FrameDriver(Host);
        DeltaTime = deltaTime;
        Log = new LogRecorder(World.Log);
        Audio = new RecordingAudioBackend(new SilentAudioBackend(World.Time), () => World.Time.FrameCount);
        World.UseAudio(Audio);
        _ownsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("inplace-").FullName;
        Host.UseSettingsStore(DataDirectory);
        World.App.UseReachability(Network);
        _pointer = new Vector2(Rendering.Screen.Width / 2, Rendering.Screen.Height / 2);
    }

    public World World { get; }

    public GameHost Host { get; }

    public FrameDriver Driver { get; }

    public float DeltaTime { get; }

    public string DataDirectory { get; }

    /// <summary>Every line the world has logged.</summary>
    public LogRecorder Log { get; }

    /// <summary>Every sound the world has started, heard or muted.</summary>
    public RecordingAudioBackend Audio { get; }

    /// <summary>The network as the game sees it; switch it to test offline behaviour.</summary>
    public SwitchableReachability Network { get; } = new();

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 PointerScreen => _pointer;

    /// <summary>When set, the pointer of every frame comes from here instead of the calls below.</summary>
    public IPointerSource? PointerSource
    {
        get => Driver.PointerSource;
        set => Driver.PointerSource = value;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var keys = _keys.Count == 0 ? KeySample.None : new KeySample(_keys.ToArray());
            _keys.Clear();
            Driver.RunFrame(DeltaTime, new PointerSample(_pointer, _down, _touch, _wheel), keys);
            _wheel = 0f;
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / DeltaTime) - 1e-4f));

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 60 * 120)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void PointerDownAtScreen(Vector2 screen, bool touch = false)
    {
        _pointer = screen;
        _down = true;
        _touch = touch;
    }

    public void PointerMoveToScreen(Vector2 screen) => _pointer = screen;

    public void PointerUp() => _down = false;

    public void PointerDown(Vector2 world, bool touch = false) => PointerDownAtScreen(ToScreen(world), touch);

    public void PointerMoveTo(Vector2 world) => PointerMoveToScreen(ToScreen(world));

    public void Scroll(float steps) => _wheel += steps;

    /// <summary>Presses keys (each pressed and let go), all reaching the game on the next frame stepped.</summary>
    public void Keys(params KeyPress[] presses) => _keys.AddRange(presses);

    /// <summary>Presses <paramref name="key"/> and steps a frame.</summary>
    public void Key(Key key, bool shift = false)
    {
        _keys.Add(new KeyPress(key, shift));
        Step();
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over <paramref name="frames"/> frames, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        PointerUp();
        Step();
    }

    /// <summary>Press and release at a screen point on two frames, as a tap.</summary>
    public void TapScreen(Vector2 screen)
    {
        PointerDownAtScreen(screen);
        Step();
        PointerUp();
        Step();
    }

    public void Dispose()
    {
        World.Prefs.Flush();
        if (_ownsDataDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private Vector2 ToScreen(Vector3 world) => World.Camera.WorldToScreen2(world);

    private Vector2 ToScreen(Vector2 world) => ToScreen(new Vector3(world, 0f));
}
