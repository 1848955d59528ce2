using InPlace.Engine.Discovery;

namespace InPlace.Engine.Core;

/// <summary>
/// The pairing of a template's objects and components with their clones, so
/// that a reference pointing inside the template points inside the clone.
/// </summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> _pairs = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object clone) => _pairs[original] = clone;

    /// <summary>The clone of <paramref name="original"/> when it lies inside the template, else the original itself.</summary>
    public T Remap<T>(T original)
        where T : class =>
        _pairs.TryGetValue(original, out var clone) ? (T)clone : original;

    internal object? RemapValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                return Remap(value);
            case Array array when IsEngineReference(array.GetType().GetElementType()!):
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    copy.SetValue(RemapValue(copy.GetValue(i)), i);
                }

                return copy;
            case System.Collections.IList list when value.GetType().IsGenericType
                && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var clone = SettingShapes.NewList(value.GetType());
                foreach (var item in list)
                {
                    clone.Add(RemapValue(item));
                }

                return clone;
            default:
                return value;
        }
    }

    private static bool IsEngineReference(Type t) => typeof(SceneObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t);
}
