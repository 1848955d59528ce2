using System.Collections.Concurrent;
using System.Reflection;

namespace InPlace.Engine.Core;

/// <summary>Copies the public fields that a game class declares (its settings) from one instance to another.</summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void CopyPublicFields(Behaviour source, Behaviour target, CloneMap map)
    {
        foreach (var field in Fields.GetOrAdd(source.GetType(), FindFields))
        {
            field.SetValue(target, map.RemapValue(field.GetValue(source)));
        }
    }

    private static FieldInfo[] FindFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            fields.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly));
        }

        return [.. fields];
    }
}
