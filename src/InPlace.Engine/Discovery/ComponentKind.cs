using System.Diagnostics.CodeAnalysis;
using InPlace.Engine.Core;

namespace InPlace.Engine.Discovery;

/// <summary>A behaviour class that data may name by <see cref="Name"/>, kept whole in a trimmed build.</summary>
public sealed class ComponentKind([DynamicallyAccessedMembers(Behaviour.ReflectedMembers)] Type type)
{
    public string Name => Type.Name;

    [DynamicallyAccessedMembers(Behaviour.ReflectedMembers)]
    public Type Type { get; } = type;
}
