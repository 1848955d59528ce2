namespace InPlace.Engine.Discovery;

/// <summary>
/// Has the build fill the marked static partial class's one partial member
/// from the static members called <see cref="Member"/> of the assembly's
/// classes (their own or inherited from a generic base), in the order of the
/// classes' full names: a partial method calls each such parameterless method,
/// a partial list property holds the items of each such list, one list after
/// the other.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StaticMemberCatalogueAttribute(string member) : Attribute
{
    public string Member { get; } = member;
}
