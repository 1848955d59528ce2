using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>The game's drawn art: sprites made from named recipes.</summary>
public interface ISpriteLibrary
{
    bool Has(string recipe);

    /// <summary>The sprite of <paramref name="recipe"/>, painted in <paramref name="color"/> where the recipe takes one.</summary>
    Sprite Get(string recipe, Color? color = null);
}
