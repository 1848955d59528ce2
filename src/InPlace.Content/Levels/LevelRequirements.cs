using System.Collections;
using System.Reflection;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level component declares it needs, beside its class: settings marked
/// <see cref="RequiredAttribute"/>, numbers with a <see cref="MinimumAttribute"/>
/// and, for pieces the player presses, a collider
/// (<see cref="RequiresColliderAttribute"/>). A level missing one of them would
/// play and never end, so it is refused instead. Lists that pair up index by
/// index (<see cref="SameLengthAsAttribute"/>) must be as long as each other,
/// and lists marked <see cref="DistinctAttribute"/> must not repeat.
/// </summary>
internal static class LevelRequirements
{
    public static void Check(Behaviour component, string where)
    {
        var type = component.GetType();
        if (type.IsDefined(typeof(RequiresColliderAttribute), inherit: true) && component.GetComponent<Collider>() is null)
        {
            throw new LevelLoadException($"{where}: the player presses it, so its object needs a collider");
        }

        foreach (var field in FieldBinder.Settings(type))
        {
            var value = field.GetValue(component);
            if (field.GetCustomAttribute<MinimumAttribute>() is { } minimum && value is int number && number < minimum.Value)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': must be at least {minimum.Value}, not {number}");
            }

            if (field.IsDefined(typeof(RequiredAttribute)))
            {
                switch (value)
                {
                    case null:
                        throw new LevelLoadException($"{where}, field '{field.Name}': must be given");
                    case string text when text.Length == 0:
                        throw new LevelLoadException($"{where}, field '{field.Name}': must not be empty");
                    case ICollection { Count: 0 }:
                        throw new LevelLoadException($"{where}, field '{field.Name}': must list at least one");
                }
            }

            if (field.GetCustomAttribute<SameLengthAsAttribute>() is { } pairing && value is ICollection list
                && type.GetField(pairing.OtherField)?.GetValue(component) is ICollection other && list.Count != other.Count)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': lists {list.Count} but '{pairing.OtherField}' lists {other.Count}; they pair up one to one");
            }

            if (field.IsDefined(typeof(DistinctAttribute)) && value is IEnumerable entries && FirstRepeat(entries) is { } repeat)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': names '{NameOf(repeat)}' more than once");
            }
        }
    }

    private static object? FirstRepeat(IEnumerable entries)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var entry in entries)
        {
            if (entry is not null && !seen.Add(entry))
            {
                return entry;
            }
        }

        return null;
    }

    private static string NameOf(object entry) => entry switch
    {
        SceneObject o => o.Name,
        Component c => c.Name,
        _ => entry.ToString() ?? string.Empty,
    };
}
