using InPlace.Engine.Rendering;

namespace InPlace.Game.UI;

/// <summary>One picture the player can unlock as a hint, by its code name.</summary>
public sealed class Hint
{
    public string? CodeName;
    public Sprite? Image;
}
