using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Kitchen;

/// <summary>A fridge standing open, lit inside, with its shelves and a stocked door.</summary>
internal static class FridgeArt
{
    private static readonly Color Enamel = Palette.Snow;
    private static readonly Color Inside = Shade.Lighter(Palette.Sky, 0.6f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("fridge_open", Fridge),
    ];

    /// <summary>
    /// An open fridge, 4.4 x 6.2 units, its door swung open to the right.
    /// Groceries stand on the middle and lower shelves, whose tops lie 0.3 and
    /// 1.6 units below the middle; their places are 0.95 units apart, from
    /// 1.45 units left of the middle.
    /// </summary>
    private static Drawing Fridge()
    {
        var d = new Drawing(880, 1240);
        d.Solid(Enamel, Palette.Metal, new Box(20, 10, 640, 1220, 40) { Shading = 0.06f });
        d.Flat(Inside, new Box(52, 40, 576, 1000, 20));
        d.Add(new RectShape(52, 40, 576, 120, Shade.Translucent(Palette.Butter, 0.45f), FillBottom: Shade.Translucent(Palette.Butter, 0f), CornerRadius: 20));
        d.Flat(Palette.Butter, new Box(300, 46, 80, 16, 8));

        // The top shelf is already stocked: a cake and a wedge of cheese.
        d.Solid(Palette.Porcelain, new Box(90, 340, 200, 20, 10));
        d.Solid(Palette.Rose, new Box(110, 250, 160, 92, 16));
        d.Flat(Palette.Porcelain, new Box(110, 250, 160, 24, 12));
        d.Solid(Palette.Cheese, Poly.Of(380, 344, 540, 344, 540, 270));
        d.Flat(Shade.Darker(Palette.Cheese, 0.15f), Oval.Circle(500, 320, 10), Oval.Circle(470, 334, 6));
        foreach (var y in (ReadOnlySpan<float>)[346f, 620f, 880f])
        {
            d.Flat(Shade.Translucent(Palette.Sky, 0.9f), new Box(52, y, 576, 16, 4));
            d.Flat(Shade.Translucent(Color.White, 0.8f), new Box(52, y, 576, 4, 2));
        }

        d.Solid(Shade.Translucent(Palette.Snow, 0.9f), Palette.Metal, new Box(70, 1044, 260, 150, 16), new Box(350, 1044, 260, 150, 16));
        d.Flat(Shade.Translucent(Palette.Leaf, 0.5f), new Oval(150, 1080, 50, 26), new Oval(240, 1090, 44, 22));
        d.Flat(Shade.Translucent(Palette.Tomato, 0.6f), Oval.Circle(430, 1086, 28), Oval.Circle(500, 1090, 26));

        d.Solid(Enamel, Palette.Metal, Poly.Of(660, 40, 860, 110, 860, 1150, 660, 1220));
        d.Flat(Inside, Poly.Of(680, 80, 840, 136, 840, 1120, 680, 1180));
        foreach (var y in (ReadOnlySpan<float>)[360f, 700f, 1000f])
        {
            d.Solid(Shade.Translucent(Palette.Snow, 0.95f), Palette.Metal, Poly.Of(680, y, 840, y + 40, 840, y + 90, 680, y + 60));
        }

        d.Solid(Palette.Tangerine, new Box(700, 250, 40, 110, 10), new Box(770, 280, 40, 100, 10));
        d.Solid(Palette.Porcelain, Oval.Circle(720, 690, 20), Oval.Circle(770, 700, 20), Oval.Circle(818, 712, 20));
        return d.Streak(34, 30, 10, 1160);
    }
}
