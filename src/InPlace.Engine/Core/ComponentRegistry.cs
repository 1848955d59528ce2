using System.Diagnostics.CodeAnalysis;

namespace InPlace.Engine.Core;

/// <summary>
/// Per-class lists of the active behaviours. A behaviour is listed under its
/// own class, every base class up to <see cref="Behaviour"/> and every
/// interface it implements, from the moment it becomes active and enabled
/// until it stops being so. Queries never walk the scene.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, IComponentBucket> _buckets = [];
    private readonly Dictionary<Type, IComponentBucket[]> _bucketsByConcreteType = [];

    public ComponentList<T> All<T>()
        where T : class =>
        _buckets.TryGetValue(typeof(T), out var bucket) ? (ComponentList<T>)bucket : ComponentList<T>.Empty;

    public void Add(Behaviour component)
    {
        foreach (var bucket in BucketsFor(component.GetType()))
        {
            bucket.Add(component);
        }
    }

    public void Remove(Behaviour component)
    {
        foreach (var bucket in BucketsFor(component.GetType()))
        {
            bucket.Remove(component);
        }
    }

    private IComponentBucket[] BucketsFor([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type type)
    {
        if (_bucketsByConcreteType.TryGetValue(type, out var cached))
        {
            return cached;
        }

        var types = new List<Type>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            types.Add(t);
        }

        types.AddRange(type.GetInterfaces());
        var buckets = new IComponentBucket[types.Count];
        for (var i = 0; i < types.Count; i++)
        {
            if (!_buckets.TryGetValue(types[i], out var bucket))
            {
                bucket = (IComponentBucket)Activator.CreateInstance(typeof(ComponentList<>).MakeGenericType(types[i]))!;
                _buckets.Add(types[i], bucket);
            }

            buckets[i] = bucket;
        }

        _bucketsByConcreteType.Add(type, buckets);
        return buckets;
    }
}
