namespace InPlace.Game;

/// <summary>A list that must not name the same entry twice; a level file that does is refused when it is read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DistinctAttribute : Attribute;
