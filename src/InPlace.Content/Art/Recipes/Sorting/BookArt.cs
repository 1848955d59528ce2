using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Sorting;

/// <summary>
/// Books standing on a shelf, spine out, in four heights. Every height is
/// drawn on the same 0.7 x 1.8 canvas with the book's foot on the bottom
/// edge, so books placed at one height stand on one shelf line.
/// </summary>
internal static class BookArt
{
    private const int Width = 140;
    private const int Height = 360;

    /// <summary>Spine heights in pixels, shortest first, with each book's width.</summary>
    private static readonly (int Height, int Width)[] Sizes = [(190, 104), (236, 118), (284, 96), (336, 112)];

    public static IEnumerable<SpriteRecipe> Recipes =>
        Sizes.Select((size, i) => SpriteRecipe.Colored($"standing_book_{i + 1}", Palette.Denim, c => Book(c, size.Height, size.Width)));

    /// <summary>A hardback's spine: a band near each end, a title plate and a little wear.</summary>
    private static Drawing Book(Color color, int height, int width)
    {
        var d = new Drawing(Width, Height);
        var left = (Width - width) / 2f;
        var top = Height - height - 6f;
        d.Solid(color, new Box(left, top, width, height, 8) { Shading = 0.12f });
        var band = Shade.Darker(color, 0.22f);
        var gold = Shade.Lighter(Palette.Gold, 0.2f);
        foreach (var y in (ReadOnlySpan<float>)[top + 22, top + height - 40])
        {
            d.Flat(band, new Box(left + 2, y, width - 4, 18));
            d.Flat(gold, new Box(left + 2, y + 3, width - 4, 3), new Box(left + 2, y + 12, width - 4, 3));
        }

        var plate = Box.Centered(Width / 2f, top + (height * 0.45f), width * 0.58f, MathF.Min(70f, height * 0.28f), 6);
        d.Solid(Palette.Porcelain, plate);
        for (var i = 0; i < 2; i++)
        {
            var y = plate.Y + (plate.Height * (0.35f + (0.3f * i)));
            d.Crease(Palette.Porcelain, plate.X + 8, y, plate.X + plate.Width - 8, y);
        }

        return d.Streak(left + 10, top + 50, 8, height - 110);
    }
}
