namespace InPlace.Engine.Core;

/// <summary>
/// The outside services a host hands to its world (ad network, analytics...),
/// found by type. The engine knows none of them; it only keeps them, so that
/// nothing about them has to be process-wide.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public void Add<T>(T service)
        where T : class =>
        _services[typeof(T)] = service ?? throw new ArgumentNullException(nameof(service));

    public T Get<T>()
        where T : class =>
        _services.TryGetValue(typeof(T), out var s)
            ? (T)s
            : throw new InvalidOperationException($"This world has no {typeof(T).Name}; its host adds one with Services.Add");

    public bool TryGet<T>(out T service)
        where T : class
    {
        var found = _services.TryGetValue(typeof(T), out var s);
        service = found ? (T)s! : null!;
        return found;
    }
}
