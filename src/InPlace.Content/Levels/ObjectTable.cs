using InPlace.Engine.Core;

namespace InPlace.Content.Levels;

/// <summary>The objects a level built, found by a path of names from the level root or by a name unique in the level.</summary>
internal sealed class ObjectTable
{
    private readonly Dictionary<string, SceneObject> _byPath = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> _byName = new(StringComparer.Ordinal);

    public void Add(string path, SceneObject obj)
    {
        if (!_byPath.TryAdd(path, obj))
        {
            throw new LevelLoadException($"two objects have the path '{path}'");
        }

        if (!_byName.TryGetValue(obj.Name, out var list))
        {
            _byName[obj.Name] = list = [];
        }

        list.Add(obj);
    }

    /// <summary>The object a reference names, or a message saying why there is none.</summary>
    public SceneObject? Find(string reference, out string? problem)
    {
        problem = null;
        if (_byPath.TryGetValue(reference, out var byPath))
        {
            return byPath;
        }

        if (_byName.TryGetValue(reference, out var named))
        {
            if (named.Count == 1)
            {
                return named[0];
            }

            problem = $"{named.Count} objects are named '{reference}'; name one by its path";
            return null;
        }

        problem = $"no object is named '{reference}'";
        return null;
    }
}
