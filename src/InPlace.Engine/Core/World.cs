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
public sealed class World
{
    private readonly List<SceneObject> _persistentRoots = [];
    private readonly List<SceneObject> _pendingDestroy = [];
    private readonly List<SceneObject> _builtRoots = [];
    private long _serial;
    private Scene? _buildTarget;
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

    public SceneObject CreateObject(string name, Transform? parent = null) => CreateObject(name, new Transform(), parent);

    /// <summary>Creates a UI object: one with a <see cref="UI.RectTransform"/>.</summary>
    public SceneObject CreateUiObject(string name, Transform? parent = null) => CreateObject(name, new RectTransform(), parent);

    /// <summary>Creates an object whose transform is of a special kind (UI rectangles use this).</summary>
    public SceneObject CreateObject(string name, Transform transform, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (parent is { IsDestroyed: true })
        {
            throw new InvalidOperationException($"Cannot create '{name}' under the destroyed object '{parent.Name}'");
        }

        var scene = parent is null ? _buildTarget ?? Scenes.ActiveScene : null;
        var obj = new SceneObject(this, name, transform, scene);
        if (parent is null)
        {
            RootsOf(scene).Add(obj);
            if (IsBuilding)
            {
                _builtRoots.Add(obj);
            }
        }
        else
        {
            transform.LinkUnder(parent);
        }

        if (parent is null || parent.SceneObject.ActiveInHierarchy)
        {
            Lifecycle.ActivateTree(obj);
        }

        return obj;
    }

    /// <summary>The world object a press at this screen point would reach, ignoring the UI.</summary>
    public SceneObject? ObjectUnderPointer(System.Numerics.Vector2 screen) => Router.HitTest(screen);

    /// <summary>The topmost UI graphic that would take a press at this screen point, if any.</summary>
    public Graphic? UiUnderPointer(System.Numerics.Vector2 screen) => Ui.HitTest(screen);

    public T? FindFirst<T>()
        where T : class => Registry.All<T>().FirstOrNull;

    public ComponentList<T> FindAll<T>()
        where T : class => Registry.All<T>();

    /// <summary>Schedules <paramref name="obj"/> and its children for destruction at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.IsDestroyed)
        {
            Log.Error($"Destroy: '{obj.Name}' is already destroyed");
            return;
        }

        if (obj.IsPendingDestroy)
        {
            return;
        }

        obj.IsPendingDestroy = true;
        _pendingDestroy.Add(obj);
    }

    /// <summary>Keeps the tree that <paramref name="obj"/> belongs to alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var root = obj;
        while (root.Parent is { } p)
        {
            root = p;
        }

        if (root.OwnScene is null)
        {
            return;
        }

        root.OwnScene.RootList.Remove(root);
        root.OwnScene = null;
        _persistentRoots.Add(root);
    }

    /// <summary>
    /// Clones <paramref name="template"/> with its children and behaviours under
    /// <paramref name="parent"/>, keeping the template's local placement.
    /// References that point inside the template point inside the clone.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot clone '{template.Name}': it is destroyed");
        }

        var map = new CloneMap();
        var pairs = new List<(Behaviour Original, Behaviour Clone)>();
        var clone = CloneTree(template, null, map, pairs, template.Name + "(Clone)");
        foreach (var (original, copy) in pairs)
        {
            copy.CopySettingsFrom(original, map);
        }

        if (parent is not null)
        {
            clone.Transform.SetParent(parent, worldPositionStays: false);
        }

        clone.SetActive(template.ActiveSelf);
        return clone;
    }

    private SceneObject CloneTree(SceneObject original, Transform? parent, CloneMap map, List<(Behaviour, Behaviour)> pairs, string name)
    {
        var transform = (Transform)Activator.CreateInstance(original.Transform.GetType())!;
        var copy = CreateObject(name, transform, parent);
        if (parent is null)
        {
            // The root stays off until the whole tree is copied, so nothing wakes half-built.
            copy.SetActive(false);
        }
        else
        {
            copy.SetActive(original.ActiveSelf);
        }

        transform.CopyPlacementFrom(original.Transform);
        copy.Tag = original.Tag;
        map.Add(original, copy);
        map.Add(original.Transform, transform);
        foreach (var b in original.Behaviours)
        {
            var cb = copy.AddComponent(b.GetType());
            map.Add(b, cb);
            pairs.Add((b, cb));
        }

        foreach (var child in original.Transform.Children)
        {
            CloneTree(child.SceneObject, transform, map, pairs, child.Name);
        }

        return copy;
    }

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

    internal List<SceneObject> RootsOf(Scene? scene) => scene?.RootList ?? _persistentRoots;

    internal void Reparent(Transform child, Transform? oldParent, Transform? newParent)
    {
        var obj = child.SceneObject;
        if (oldParent is null)
        {
            RootsOf(obj.OwnScene).Remove(obj);
        }

        if (newParent is null)
        {
            obj.OwnScene = oldParent?.SceneObject.Scene;
            RootsOf(obj.OwnScene).Add(obj);
        }
        else
        {
            obj.OwnScene = null;
        }
    }

    /// <summary>Creates a scene's objects with their lifecycle held back, then wakes them all.</summary>
    internal void Build(Scene scene, Action<World> build)
    {
        IsBuilding = true;
        _buildTarget = scene;
        _builtRoots.Clear();
        try
        {
            build(this);
        }
        finally
        {
            IsBuilding = false;
            _buildTarget = null;
        }

        // Every root made by the build wakes, including ones it already marked to survive loads.
        var roots = _builtRoots.ToArray();
        _builtRoots.Clear();
        foreach (var root in roots)
        {
            Wake(root);
        }
    }

    private void Wake(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        var behaviours = obj.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            Lifecycle.Activate(behaviours[i]);
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Wake(children[i].SceneObject);
        }
    }

    /// <summary>Destroys everything scheduled this frame.</summary>
    internal void FlushDestroys()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++)
        {
            var obj = _pendingDestroy[i];
            if (!obj.IsDestroyed)
            {
                DestroyNow(obj);
            }
        }

        _pendingDestroy.Clear();
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.ActiveInHierarchy)
        {
            Lifecycle.DeactivateTree(obj);
        }

        var parent = obj.Transform.Parent;
        if (parent is null)
        {
            RootsOf(obj.OwnScene).Remove(obj);
        }
        else
        {
            obj.Transform.Unlink();
        }

        MarkDestroyed(obj);
    }

    private void MarkDestroyed(SceneObject obj)
    {
        foreach (var b in obj.Behaviours)
        {
            Lifecycle.Destroyed(b);
        }

        obj.IsDestroyed = true;
        obj.IsPendingDestroy = false;
        foreach (var child in obj.Transform.Children)
        {
            MarkDestroyed(child.SceneObject);
        }
    }
}
