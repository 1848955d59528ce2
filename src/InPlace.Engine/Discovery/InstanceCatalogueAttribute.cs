namespace InPlace.Engine.Discovery;

/// <summary>
/// Has the build fill the marked static partial class's one partial property,
/// a list of some kind, with a new instance of every concrete class of the
/// assembly that is of that kind and has a parameterless constructor, in the
/// order of their full names.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstanceCatalogueAttribute : Attribute;
