namespace InPlace.Game;

/// <summary>
/// A list that must name every piece of its kind in the level (the order a
/// stack is built in): a piece left out could never be taken in its turn, so
/// a level file leaving one out is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamesEveryAttribute : Attribute;
