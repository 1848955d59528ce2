namespace InPlace.Game;

/// <summary>
/// A component the player presses: presses reach it only through a collider on
/// its object, so a level file that gives it none is refused when it is read.
/// On a setting, the object it names is what the player presses (a tile copied
/// from a template), and that object needs the collider.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, Inherited = true)]
public sealed class RequiresColliderAttribute : Attribute;
