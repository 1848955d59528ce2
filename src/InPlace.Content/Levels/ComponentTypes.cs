using InPlace.Engine.Discovery;

namespace InPlace.Content.Levels;

/// <summary>
/// The component classes a level file may name: the game's puzzle pieces and
/// completion checkers, and the content's own level rules. Anything else (a
/// menu, a panel, a service) is not for level files, whatever its name.
/// </summary>
[ComponentCatalogue("InPlace.Content.Levels.Rules")]
public static partial class ComponentTypes
{
    private static readonly Lazy<Dictionary<string, ComponentKind>> ByName = new(() =>
        Game.LevelComponents.Kinds.Concat(Kinds).ToDictionary(k => k.Name, StringComparer.Ordinal));

    /// <summary>Every class a level file may name, the game's first.</summary>
    public static IEnumerable<ComponentKind> All => ByName.Value.Values;

    public static ComponentKind? Find(string name) => ByName.Value.GetValueOrDefault(name);

    /// <summary>The content's own level rules.</summary>
    private static partial IReadOnlyList<ComponentKind> Kinds { get; }
}
