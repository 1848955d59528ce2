namespace InPlace.Game;

/// <summary>
/// The smallest value a number setting works with, or the fewest entries a
/// list does. Below it the piece could not play at all (a board of one tile
/// has nothing to slide), so a level file giving less is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinimumAttribute(int value) : Attribute
{
    public int Value { get; } = value;
}
