using System.Collections;
using System.Diagnostics.CodeAnalysis;
using InPlace.Engine.Input;
using InPlace.Engine.Logging;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Engine.Scenes;
using InPlace.Engine.Timing;

namespace InPlace.Engine.Core;

/// <summary>
/// A component with an enabled flag and a lifecycle. The world calls, per
/// component: <see cref="Awake"/> once when its object is first active,
/// <see cref="OnEnable"/> each time it becomes active and enabled,
/// <see cref="Start"/> once before its first <see cref="Update"/>,
/// <see cref="Update"/> every frame, <see cref="OnDisable"/> when it stops
/// being active and enabled, and <see cref="OnDestroy"/> when its object is
/// destroyed (only if it ever woke).
/// </summary>
[DynamicallyAccessedMembers(ReflectedMembers)]
public abstract class Behaviour : Component
{
    /// <summary>
    /// What the engine reads of a behaviour's class at run time (making one, copying and setting its settings,
    /// listing it under its interfaces, seeing which calls it overrides); kept for every behaviour class in a
    /// trimmed build because this class asks for it.
    /// </summary>
    public const DynamicallyAccessedMemberTypes ReflectedMembers = DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFieldsWithInherited
        | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethodsWithInherited
        | DynamicallyAccessedMemberTypes.Interfaces;

    private bool _enabled = true;
    private List<Routine>? _routines;

    internal bool Awoken;
    internal bool Started;
    internal bool PendingStart;
    internal bool IsLive;
    internal int UpdateSlot = -1;

    /// <summary>Whether the behaviour wants to run; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsDestroyed || !SceneObject.ActiveInHierarchy || World.IsBuilding)
            {
                return;
            }

            if (value)
            {
                World.Lifecycle.Enable(this);
            }
            else
            {
                World.Lifecycle.Disable(this);
            }
        }
    }

    /// <summary>True while the object is active, the behaviour enabled and not destroyed.</summary>
    public bool IsActiveAndEnabled => IsLive;

    protected FrameClock Time => World.Time;

    protected Log Log => World.Log;

    protected SceneManager Scenes => World.Scenes;

    protected PointerInput Pointer => World.Pointer;

    protected Physics2D Physics => World.Physics;

    protected GameRandom Random => World.Random;

    /// <summary>The main camera's view: screen, world and viewport conversions.</summary>
    protected CameraView Camera => World.Camera;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The pointer went down over this object's collider.</summary>
    protected virtual void OnPointerDown()
    {
    }

    /// <summary>Every frame after the press while it lasts, whether the pointer moves or not.</summary>
    protected virtual void OnPointerDrag()
    {
    }

    /// <summary>The pointer that pressed this object went up, wherever it is now.</summary>
    protected virtual void OnPointerUp()
    {
    }

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first wait now, then on later
    /// frames. It stops for good when this object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"{GetType().Name} on a destroyed object cannot start a routine");
        }

        var r = new Routine(this, routine);
        (_routines ??= []).Add(r);
        World.Routines.Start(r);
        return r;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
        {
            return;
        }

        foreach (var r in _routines)
        {
            r.Stop();
        }

        _routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time, as a routine of this behaviour.</summary>
    public Routine Invoke(Action action, float seconds)
    {
        ArgumentNullException.ThrowIfNull(action);
        return StartRoutine(InvokeAfter(action, new WaitForSeconds(seconds)));
    }

    private static IEnumerator InvokeAfter(Action action, WaitForSeconds wait)
    {
        yield return wait;
        action();
    }

    protected T? FindObjectOfType<T>()
        where T : class => World.FindFirst<T>();

    protected ComponentList<T> FindObjectsOfType<T>()
        where T : class => World.FindAll<T>();

    protected void Destroy(SceneObject target) => World.Destroy(target);

    protected void DontDestroyOnLoad(SceneObject target) => World.DontDestroyOnLoad(target);

    protected SceneObject Instantiate(SceneObject template, Transform? parent = null) => World.Instantiate(template, parent);

    internal void ForgetRoutine(Routine routine) => _routines?.Remove(routine);

    internal void StopRoutinesForDeactivation() => StopAllRoutines();

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallPointerDown() => OnPointerDown();

    internal void CallPointerDrag() => OnPointerDrag();

    internal void CallPointerUp() => OnPointerUp();

    /// <summary>
    /// Copies this behaviour's settings from <paramref name="source"/> when its
    /// object is cloned. The default copies the settings of the game's own
    /// classes; engine components with private state override it.
    /// </summary>
    protected internal virtual void CopySettingsFrom(Behaviour source, CloneMap map) => FieldCopier.CopySettings(source, this, map);
}
