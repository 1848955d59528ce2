using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.UI;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level component declares it needs, beside its class: settings marked
/// <see cref="RequiredAttribute"/>, numbers within a <see cref="MinimumAttribute"/>,
/// a <see cref="MaximumAttribute"/> or a <see cref="RangeAttribute"/>
/// and, for pieces the player presses, a collider
/// (<see cref="RequiresColliderAttribute"/>, on the class or on the setting
/// naming the pressed object). A level missing one of them would
/// play and never end, so it is refused instead. Lists that pair up index by
/// index (<see cref="SameLengthAsAttribute"/>) must be as long as each other,
/// lists marked <see cref="DistinctAttribute"/> must not repeat, places
/// marked <see cref="ApartAttribute"/> must not share a spot, a list marked
/// <see cref="NamesEveryAttribute"/> must name every piece of its kind, and
/// one marked <see cref="PicturesOfAttribute"/> its strip's pictures in order.
/// </summary>
internal static class LevelRequirements
{
    /// <param name="level">Every component the level file adds, for the lists that must name all of a kind.</param>
    public static void Check(Behaviour component, string where, IReadOnlyList<Behaviour> level)
    {
        var type = component.GetType();
        if (type.IsDefined(typeof(RequiresColliderAttribute), inherit: true) && component.GetComponent<Collider>() is null)
        {
            throw new LevelLoadException($"{where}: the player presses it, so its object needs a collider");
        }

        foreach (var field in FieldBinder.Settings(type))
        {
            var value = field.GetValue(component);
            if (field.IsDefined(typeof(RequiresColliderAttribute)) && ((value as Component)?.SceneObject ?? value as SceneObject) is { } pressed && pressed.GetComponent<Collider>() is null)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': the player presses '{pressed.Name}', so that object needs a collider");
            }

            if (field.GetCustomAttribute<MinimumAttribute>() is { } minimum)
            {
                CheckBound(value, where, field.Name, minimum.Value, below: true);
            }

            if (field.GetCustomAttribute<MaximumAttribute>() is { } maximum)
            {
                CheckBound(value, where, field.Name, maximum.Value, below: false);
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

            if (field.GetCustomAttribute<PicturesOfAttribute>() is { } pictures && value is IList named
                && type.GetField(pictures.StripField)?.GetValue(component) is ScrollRect { Content: { } content } strip)
            {
                CheckPictures(named, content, strip.Name, where, field.Name);
            }

            if (field.IsDefined(typeof(NamesEveryAttribute)) && value is IList listed && field.FieldType.GetElementType() is { } kind
                && level.FirstOrDefault(c => kind.IsInstanceOfType(c) && !listed.Contains(c)) is { } left)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': must name every {kind.Name} of the level, and leaves out '{left.Name}'");
            }

            if (field.IsDefined(typeof(ApartAttribute)) && value is IEnumerable places && FirstOnOneSpot(places) is var (first, second))
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': puts '{first}' and '{second}' on one spot; each place needs a spot of its own");
            }
        }
    }

    /// <summary>A whole number, or a list's length, on the right side of <paramref name="bound"/>.</summary>
    private static void CheckBound(object? value, string where, string field, int bound, bool below)
    {
        var (amount, what) = value switch
        {
            int n => (n, $"be {(below ? "at least" : "at most")} {bound}, not {n}"),
            ICollection list => (list.Count, $"list {(below ? "at least" : "at most")} {bound}, not {list.Count}"),
            _ => (bound, string.Empty),
        };
        if (below ? amount < bound : amount > bound)
        {
            throw new LevelLoadException($"{where}, field '{field}': must {what}");
        }
    }

    private static void CheckPictures(IList entries, Transform content, string strip, string where, string field)
    {
        var shown = StripEntries.Pictures(content);
        for (var i = 0; i < Math.Max(entries.Count, shown.Count); i++)
        {
            var entry = i < entries.Count ? entries[i] : null;
            var picture = i < shown.Count ? shown[i].SceneObject : null;
            if (!ReferenceEquals(entry, picture))
            {
                var named = entry switch
                {
                    null => "missing",
                    SceneObject o when o.Transform.Parent == content => $"'{strip}/{o.Name}'",
                    _ => $"'{NameOf(entry)}'",
                };
                throw new LevelLoadException($"{where}, field '{field}': must name the {shown.Count} pictures of '{strip}' in their order, but entry {i} is {named}");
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
