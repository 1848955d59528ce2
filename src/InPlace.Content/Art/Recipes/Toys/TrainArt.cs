/*
 * Paints the sprites of a toy railway scene and lists them as recipes: the landscape and the
 * engine in fixed colours, the carriages in a colour handed in by the recipe. Recipes ties sprite
 * names to the drawing methods, which share no mutable state and each start a canvas of their own.
 * They work at 200 pixels to the unit, so 260 x 220 pixels make 1.3 x 1.1 units. Shapes are
 * painted back to front, so moving a call changes what covers what.
 */
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>A toy train on its track: the engine and numbered carriages, and the countryside it runs through.</summary>
internal static class TrainArt
{
    /// <summary>
    /// The array's length sets how many carriages there are, and a colour's place sets its
    /// carriage's number: Tomato is carriage_1, Denim carriage_4. Inserting a colour shifts the
    /// numbers after it.
    /// </summary>
    private static readonly Color[] CarriageColors = [Palette.Tomato, Palette.Butter, Palette.Leaf, Palette.Denim];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("railway", Railway),
        SpriteRecipe.Fixed("locomotive", Locomotive),
        .. Enumerable.Range(1, CarriageColors.Length)
            .Select(n => SpriteRecipe.Colored($"carriage_{n}", CarriageColors[n - 1], c => Carriage(c, n))),
    ];

    /// <summary>Sky, hills and a railway track, the size of the screen (5.625 x 10 units); the rails run 6.1 units down.</summary>
    private static Drawing Railway()
    {
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 2000, Shade.Lighter(Palette.Sky, 0.25f), FillBottom: Shade.Lighter(Palette.Sky, 0.8f)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(250, 560), (820, 480)])
        {
            d.Flat(Palette.Snow, new Oval(x, y, 120, 40), Oval.Circle(x - 40, y - 26, 48), Oval.Circle(x + 36, y - 38, 58));
        }

        // The hills are whole ovals reaching down to y = 1530 and 1510; the meadow, painted next
        // from y = 1100, hides their lower parts.
        d.Flat(Shade.Lighter(Palette.Sage, 0.2f), new Oval(270, 1230, 260, 300), new Oval(870, 1250, 250, 260));
        d.Add(new RectShape(0, 1100, 1125, 900, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.15f)));
        d.Rect(0, 1250, 1125, 40, Shade.Darker(Palette.Sand, 0.1f));
        for (var x = 10f; x < 1110f; x += 55f)
        {
            d.Rect(x, 1236, 22, 68, Palette.Oak, cornerRadius: 4);
        }

        // The rails come after the sleepers so that they lie across them, within the sleepers'
        // span of y = 1236 to 1304.
        d.Rect(0, 1236, 1125, 10, Palette.Metal);
        d.Rect(0, 1282, 1125, 10, Palette.Metal);
        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(120, 1500, Palette.Snow), (400, 1700, Palette.Rose), (700, 1560, Palette.Butter), (960, 1800, Palette.Snow), (240, 1880, Palette.Butter)])
        {
            d.Circle(x, y, 14, c).Circle(x, y, 6, Palette.Gold);
        }

        return d;
    }

    /// <summary>A steam engine facing left, 1.3 x 1.1 units; its wheels stand on the bottom edge.</summary>
    private static Drawing Locomotive()
    {
        var body = Palette.Cherry;
        var d = new Drawing(260, 220);
        d.Solid(Palette.Charcoal, new Box(36, 20, 36, 56, 6), Poly.Of(26, 20, 82, 20, 76, 36, 32, 36));
        d.Solid(body, new Box(150, 40, 100, 120, 12), new Box(20, 80, 150, 80, 36), new Box(10, 150, 240, 30, 10));
        d.Flat(Palette.Sky, new Box(172, 58, 56, 44, 8));
        d.Flat(Palette.Gold, new Box(20, 106, 150, 12));
        foreach (var (x, r) in (ReadOnlySpan<(float, float)>)[(60, 30), (130, 30), (205, 26)])
        {
            // The centre follows from the radius so that unequal wheels share one ground line: 182
            // + 30 and 186 + 26 both end at y = 212.
            d.Solid(Palette.Charcoal, Oval.Circle(x, 216 - r - 4, r));
            d.Flat(Palette.Metal, Oval.Circle(x, 216 - r - 4, r * 0.35f));
        }

        return d.Streak(40, 90, 110, 10);
    }

    /// <summary>A carriage with its number on its side, 0.92 x 0.9 units; its wheels stand on the bottom edge.</summary>
    private static Drawing Carriage(Color color, int number)
    {
        var d = new Drawing(184, 180);
        d.Solid(color, new Box(10, 24, 164, 120, 14) { Shading = 0.12f });
        d.Flat(Shade.Lighter(color, 0.3f), new Box(10, 24, 164, 20, 10));
        d.Solid(Palette.Porcelain, Oval.Circle(92, 86, 34));
        d.Text(number.ToString(System.Globalization.CultureInfo.InvariantCulture), 92, 88, 52, Palette.Ink, bold: true);
        d.Solid(Palette.Charcoal, new Box(5, 118, 174, 12, 6));
        foreach (var x in (ReadOnlySpan<float>)[46f, 138f])
        {
            // Wheels span y = 126 to 174 and the body ends at 144, so they must be painted after
            // it to show whole.
            d.Solid(Palette.Charcoal, Oval.Circle(x, 150, 24));
            d.Flat(Palette.Metal, Oval.Circle(x, 150, 8));
        }

        return d;
    }
}
