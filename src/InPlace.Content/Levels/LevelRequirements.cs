using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level component declares it needs, beside its class: settings marked
/// <see cref="RequiredAttribute"/>, numbers within a <see cref="MinimumAttribute"/>,
/// a <see cref="MaximumAttribute"/> or a <see cref="RangeAttribute"/>
/// and, for pieces the player presses, a collider
/// (<see cref="RequiresColliderAttribute"/>). A level missing one of them would
/// play and never end, so it is refused instead. Lists that pair up index by
/// index (<see cref="SameLengthAsAttribute"/>) must be as long as each other,
/// lists marked <see cref="DistinctAttribute"/> must not repeat, and places
/// marked <see cref="ApartAttribute"/> must not share a spot.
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

            if (field.GetCustomAttribute<MaximumAttribute>() is { } maximum && value is int whole && whole > maximum.Value)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': must be at most {maximum.Value}, not {whole}");
            }

            if (field.GetCustomAttribute<RangeAttribute>() is { } range && value is float fraction && !(fraction >= range.Min && fraction <= range.Max))
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': must be from {range.Min.ToString(CultureInfo.InvariantCulture)} to {range.Max.ToString(CultureInfo.InvariantCulture)}, not {fraction.ToString(CultureInfo.InvariantCulture)}");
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

            if (field.IsDefined(typeof(ApartAttribute)) && value is IEnumerable places && FirstOnOneSpot(places) is var (first, second))
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': puts '{first}' and '{second}' on one spot; each place needs a spot of its own");
            }
        }
    }

    /// <summary>Closer than this, two places are one spot: a piece standing on either stands on both.</summary>
    private const float OneSpot = 0.001f;

    private static (string, string)? FirstOnOneSpot(IEnumerable places)
    {
        var seen = new List<Transform>();
        foreach (var place in places)
        {
            var t = place switch
            {
                Transform transform => transform,
                SceneObject o => o.Transform,
                _ => null,
            };
            if (t is null)
            {
                continue;
            }

            foreach (var other in seen)
            {
                if (other != t && Vector3.Distance(other.Position, t.Position) < OneSpot)
                {
                    return (other.Name, t.Name);
                }
            }

            seen.Add(t);
        }

        return null;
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
