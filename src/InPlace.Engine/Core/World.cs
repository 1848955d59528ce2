using InPlace.Engine.Application;
using InPlace.Engine.Audio;
using InPlace.Engine.Input;
using InPlace.Engine.Input.Focus;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Logging;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Scenes;
using InPlace.Engine.Storage;
using InPlace.Engine.Timing;
using InPlace.Engine.Tweens;
using InPlace.Engine.UI;

namespace InPlace.Engine.Core;

/// <summary>
/// Everything one host runs: the objects and their scenes, the clock, the
/// routines, the tweens, the component registry, physics and the pointer.
/// Nothing here is process-wide; two worlds never see each other.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _persistentRoots = [];
    private long _serial;
    private SettingsStore? _prefs;

    public World(int? randomSeed = null)
    {
        Time = new FrameClock();
        Log = new Log(() => Time.FrameCount);
        Random = new GameRandom(randomSeed);
        Registry = new ComponentRegistry();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneManager(this);
        Physics = new Physics2D(this);
        Pointer = new PointerInput();
        Router = new PointerRouter(this);
        Keyboard = new KeyboardInput();
        KeyboardPointer = new KeyboardPointer(this);
        Ui = new UiSystem(this);
        Audio = new SilentAudioBackend(Time);
        App = new AppServices(Log);
        UpcomingTextures = new UpcomingTextures();
    }

    public FrameClock Time { get; }

    public Log Log { get; }

    public GameRandom Random { get; }

    public SceneManager Scenes { get; }

    public Physics2D Physics { get; }

    public PointerInput Pointer { get; }

    /// <summary>The keys pressed this frame.</summary>
    public KeyboardInput Keyboard { get; }

    /// <summary>The pointer as the keys steer it, with its focus ring and key help.</summary>
    public KeyboardPointer KeyboardPointer { get; }

    public TweenRunner Tweens { get; }

    /// <summary>Art about to be shown, for the backend to make ready ahead of the frame that shows it.</summary>
    public UpcomingTextures UpcomingTextures { get; }

    /// <summary>Where audio sources sound; a silent recorder until the host gives a device.</summary>
    public IAudioBackend Audio { get; private set; }

    /// <summary>True while a scene's objects are being created: their lifecycle waits until it is done.</summary>
    public bool IsBuilding { get; private set; }

    /// <summary>The first active camera, if any.</summary>
    public Camera? MainCamera => Registry.All<Camera>().FirstOrNull;

    /// <summary>The main camera's view, or the default view when no camera is active.</summary>
    public CameraView Camera => MainCamera?.View ?? CameraView.Default;

    /// <summary>Objects that survive scene loads.</summary>
    public IReadOnlyList<SceneObject> PersistentRoots => _persistentRoots;

    internal ComponentRegistry Registry { get; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal PointerRouter Router { get; }

    internal UiSystem Ui { get; }

    /// <summary>Renderers whose picture changed since the last draw list, each listed once.</summary>
    internal List<WorldRenderer> Redraws { get; } = [];

    /// <summary>The outside services the host provides.</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Reachability, URLs, the wanted frame rate and pause/resume.</summary>
    public AppServices App { get; }

    /// <summary>The player's saved settings and progress.</summary>
    public SettingsStore Prefs => _prefs ?? throw new InvalidOperationException("This world has no settings store; its host gives it one with UsePrefs");

    public void UsePrefs(SettingsStore store) => _prefs = store ?? throw new ArgumentNullException(nameof(store));

    public void UseAudio(IAudioBackend backend) => Audio = backend ?? throw new ArgumentNullException(nameof(backend));

    /// <summary>The world object a press at this screen point would reach, ignoring the UI.</summary>
    public SceneObject? ObjectUnderPointer(System.Numerics.Vector2 screen) => Router.HitTest(screen);

    /// <summary>The topmost UI graphic that would take a press at this screen point, if any.</summary>
    public Graphic? UiUnderPointer(System.Numerics.Vector2 screen) => Ui.HitTest(screen);

    public T? FindFirst<T>()
        where T : class => Registry.All<T>().FirstOrNull;

    public ComponentList<T> FindAll<T>()
        where T : class => Registry.All<T>();

    internal long NextSerial() => ++_serial;

    internal void Guard(Behaviour b, string phase, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex)
        {
            ReportFault(b, phase, ex);
        }
    }

    internal void ReportFault(Behaviour b, string phase, Exception ex)
    {
        var owner = b.IsDestroyed ? "(destroyed)" : b.SceneObject.Name;
        Log.Error($"{owner} / {b.GetType().Name} failed in {phase}: {ex.GetType().Name}: {ex.Message}{Environment.NewLine}{ex.StackTrace}");
    }
}
