using System.Reflection;
using InPlace.Engine.Core;

namespace InPlace.Content.Levels;

/// <summary>
/// The component classes a level file may name: the game's puzzle pieces and
/// completion checkers, and the content's own level rules. Anything else (a
/// menu, a panel, a service) is not for level files, whatever its name.
/// </summary>
public static class ComponentTypes
{
    private static readonly string[] LevelNamespaces =
    [
        "InPlace.Game.Puzzles",
        "InPlace.Game.Completion",
        "InPlace.Content.Levels.Rules",
    ];

    private static readonly Lazy<Dictionary<string, Type>> ByName = new(Collect);

    public static Type? Find(string name) => ByName.Value.GetValueOrDefault(name);

    private static Dictionary<string, Type> Collect()
    {
        var types = new Dictionary<string, Type>(StringComparer.Ordinal);
        Assembly[] assemblies = [typeof(Game.GameStatics).Assembly, typeof(ComponentTypes).Assembly];
        foreach (var type in assemblies.SelectMany(a => a.GetTypes()))
        {
            if (type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract && type.IsPublic && type.GetConstructor(Type.EmptyTypes) is not null
                && IsLevelNamespace(type.Namespace))
            {
                types.Add(type.Name, type);
            }
        }

        return types;
    }

    private static bool IsLevelNamespace(string? ns) =>
        ns is not null && Array.Exists(LevelNamespaces, n => ns == n || ns.StartsWith(n + ".", StringComparison.Ordinal));
}
