using InPlace.Engine.Core;

namespace InPlace.Engine.Scenes;

/// <summary>
/// The scene list and the one loaded scene. A load asked for during a frame
/// takes effect at the end of that frame: the old scene's objects are
/// destroyed (survivors stay), the new scene is built and woken, and then
/// <see cref="SceneLoaded"/> is raised. If several loads are asked for in one
/// frame, the last one wins.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<(string Name, Action<World> Build)> _list = [];
    private bool _loadedOnce;
    private int _pending = -1;

    internal SceneManager(World world)
    {
        _world = world;
        ActiveScene = new Scene(string.Empty, -1);
    }

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene ActiveScene { get; private set; }

    /// <summary>The scene the active one replaced (the same one's name after a reload); null for the first.</summary>
    public string? PreviousSceneName { get; private set; }

    public int Count => _list.Count;

    public bool HasPendingLoad => _pending >= 0;

    /// <summary>Appends a scene to the list; its position is the list's length before the call.</summary>
    public void Add(string name, Action<World> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (IndexOf(name) >= 0)
        {
            throw new ArgumentException($"The scene list already has a scene named '{name}'", nameof(name));
        }

        _list.Add((name, build));
    }

    public int IndexOf(string name) => _list.FindIndex(s => s.Name == name);

    public void Load(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"There is no scene named '{name}' in the scene list", nameof(name));
        }

        _pending = index;
    }

    public void Load(int index)
    {
        if (index < 0 || index >= _list.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The scene list has positions 0 to {_list.Count - 1}");
        }

        _pending = index;
    }

    /// <summary>Loads a scene at once; hosts use it for the first scene, before any frame runs.</summary>
    public void LoadNow(string name)
    {
        Load(name);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (_pending < 0)
        {
            return;
        }

        var index = _pending;
        _pending = -1;
        var old = ActiveScene;
        foreach (var root in old.RootList.ToArray())
        {
            _world.DestroyNow(root);
        }

        var scene = new Scene(_list[index].Name, index);
        PreviousSceneName = _loadedOnce ? old.Name : null;
        _loadedOnce = true;
        ActiveScene = scene;
        _world.Build(scene, _list[index].Build);

        if (SceneLoaded is { } handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<Scene>)handler)(scene);
                }
                catch (Exception ex)
                {
                    var who = handler.Target is Behaviour b ? $"{b.SceneObject.Name} / {b.GetType().Name}" : handler.Method.Name;
                    _world.Log.Error($"{who} failed in OnSceneLoaded: {ex.GetType().Name}: {ex.Message}");
                }
            }
        }
    }
}
