using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>The open egg carton, with a cup for each egg.</summary>
internal static class EggArt
{
    private static readonly Color Cardboard = Color.FromHex("#dcc7a1");

    /// <summary>The cups' centres on the carton's canvas: three across, two deep.</summary>
    private static readonly Vector2[] Cups = [new(180, 260), new(360, 260), new(540, 260), new(180, 420), new(360, 420), new(540, 420)];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("egg_carton", Carton),
    ];

    /// <summary>
    /// An open egg carton, 3.6 x 2.6 units: the lid stands up behind a tray of
    /// six cups, which sit 0.9 units apart across and 0.8 deep, the first row
    /// level with the carton's middle.
    /// </summary>
    private static Drawing Carton()
    {
        var d = new Drawing(720, 520);
        d.Solid(Shade.Lighter(Cardboard, 0.15f), new Box(40, 10, 640, 150, 18));
        foreach (var x in (ReadOnlySpan<float>)[180f, 360f, 540f])
        {
            d.Flat(Shade.Lighter(Cardboard, 0.3f), new Oval(x, 82, 70, 46));
        }

        d.Solid(Cardboard, new Box(10, 150, 700, 360, 26) { Shading = 0.1f });
        foreach (var cup in Cups)
        {
            d.Solid(Shade.Darker(Cardboard, 0.18f), Shade.Darker(Cardboard, 0.32f), new Oval(cup.X, cup.Y, 64, 50));
            d.Flat(Shade.Darker(Cardboard, 0.28f), new Oval(cup.X, cup.Y + 5, 52, 38));
        }

        foreach (var x in (ReadOnlySpan<float>)[270f, 450f])
        {
            d.Flat(Shade.Lighter(Cardboard, 0.2f), Oval.Circle(x, 330, 16));
        }

        return d.Streak(30, 162, 660, 10);
    }

}
