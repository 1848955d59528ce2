namespace InPlace.Game;

/// <summary>
/// A component the player presses: presses reach it only through a collider on
/// its object, so a level file that gives it none is refused when it is read.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RequiresColliderAttribute : Attribute;
