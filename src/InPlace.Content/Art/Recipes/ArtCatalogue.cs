using InPlace.Engine.Discovery;

namespace InPlace.Content.Art.Recipes;

/// <summary>Every recipe of the game: the <c>Recipes</c> of each theme's books, gathered by the build.</summary>
[StaticMemberCatalogue("Recipes")]
internal static partial class ArtCatalogue
{
    public static partial IEnumerable<SpriteRecipe> All { get; }
}
