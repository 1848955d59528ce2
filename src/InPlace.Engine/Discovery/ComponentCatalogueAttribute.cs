namespace InPlace.Engine.Discovery;

/// <summary>
/// Has the build fill the marked static partial class's one partial property
/// (a list of <see cref="ComponentKind"/>) with every public, concrete
/// behaviour class of the assembly that has a public parameterless
/// constructor and lives under one of <see cref="Namespaces"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentCatalogueAttribute(params string[] namespaces) : Attribute
{
    public IReadOnlyList<string> Namespaces { get; } = namespaces;
}
