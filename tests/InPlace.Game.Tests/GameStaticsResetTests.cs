using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using InPlace.Engine.Core;
using InPlace.Game.Audio;
using InPlace.Services.Ads;

namespace InPlace.Game.Tests;

/// <summary>
/// What one test leaves in a static, the next must not find: every mutable
/// static of the game's assemblies, found by reflection, is disturbed and
/// then put back by <see cref="GameStatics.Reset"/>.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class GameStaticsResetTests
{
    private static readonly Assembly[] GameAssemblies = [typeof(GameStatics).Assembly, typeof(AdNetwork).Assembly, typeof(World).Assembly];

    /// <summary>Collections a static holds for the whole process, even when the field itself is read-only.</summary>
    private static readonly Type[] StateCollections = [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>), typeof(Queue<>), typeof(Stack<>)];

    [Fact]
    public void Every_mutable_static_of_the_game_is_put_back_by_the_reset_between_tests()
    {
        var fields = MutableStatics().ToList();
        Assert.Contains(fields, f => f.DeclaringType == typeof(AudioManager) && f.Name == nameof(AudioManager.Instance));
        try
        {
            GameStatics.Reset();
            var start = fields.ToDictionary(f => f, f => Snapshot(f.GetValue(null)));
            foreach (var field in fields)
            {
                Disturb(field);
            }

            GameStatics.Reset();

            var left = fields.Where(f => !Same(start[f], Snapshot(f.GetValue(null)))).Select(Name).Order(StringComparer.Ordinal).ToList();
            Assert.True(left.Count == 0, $"the reset leaves {string.Join(", ", left)} as the last test set it");
        }
        finally
        {
            GameStatics.Reset();
        }
    }

    /// <summary>Static fields that hold state: any that can be assigned, and read-only ones holding a collection that grows.</summary>
    private static IEnumerable<FieldInfo> MutableStatics()
    {
        foreach (var type in GameAssemblies.SelectMany(a => a.GetTypes()).SelectMany(Closed).Distinct())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                // Lambda caches: the compiler's, and the same whatever the game did.
                continue;
            }

            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || (field.IsInitOnly && !IsStateCollection(field.FieldType)))
                {
                    continue;
                }

                yield return field;
            }
        }
    }

    /// <summary>A type as its statics exist: a generic one once for each way the assemblies close it.</summary>
    private static IEnumerable<Type> Closed(Type type)
    {
        if (!type.IsGenericTypeDefinition)
        {
            yield return type;
        }

        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            if (b.IsConstructedGenericType && !b.ContainsGenericParameters && GameAssemblies.Contains(b.Assembly))
            {
                yield return b;
            }
        }
    }

    private static bool IsStateCollection(Type type) => type.IsGenericType && StateCollections.Contains(type.GetGenericTypeDefinition());

    private static void Disturb(FieldInfo field)
    {
        var type = field.FieldType;
        var value = field.GetValue(null);
        if (value is not null && IsStateCollection(type))
        {
            var add = type.GetMethod("Add") ?? type.GetMethod("Enqueue") ?? type.GetMethod("Push")!;
            add.Invoke(value, [.. type.GetGenericArguments().Select(Sample)]);
            return;
        }

        if (field.IsInitOnly)
        {
            return;
        }

        field.SetValue(null, value switch
        {
            bool b => !b,
            int i => i + 7,
            long l => l + 7,
            float f => f + 7f,
            double d => d + 7d,
            string s => s + "?",
            _ => Sample(type),
        });
    }

    /// <summary>A value of <paramref name="type"/> that no reset would hold: a fresh object, made without running its constructor.</summary>
    private static object Sample(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }

        if (type == typeof(string))
        {
            return "?";
        }

        if (type.IsValueType)
        {
            return Activator.CreateInstance(type)!;
        }

        Assert.False(type.IsAbstract || type.IsInterface, $"no sample of {type.Name} to set a static of that type to");
        return RuntimeHelpers.GetUninitializedObject(type);
    }

    /// <summary>What a value is, for a later comparison: a collection by its items, anything else as itself.</summary>
    private static object? Snapshot(object? value) => value is ICollection items and not Array ? items.Cast<object?>().ToList() : value;

    private static bool Same(object? a, object? b) =>
        a is List<object?> x && b is List<object?> y ? x.SequenceEqual(y) : ReferenceEquals(a, b) || Equals(a, b);

    private static string Name(FieldInfo f) => $"{Name(f.DeclaringType!)}.{f.Name}";

    private static string Name(Type t) => t.IsGenericType ? $"{t.Name[..t.Name.IndexOf('`', StringComparison.Ordinal)]}<{string.Join(", ", t.GetGenericArguments().Select(Name))}>" : t.Name;
}
