using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace InPlace.Engine.Discovery;

/// <summary>
/// The list and record types that behaviours' settings hold. Each assembly
/// registers its own as it loads (the build writes that registration from the
/// settings it finds), so a copy or a data file can make values of them
/// without asking the runtime for a type the trimmer could not see.
/// </summary>
public static class SettingShapes
{
    private static readonly ConcurrentDictionary<Type, Func<IList>> Lists = new();
    private static readonly ConcurrentDictionary<Type, RecordShape> Records = new();

    public static void AddList<T>() => Lists.TryAdd(typeof(List<T>), static () => new List<T>());

    public static void AddRecord<[DynamicallyAccessedMembers(RecordShape.Members)] T>() => Records.TryAdd(typeof(T), new RecordShape(typeof(T)));

    /// <summary>A new empty list of <paramref name="listType"/>, a <c>List&lt;T&gt;</c> some setting holds.</summary>
    public static IList NewList(Type listType) =>
        Lists.TryGetValue(listType, out var make)
            ? make()
            : throw new InvalidOperationException($"No setting holds a {listType.Name} of {listType.GetGenericArguments()[0].Name}, so none can be made");

    /// <summary>The record type's shape when some setting holds one, else null.</summary>
    public static RecordShape? Record(Type type) => Records.GetValueOrDefault(type);
}

/// <summary>A plain record a setting holds: a class whose one public constructor takes its public fields by name.</summary>
public sealed class RecordShape([DynamicallyAccessedMembers(RecordShape.Members)] Type type)
{
    internal const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicFields;

    [DynamicallyAccessedMembers(Members)]
    public Type Type { get; } = type;
}
