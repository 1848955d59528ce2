using InPlace.Engine.Scenes;
using InPlace.Engine.UI;

namespace InPlace.Engine.Core;

/// <summary>
/// The objects of a world: creating them, building a scene's objects at once,
/// moving them between parents and scenes, cloning and destroying them.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _pendingDestroy = [];
    private readonly List<SceneObject> _builtRoots = [];
    private Scene? _buildTarget;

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
