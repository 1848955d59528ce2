using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>The game's drawn art: sprites made from named recipes.</summary>
public interface ISpriteLibrary
{
    bool Has(string recipe);

    /// <summary>Whether <paramref name="recipe"/> is drawn at any size asked for.</summary>
    bool TakesSize(string recipe);

    /// <summary>The sprite of <paramref name="recipe"/>, painted in <paramref name="color"/> where the recipe takes one.</summary>
    /// <param name="size">The sprite's size in world units, for a recipe that takes one; its own size when null.</param>
    /// <param name="density">How many times larger than its recipe's size the picture is shown, so it is painted that large.</param>
    /// <param name="words">The language and measures of the words a picture has painted on it; English at their own sizes when null.</param>
    Sprite Get(string recipe, Color? color = null, Vector2? size = null, float density = 1f, ArtWords? words = null);
}
