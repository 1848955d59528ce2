using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Festive;

/// <summary>A festive tree with faint spots where its stars go, and the stars.</summary>
internal static class TreeArt
{
    /// <summary>Star spots on the tree, in its pixels: the top one and four among the branches.</summary>
    private static readonly (float X, float Y)[] Spots = [(300, 64), (230, 250), (380, 300), (190, 480), (420, 520)];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("star", Palette.Gold, Star),
        SpriteRecipe.Fixed("xmas_tree", Tree),
    ];

    /// <summary>A plump five-pointed star, 0.6 units across.</summary>
    private static Drawing Star(Color color)
    {
        var d = new Drawing(120, 120).Solid(color, Geometry.Star(60, 64, 54, 26));
        d.Flat(Shade.Lighter(color, 0.35f), Geometry.Star(60, 64, 28, 13));
        return d.Gleam(46, 54, 8, 6);
    }

    /// <summary>
    /// A three-tiered tree in a pot, 3 x 4 units. The star spots sit at (0, 1.68),
    /// (-0.35, 0.75), (0.4, 0.5), (-0.55, -0.4) and (0.6, -0.6) units from its centre.
    /// </summary>
    private static Drawing Tree()
    {
        var d = new Drawing(600, 800);
        d.Solid(Palette.Chocolate, new Box(255, 640, 90, 80, 8));
        d.Solid(Palette.Terracotta, Poly.Of(190, 700, 410, 700, 385, 790, 215, 790));
        var green = Palette.Pine;
        d.Solid(green, Poly.Of(300, 380, 580, 660, 20, 660), Poly.Of(300, 220, 530, 470, 70, 470), Poly.Of(300, 80, 470, 290, 130, 290));
        d.Flat(Shade.Darker(green, 0.12f), Poly.Of(80, 470, 520, 470, 470, 500, 130, 500), Poly.Of(140, 290, 460, 290, 420, 316, 180, 316));
        d.Arc(300, 120, 330, 60, 120, 8, Shade.Translucent(Palette.Butter, 0.8f));
        d.Arc(300, 250, 340, 66, 114, 8, Shade.Translucent(Palette.Butter, 0.8f));
        foreach (var (x, y) in Spots)
        {
            d.Mark(Palette.Snow, Geometry.Star(x, y, 54, 26));
        }

        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(150, 620, Palette.Cherry), (300, 560, Palette.Sky), (470, 630, Palette.Lilac), (330, 400, Palette.Coral)])
        {
            d.Solid(c, Oval.Circle(x, y, 16));
        }

        return d;
    }
}
