using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>Hardback books seen by their spines, and the bookcase they stand in.</summary>
internal static class BookcaseArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("book_tall", Palette.Denim, TallBook),
        SpriteRecipe.Fixed("bookcase", Bookcase),
    ];

    /// <summary>A tall hardback standing on its foot, spine on, 0.55 x 2 units, in <paramref name="color"/>.</summary>
    private static Drawing TallBook(Color color)
    {
        var d = new Drawing(110, 400).Solid(color, new Box(8, 8, 94, 384, 8) { Shading = 0.12f });
        var trim = Palette.Gold;
        d.Flat(trim, new Box(8, 40, 94, 8), new Box(8, 56, 94, 4), new Box(8, 340, 94, 8), new Box(8, 328, 94, 4));
        d.Flat(Palette.Porcelain, new Box(24, 116, 62, 128, 6));
        foreach (var y in (ReadOnlySpan<float>)[140f, 164f, 188f, 212f])
        {
            d.Crease(Palette.Porcelain, 34, y, y == 212f ? 60 : 76, y);
        }

        return d.Flat(Shade.Darker(color, 0.2f), new Box(8, 8, 12, 384, 6)).Streak(26, 66, 8, 40).Streak(26, 262, 8, 58);
    }

    /// <summary>
    /// A wooden bookcase on the wall, 5.2 x 2.6 units: a back panel between two
    /// sides, a top, and a board whose top lies 1.04 units below the middle.
    /// </summary>
    private static Drawing Bookcase()
    {
        var d = new Drawing(1040, 520);
        d.Solid(Shade.Lighter(Palette.Oak, 0.35f), new Box(30, 30, 980, 450));
        foreach (var x in (ReadOnlySpan<float>)[200f, 400f, 600f, 800f])
        {
            d.Crease(Shade.Lighter(Palette.Oak, 0.35f), x, 40, x, 466);
        }

        d.Add(new RectShape(30, 30, 980, 40, Shade.Translucent(Palette.ShadowTone, 0.18f), FillBottom: Shade.Translucent(Palette.ShadowTone, 0f)));
        d.Solid(Palette.Oak, new Box(8, 8, 34, 504, 8), new Box(998, 8, 34, 504, 8));
        d.Solid(Palette.Wood, new Box(8, 8, 1024, 34, 8) { Shading = 0.12f });
        d.Solid(Palette.Wood, new Box(8, 468, 1024, 40, 8) { Shading = 0.15f });
        return d.Streak(24, 472, 990, 8).Streak(24, 12, 990, 6);
    }
}
