using System.Diagnostics.CodeAnalysis;
using InPlace.Engine.Scenes;

namespace InPlace.Engine.Core;

/// <summary>
/// A node of a scene: a name, a transform, behaviours and children. Its own
/// active flag is <see cref="ActiveSelf"/>; it takes part in the game only when
/// it and all its parents are active (<see cref="ActiveInHierarchy"/>).
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Behaviour> _behaviours = [];
    private bool _activeSelf = true;
    private Scene? _scene;

    internal SceneObject(World world, string name, Transform transform, Scene? scene)
    {
        World = world;
        Name = name;
        Serial = world.NextSerial();
        Transform = transform;
        transform.Attach(this);
        _scene = scene;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>A designer's label shared by objects of one kind; "Untagged" unless set.</summary>
    public string Tag { get; set; } = Untagged;

    public Transform Transform { get; }

    /// <summary>Creation order across the world; a larger serial is a newer object.</summary>
    public long Serial { get; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroy was called; the object goes at the end of the frame.</summary>
    public bool IsPendingDestroy { get; internal set; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The scene this object belongs to, or null once it survives scene loads.</summary>
    public Scene? Scene
    {
        get
        {
            var root = this;
            while (root.Parent is { } p)
            {
                root = p;
            }

            return root._scene;
        }
    }

    internal Scene? OwnScene
    {
        get => _scene;
        set => _scene = value;
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        _activeSelf = value;
        World.Lifecycle.RefreshActivation(this);
    }

    public T AddComponent<T>()
        where T : Behaviour, new() => (T)AddComponent(new T());

    public Behaviour AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Behaviour).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a behaviour that can be added to '{Name}'", nameof(type));
        }

        return AddComponent((Behaviour)Activator.CreateInstance(type)!);
    }

    internal Behaviour AddComponent(Behaviour behaviour)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {behaviour.GetType().Name} to '{Name}': it is destroyed");
        }

        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        if (ActiveInHierarchy && !World.IsBuilding)
        {
            World.Lifecycle.Activate(behaviour);
        }

        return behaviour;
    }

    /// <summary>The first behaviour of class <typeparamref name="T"/>, or the transform when T is one.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        if (Transform is T t)
        {
            return t;
        }

        foreach (var b in _behaviours)
        {
            if (b is T match)
            {
                return match;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var b in _behaviours)
        {
            if (b is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first behaviour of class T on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;
}
