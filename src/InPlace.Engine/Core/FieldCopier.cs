/*
 * Copies a behaviour's settings by reflection, passing each value through the clone map so
 * references into the template become references into the clone. The field list is found once per
 * concrete class and cached for later copies. The target must have the source's class or derive
 * from it, and the map must already hold the pairs its references need.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace InPlace.Engine.Core;

/// <summary>Copies the settings a game class declares (its public fields and its <see cref="SceneSettingAttribute"/> ones) from one instance to another.</summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void CopySettings(Behaviour source, Behaviour target, CloneMap map)
    {
        var type = source.GetType();
        if (!Fields.TryGetValue(type, out var fields))
        {
            fields = Fields.GetOrAdd(type, FindFields(type));
        }

        foreach (var field in fields)
        {
            field.SetValue(target, map.RemapValue(field.GetValue(source)));
        }
    }

    /// <summary>
    /// Walks base classes up to but excluding Behaviour, whose own state is therefore not copied.
    /// DeclaredOnly lists each level once and still reaches private base fields.
    /// </summary>
    private static FieldInfo[] FindFields([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFieldsWithInherited)] Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && (f.IsPublic || f.IsDefined(typeof(SceneSettingAttribute)))));
        }

        return [.. fields];
    }
}
