using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Common;

/// <summary>The twinkle that marks a piece set in its place.</summary>
internal static class SparkleArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("sparkle", Palette.Gold, Sparkle),
    ];

    /// <summary>A four-pointed twinkle with a small one beside it, 0.5 x 0.5 units.</summary>
    private static Drawing Sparkle(Color color)
    {
        var d = new Drawing(100, 100);
        d.Solid(color, Geometry.Star(42, 54, 36, 9, 4));
        d.Flat(Shade.Lighter(color, 0.6f), Geometry.Star(42, 54, 16, 5, 4));
        return d.Solid(color, Geometry.Star(82, 18, 14, 4, 4));
    }
}
