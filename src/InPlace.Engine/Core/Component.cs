namespace InPlace.Engine.Core;

/// <summary>Anything that lives on a scene object: its transform and its behaviours.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    // Kept here as well: renderers and pieces reach their transform every frame, and the object is one more place in memory to visit.
    private Transform? _transform;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public Transform Transform => _transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public World World => SceneObject.World;

    /// <summary>The scene object's name.</summary>
    public string Name => SceneObject.Name;

    /// <summary>True once the object it lives on has been destroyed.</summary>
    public bool IsDestroyed => _sceneObject is null || _sceneObject.IsDestroyed;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    internal void Attach(SceneObject owner)
    {
        _sceneObject = owner;
        _transform = owner.Transform;
        OnAttached();
    }

    /// <summary>The component has just been put on its object.</summary>
    internal virtual void OnAttached()
    {
    }
}
