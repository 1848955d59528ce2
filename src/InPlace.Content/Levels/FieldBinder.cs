/*
 * Writes values from a level file's JSON into component fields through reflection. Bind picks the
 * field by name from those Settings yields, and Convert turns the JSON into that field's type,
 * coming back to itself through Items and Record for lists, arrays and records. Types that stand
 * for something in the scene go to Reference, which looks the name up in the object table or the
 * level context, so whatever is named must be registered there before Bind is called. The where
 * text grows with each level of nesting, so an error deep inside a value still tells its whole
 * path.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using InPlace.Engine.Core;
using InPlace.Engine.Discovery;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Levels;

/// <summary>
/// Sets a component's settings (its public fields and its scene-set private
/// ones) from a level file: numbers, texts, flags,
/// enums by name, vectors as lists, colours as #hex, sprites as recipes, and
/// references to objects (by name or path), to their components, or to the
/// scene's services (@name); lists and arrays of any of these, and plain
/// records of them (a class whose constructor takes its fields) as objects
/// of their fields.
/// </summary>
internal sealed class FieldBinder
{
    /// <summary>What the binder reads of a component's class.</summary>
    public const DynamicallyAccessedMemberTypes SettingMembers = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFieldsWithInherited;

    private readonly ObjectTable _objects;
    private readonly LevelContext _context;
    private readonly SpriteEntries _sprites;

    public FieldBinder(ObjectTable objects, LevelContext context, SpriteEntries sprites)
    {
        _objects = objects;
        _context = context;
        _sprites = sprites;
    }

    public void Bind(Behaviour component, string name, JsonElement value, string where)
    {
        // A readonly field is reported just like a missing one, so marking a field readonly takes
        // it out of reach of level files.
        var field = Setting(component.GetType(), name);
        if (field is null || field.IsInitOnly)
        {
            throw new LevelLoadException($"{where}: {component.GetType().Name} has no setting named '{name}'");
        }

        // Conversion finishes before SetValue runs, so a value that fails to convert leaves the
        // field as it was.
        field.SetValue(component, Convert(field.FieldType, value, $"{where}, field '{name}'"));
    }

    /// <summary>The settings a level file may give a component of this type.</summary>
    public static IEnumerable<FieldInfo> Settings([DynamicallyAccessedMembers(SettingMembers)] Type type)
    {
        // Climbs from the concrete class and stops before Behaviour, whose own fields are
        // therefore not settings. Each class is asked only for the fields it declares, because
        // reflection on a derived type does not return the private fields of its bases. Derived
        // classes come first, so when a field hides a base field of the same name, Setting finds
        // the derived one.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Public fields count without further ado; a field of any other visibility needs
                // SceneSettingAttribute.
                if (field.IsPublic || field.IsDefined(typeof(SceneSettingAttribute)))
                {
                    yield return field;
                }
            }
        }
    }

    private static FieldInfo? Setting([DynamicallyAccessedMembers(SettingMembers)] Type type, string name) => Settings(type).FirstOrDefault(f => f.Name == name);

    /// <summary>
    /// Tests run from exact types to broader shapes, and the first match decides. An unsupported
    /// type falls through to the exception at the end, so a new kind of setting needs its own
    /// branch above that.
    /// </summary>
    private object? Convert(Type type, JsonElement e, string where)
    {
        if (type == typeof(string))
        {
            return JsonValues.Text(e, where);
        }

        if (type == typeof(float))
        {
            return JsonValues.Number(e, where);
        }

        if (type == typeof(int))
        {
            return JsonValues.Integer(e, where);
        }

        if (type == typeof(bool))
        {
            return JsonValues.Bool(e, where);
        }

        if (type.IsEnum)
        {
            var text = JsonValues.Text(e, where);
            // TryParse also accepts digits, even for a value the enum does not declare, which is
            // why IsDefined follows. With declared values 0 to 2, "7" parses but is refused, while
            // "1" passes. Names must match in case.
            return Enum.TryParse(type, text, ignoreCase: false, out var v) && Enum.IsDefined(type, v!)
                ? v
                : throw new LevelLoadException($"{where}: '{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type == typeof(Vector2))
        {
            return JsonValues.Vector2(e, where);
        }

        if (type == typeof(Vector3))
        {
            return JsonValues.Vector3(e, where);
        }

        if (type == typeof(Quaternion))
        {
            // A rotation is written as a single number, the turn about the z axis, not as four
            // components.
            return Rotations.FromZ(JsonValues.Number(e, where));
        }

        if (type == typeof(Color))
        {
            return JsonValues.Color(e, where);
        }

        if (type == typeof(Sprite))
        {
            return _sprites.Resolve(e, where).Sprite;
        }

        if (type.IsArray)
        {
            // The items are converted first because an array needs its length when it is created.
            var items = Items(type.GetElementType()!, e, where);
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i], i);
            }

            return array;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = SettingShapes.NewList(type);
            foreach (var item in Items(type.GetGenericArguments()[0], e, where))
            {
                list.Add(item);
            }

            return list;
        }

        // An interface type is taken as a reference to something in the scene, so a field declared
        // as IReadOnlyList would land here and not be filled as a list; declare List or an array
        // for that.
        if (type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type) || type.IsInterface)
        {
            return Reference(type, e, where);
        }

        // Both tests must succeed: SettingShapes has to know the type, and its constructor has to
        // mirror its fields. Otherwise the type is refused below.
        if (SettingShapes.Record(type) is { } record && RecordConstructor(record.Type) is { } constructor)
        {
            return Record(record.Type, constructor, e, where);
        }

        throw new LevelLoadException($"{where}: settings of type {type.Name} cannot be given in a level file");
    }

    /// <summary>The one public constructor of a plain record, taking each of its public fields by name; null for other types.</summary>
    internal static ConstructorInfo? RecordConstructor([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicFields)] Type type)
    {
        // The list pattern matches exactly one public constructor, so a class with a second one is
        // no longer accepted as a record.
        if (!type.IsClass || type.IsAbstract || type.GetConstructors() is not [var constructor])
        {
            return null;
        }

        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        var parameters = constructor.GetParameters();
        // Equal counts plus a field of the same name and type for each parameter make the match
        // one to one. Names compare case-sensitively: a parameter "count" does not match a field
        // "Count". Record relies on this when it looks up a field by its parameter's name.
        return parameters.Length > 0 && parameters.Length == fields.Length
            && Array.TrueForAll(parameters, p => Array.Exists(fields, f => f.Name == p.Name && f.FieldType == p.ParameterType))
            ? constructor
            : null;
    }

    /// <summary>A record from {"field": value, ...}; fields left out take their type's empty value, unless the record needs them.</summary>
    private object Record([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type, ConstructorInfo constructor, JsonElement e, string where)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            throw JsonValues.Wrong(where, $"an object of {type.Name}'s fields", e);
        }

        var parameters = constructor.GetParameters();
        // Unknown names are refused before any value is converted, and the message lists the names
        // that would be accepted.
        foreach (var p in e.EnumerateObject())
        {
            if (!Array.Exists(parameters, q => q.Name == p.Name))
            {
                throw new LevelLoadException($"{where}: {type.Name} has no field named '{p.Name}' (it has {string.Join(", ", parameters.Select(q => q.Name))})");
            }
        }

        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            var field = $"{where}, field '{p.Name}'";
            // Left out, a value type takes its default: the constructor is given null for it.
            values[i] = e.TryGetProperty(p.Name!, out var v) ? Convert(p.ParameterType, v, field) : null;
            // Checked while a left-out value is still null, since the constructor call would turn
            // it into a default that looks like a given one. A required int left out is therefore
            // refused, but an explicit 0 passes; a required list must be present and hold at least
            // one item.
            if (type.GetField(p.Name!)!.IsDefined(typeof(Game.RequiredAttribute)))
            {
                switch (values[i])
                {
                    case null:
                        throw new LevelLoadException($"{field}: must be given");
                    case ICollection { Count: 0 }:
                        throw new LevelLoadException($"{field}: must list at least one");
                }
            }
        }

        return constructor.Invoke(values);
    }

    /// <summary>
    /// Converts each item in file order and adds its index, counted from zero, to the path: a bad
    /// third item is reported at [2].
    /// </summary>
    private List<object?> Items(Type element, JsonElement e, string where)
    {
        var items = new List<object?>();
        var i = 0;
        foreach (var item in JsonValues.List(e, where))
        {
            items.Add(Convert(element, item, $"{where}[{i++}]"));
        }

        return items;
    }

    private object Reference(Type type, JsonElement e, string where)
    {
        var name = JsonValues.Text(e, where);
        // The @ stays part of the name passed to the context. Such a name is looked up only there,
        // so a scene object whose name starts with @ cannot be referenced this way.
        if (name.StartsWith('@'))
        {
            if (!_context.TryGetSpecial(name, out var special))
            {
                throw new LevelLoadException($"{where}: the scene has nothing called '{name}' (it has {string.Join(", ", _context.SpecialNames.DefaultIfEmpty("nothing"))})");
            }

            // Checking the type here gives an error that names both types, where SetValue would
            // fail later without the place in the level file.
            return type.IsInstanceOfType(special)
                ? special
                : throw new LevelLoadException($"{where}: '{name}' is a {special.GetType().Name}, not a {type.Name}");
        }

        var obj = _objects.Find(name, out var problem) ?? throw new LevelLoadException($"{where}: {problem}");
        if (type == typeof(SceneObject))
        {
            return obj;
        }

        if (type == typeof(Transform))
        {
            return obj.Transform;
        }

        // The first behaviour that fits is taken, in the order the object holds them. A field
        // typed as a base class or interface accepts any implementation, so with two fitting
        // behaviours on one object the earlier one is bound.
        foreach (var b in obj.Behaviours)
        {
            if (type.IsInstanceOfType(b))
            {
                return b;
            }
        }

        throw new LevelLoadException($"{where}: object '{name}' has no {type.Name}");
    }
}
