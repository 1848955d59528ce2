using InPlace.Engine.Core;

namespace InPlace.Game.Ads;

/// <summary>
/// A component of which the game wants one: the first to wake registers
/// itself, and lookups find it (or the first active one of the scene) without
/// a reference. Its one-time set-up runs once, whichever way it was found.
/// </summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The world the last registered instance lives in, for lookups made when none is registered.</summary>
    private static World? world;

    private bool initialized;

    /// <summary>The registered instance; when there is none, the first active one of the scene, then registered.</summary>
    public static T? Instance => Lookup(world);

    /// <summary>
    /// <see cref="Instance"/> for a caller in <paramref name="caller"/>'s world,
    /// which is searched (and told of a miss) even before any instance woke there.
    /// </summary>
    public static T? InstanceIn(World caller) => Lookup(instance is null ? caller : world);

    public static bool Exists() => instance is not null;

    /// <summary>Registers this object's <typeparamref name="T"/>; false, with a warning, when another one is registered.</summary>
    public bool SetInstance()
    {
        var own = GetComponent<T>();
        if (instance is not null && instance != own)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }

        instance = own;
        world = World;
        own?.Initialize();
        return true;
    }

    /// <summary>Runs <see cref="OnInitialize"/> the first time only.</summary>
    public void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            OnInitialize();
        }
    }

    /// <summary>Forgets the registration and the world, as a new process starts without them.</summary>
    internal static void ResetStatics() => (instance, world) = (null, null);

    protected override void Awake() => SetInstance();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected virtual void OnInitialize()
    {
    }

    private static T? Lookup(World? scene)
    {
        if (instance is null && scene?.FindFirst<T>() is { } found)
        {
            (instance, world) = (found, scene);
            found.Initialize();
        }

        if (instance is null)
        {
            scene?.Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[SingletonComponent] Returning null instance for component of type {0}.", typeof(T).Name));
        }

        return instance;
    }
}
