using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Farm;

/// <summary>A red barn the width of the screen, its stalls behind a doorway, and the door that slides along the wall to open it.</summary>
internal static class BarnArt
{
    private static readonly Color Planks = Palette.Cherry;
    private static readonly Color Trim = Palette.Snow;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("barn", Barn),
        SpriteRecipe.Colored("barn_door", Shade.Darker(Palette.Cherry, 0.12f), Door),
    ];

    /// <summary>
    /// The barn, 5.625 x 5.5 units. Its doorway, 2.6 x 2.3 units, is centred
    /// 1.8 units left of the middle with its floor 2.6 units below the
    /// middle; the door's rail runs 0.3 units above the doorway to the right
    /// edge, over plain wall, so the door can slide clear of it.
    /// </summary>
    private static Drawing Barn()
    {
        var d = new Drawing(1125, 1100);
        d.Solid(Shade.Darker(Planks, 0.25f), Poly.Of(6, 330, 240, 66, 885, 66, 1119, 330));
        d.Flat(Trim, Poly.Of(0, 330, 240, 60, 262, 74, 26, 344), Poly.Of(1125, 330, 885, 60, 863, 74, 1099, 344), new Box(240, 60, 645, 20, 6));
        d.Solid(Planks, new Box(6, 336, 1113, 758, 4));
        for (var x = 45f; x < 1125f; x += 56f)
        {
            d.Crease(Planks, x, 350, x, 1090, 4);
        }

        // The hay loft's window under the roof's peak.
        d.Solid(Trim, new Box(462, 120, 200, 170, 10));
        d.Flat(Shade.Darker(Palette.Oak, 0.45f), new Box(478, 136, 168, 138, 6));
        d.Flat(Palette.Butter, Poly.Of(478, 274, 520, 214, 646, 204, 646, 274));
        d.Line(new(478, 136), new(646, 274), 12, Trim).Line(new(646, 136), new(478, 274), 12, Trim);

        // The doorway with its stalls: a dark inside, straw on the floor, two posts between three stalls.
        d.Solid(Trim, new Box(84, 580, 552, 500, 8));
        d.Flat(Shade.Darker(Palette.Oak, 0.55f), new Box(102, 600, 516, 480, 4));
        d.Flat(Shade.Darker(Palette.Oak, 0.35f), new Box(102, 600, 516, 60, 4));
        d.Flat(Palette.Wicker, new Box(102, 1010, 516, 70, 4));
        foreach (var x in (ReadOnlySpan<float>)[150f, 240f, 330f, 420f, 510f, 590f])
        {
            d.Line(new(x - 20, 1030), new(x + 20, 1010), 4, Shade.Darker(Palette.Wicker, 0.2f));
        }

        foreach (var x in (ReadOnlySpan<float>)[262f, 440f])
        {
            d.Solid(Palette.Oak, new Box(x - 10, 700, 20, 330, 4));
            d.Solid(Palette.Oak, new Box(x - 60, 850, 120, 18, 4));
        }

        d.Solid(Palette.Charcoal, new Box(60, 546, 1058, 18, 9));
        return d.Rect(0, 1088, 1125, 12, Shade.Darker(Planks, 0.35f));
    }

    /// <summary>The sliding door, 2.6 x 2.8 units, in <paramref name="color"/> with a white brace, hanging from two rollers at its top.</summary>
    private static Drawing Door(Color color)
    {
        var d = new Drawing(520, 560);
        d.Solid(color, new Box(10, 40, 500, 512, 6) { Shading = 0.12f });
        for (var x = 60f; x < 500f; x += 50f)
        {
            d.Crease(color, x, 52, x, 540, 4);
        }

        d.Flat(Trim, new Box(10, 40, 500, 26, 4), new Box(10, 526, 500, 26, 4), new Box(10, 40, 26, 512, 4), new Box(484, 40, 26, 512, 4));
        d.Line(new(36, 66), new(484, 526), 26, Trim).Line(new(484, 66), new(36, 526), 26, Trim);
        d.Solid(Palette.Metal, Oval.Circle(110, 26, 18), Oval.Circle(410, 26, 18));
        return d.Solid(Palette.Charcoal, new Box(56, 260, 26, 80, 10));
    }
}
