namespace InPlace.Game;

/// <summary>
/// A list whose entries pair with those of another list of the same
/// component, index by index: a level file must give both as long, or some
/// entry would have no partner and the component would never work.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SameLengthAsAttribute(string otherField) : Attribute
{
    public string OtherField { get; } = otherField;
}
