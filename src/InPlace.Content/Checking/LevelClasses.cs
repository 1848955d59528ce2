using InPlace.Content.Levels;

namespace InPlace.Content.Checking;

/// <summary>
/// The component classes a level file names, each with its family: the
/// folder under Puzzles it lives in (a class's name may carry the number of
/// the level it was first written for, which says little about where it is).
/// </summary>
public static class LevelClasses
{
    private const string Puzzles = "InPlace.Game.Puzzles.";

    /// <summary>"Family: Class, Class; Family: Class", families and classes in name order; unknown names under "?".</summary>
    public static string Describe(LevelFile level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var names = new SortedSet<string>(StringComparer.Ordinal);
        Collect(level.Objects, names);
        return string.Join("; ", names
            .GroupBy(name => FamilyOf(ComponentTypes.Find(name)?.Type))
            .OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => $"{g.Key}: {string.Join(", ", g)}"));
    }

    /// <summary>The family of a level component class: its folder under Puzzles, or the last part of its namespace for the shared ones.</summary>
    public static string FamilyOf(Type? type)
    {
        var ns = type?.Namespace;
        if (ns is null)
        {
            return "?";
        }

        if (ns.StartsWith(Puzzles, StringComparison.Ordinal))
        {
            var rest = ns[Puzzles.Length..];
            var dot = rest.IndexOf('.', StringComparison.Ordinal);
            return dot < 0 ? rest : rest[..dot];
        }

        return ns[(ns.LastIndexOf('.') + 1)..];
    }

    private static void Collect(IReadOnlyList<ObjectEntry> objects, SortedSet<string> names)
    {
        foreach (var entry in objects)
        {
            foreach (var component in entry.Components)
            {
                names.Add(component.Type);
            }

            Collect(entry.Children, names);
        }
    }
}
