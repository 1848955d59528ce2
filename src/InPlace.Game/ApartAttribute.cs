namespace InPlace.Game;

/// <summary>
/// A list of places that must each lie on a spot of its own: pieces that
/// exchange places can never fill two places on one spot, so a level file
/// laying two there is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ApartAttribute : Attribute;
