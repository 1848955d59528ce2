using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>The coffee machine and the coffee it pours into a mug set under it.</summary>
internal static class CoffeeArt
{
    private static readonly Color Body = Palette.Cherry;
    private static readonly Color Coffee = Color.FromHex("#6b3f2a");

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("coffee_machine", Machine),
        SpriteRecipe.Fixed("coffee_pour", Pour),
    ];

    /// <summary>
    /// An espresso machine, 3 x 3.8 units. A mug stands on its drip tray with
    /// its middle (-0.35, -0.925) units from the machine's, under the spout.
    /// </summary>
    private static Drawing Machine()
    {
        var d = new Drawing(600, 760);
        d.Solid(Shade.Translucent(Palette.Snow, 0.8f), Palette.Metal, Poly.Of(170, 12, 430, 12, 400, 60, 200, 60));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(230, 40), (270, 46), (310, 38), (350, 44), (250, 28), (330, 26)])
        {
            d.Ellipse(x, y, 12, 8, Shade.Lighter(Coffee, 0.15f));
        }

        d.Solid(Shade.Darker(Palette.Charcoal, 0.1f), new Box(70, 280, 360, 390, 10));
        d.Solid(Body, new Box(40, 56, 520, 240, 40) { Shading = 0.1f }, new Box(400, 200, 160, 500, 30) { Shading = 0.15f });
        d.Flat(Palette.Ink, new Box(96, 110, 170, 70, 12));
        d.Flat(Palette.Leaf, new Box(112, 126, 70, 16, 6), new Box(112, 152, 110, 10, 5));
        foreach (var x in (ReadOnlySpan<float>)[330f, 400f, 470f])
        {
            d.Solid(Palette.Porcelain, Oval.Circle(x, 146, 24));
            d.Flat(Shade.Darker(Palette.Porcelain, 0.1f), Oval.Circle(x, 150, 14));
        }

        d.Solid(Palette.Metal, new Box(180, 290, 100, 34, 10), Poly.Of(216, 322, 244, 322, 238, 342, 222, 342));
        d.Solid(Palette.Metal, new Box(60, 646, 380, 34, 8));
        for (var x = 86f; x < 430f; x += 28f)
        {
            d.Crease(Palette.Metal, x, 654, x, 672);
        }

        d.Solid(Palette.Charcoal, new Box(30, 690, 540, 60, 20));
        d.Solid(Palette.Metal, new Box(470, 420, 20, 110, 10));
        return d.Streak(60, 70, 480, 12).Streak(414, 230, 12, 420);
    }

    /// <summary>A thin stream of coffee from the spout and steam above it, 0.4 x 0.9 units.</summary>
    private static Drawing Pour()
    {
        var d = new Drawing(80, 180);
        d.Flat(Coffee, new Box(33, 6, 14, 170, 7));
        d.Flat(Shade.Lighter(Coffee, 0.3f), new Box(37, 10, 4, 150, 2));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(18, 150), (62, 130), (16, 96)])
        {
            d.Arc(x, y, 10, 200, 340, 4, Shade.Translucent(Color.White, 0.8f));
        }

        return d;
    }
}
