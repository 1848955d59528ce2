namespace InPlace.Game;

/// <summary>
/// The largest value a whole-number setting works with, or the most entries a
/// list does. Above it the piece
/// would take more than a frame or a player can give (a sliding board of a
/// thousand tiles a side), so a level file giving more is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaximumAttribute(int value) : Attribute
{
    public int Value { get; } = value;
}
