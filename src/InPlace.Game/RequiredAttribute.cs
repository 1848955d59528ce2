namespace InPlace.Game;

/// <summary>
/// A setting the piece cannot work without: a level file must give it (a
/// reference that is set, a list with at least one entry). Without it the
/// level would play and never end, so the file is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
