namespace InPlace.Engine.Core;

/// <summary>Anything that lives on a scene object: its transform and its behaviours.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    /// <summary>The scene object's name.</summary>
    public string Name => SceneObject.Name;

    /// <summary>True once the object it lives on has been destroyed.</summary>
    public bool IsDestroyed => _sceneObject is null || _sceneObject.IsDestroyed;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    internal void Attach(SceneObject owner) => _sceneObject = owner;
}
