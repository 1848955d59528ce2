using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Garden;

/// <summary>Flowers and the pots they are planted in.</summary>
internal static class GardenArt
{
    private const int Petals = 6;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("flower", Palette.Rose, Flower),
        SpriteRecipe.Fixed("flower_pot", FlowerPot),
    ];

    /// <summary>A daisy-like flower on its stem, 0.6 x 1.3 units; its stem's foot is the bottom edge.</summary>
    private static Drawing Flower(Color color)
    {
        var d = new Drawing(120, 260);
        d.Solid(Palette.Leaf, new Box(55, 80, 10, 172, 5));
        d.Leaf(60, 190, 16, 150, 28, Palette.Leaf).Leaf(60, 160, 104, 124, 26, Palette.Leaf);
        var petals = new Part[Petals];
        for (var i = 0; i < Petals; i++)
        {
            var p = Geometry.OnCircle(60, 62, 30, (i * 360f / Petals) - 90f);
            petals[i] = Oval.Circle(p.X, p.Y, 22);
        }

        d.Solid(color, petals);
        d.Solid(Palette.Butter, Oval.Circle(60, 62, 20));
        return d.Gleam(54, 56, 8, 6);
    }

    /// <summary>A terracotta pot with soil, 1 x 0.9 units: a flower's stem stands in it when drawn behind it.</summary>
    private static Drawing FlowerPot()
    {
        var clay = Palette.Terracotta;
        var d = new Drawing(200, 180);
        d.Solid(clay, Poly.Of(26, 44, 174, 44, 154, 170, 46, 170));
        d.Flat(Shade.Darker(clay, 0.12f), Poly.Of(26, 44, 174, 44, 171, 62, 29, 62));
        d.Solid(clay, new Box(10, 14, 180, 36, 10) { Shading = 0.08f });
        d.Flat(Palette.Chocolate, new Box(22, 14, 156, 8, 4));
        return d.Streak(40, 72, 10, 80).Streak(18, 20, 130, 7);
    }
}
