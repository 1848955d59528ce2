using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Scratch;

/// <summary>
/// What scratching is done with and leaves behind: the coin, the brush a
/// scratch wears a cover away with, the silver foil a ticket hides its prize
/// under, and the stamp a won ticket gets.
/// </summary>
internal static class ScratchArt
{
    private static readonly Color Foil = Palette.Metal;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("coin", Coin),
        SpriteRecipe.Fixed("scratch_brush", Brush),
        SpriteRecipe.Worded("winner_stamp", WinnerStamp),
    ];

    /// <summary>A gold coin with a star, 0.8 units across.</summary>
    private static Drawing Coin()
    {
        var d = new Drawing(160, 160).Solid(Palette.Gold, Oval.Circle(80, 80, 72));
        d.Flat(Shade.Darker(Palette.Gold, 0.12f), Oval.Circle(80, 80, 58));
        d.Flat(Shade.Lighter(Palette.Gold, 0.2f), Oval.Circle(80, 80, 52));
        d.Solid(Shade.Darker(Palette.Gold, 0.1f), Geometry.Star(80, 84, 34, 15));
        return d.Gleam(56, 50, 22, 14);
    }

    /// <summary>
    /// A round scratch 0.6 units across whose alpha fades at its rim, so the
    /// edge of a worn patch looks rubbed rather than cut.
    /// </summary>
    private static Drawing Brush()
    {
        var d = new Drawing(120, 120);
        foreach (var (r, a) in (ReadOnlySpan<(float, float)>)[(60f, 0.3f), (55f, 0.4f), (50f, 0.6f), (44f, 1f)])
        {
            d.Circle(60, 60, r, Color.White.WithAlpha(a));
        }

        return d;
    }

    /// <summary>A red rosette saying "WINNER!", 1.6 units across.</summary>
    private static Drawing WinnerStamp(ArtWords words)
    {
        var d = new Drawing(320, 320);
        d.Solid(Palette.Cherry, Poly.Of(110, 200, 150, 220, 120, 306, 90, 276), Poly.Of(210, 200, 170, 220, 200, 306, 230, 276));
        d.Solid(Palette.Gold, [.. Geometry.Star(160, 150, 140, 118, 16)]);
        d.Flat(Palette.Cherry, Oval.Circle(160, 150, 100));
        d.Flat(Shade.Lighter(Palette.Cherry, 0.2f), Oval.Circle(160, 150, 86));
        // Across the red disc, inside its darker rim.
        return words.Paint(d, "winner_stamp", 160, 152, new Vector2(196, 60), 46, Palette.White, bold: true);
    }

    /// <summary>Silver foil, a little brushed, with <paramref name="words"/> across it.</summary>
    public static Drawing FoilPanel(int width, int height, string words, float wordsSize)
    {
        var d = new Drawing(width, height).Add(new RectShape(4, 4, width - 8, height - 8, Shade.Lighter(Foil, 0.2f), 18, Shade.Darker(Foil, 0.2f), 6, Shade.Darker(Foil, 0.08f)));
        for (var x = 30f; x < width - 30f; x += 46f)
        {
            d.Line(new(x, 16), new(x - 24, height - 16), 3, Shade.Translucent(Color.White, 0.35f));
        }

        return d.Text(words, width / 2f, height / 2f, wordsSize, Shade.Darker(Foil, 0.55f), bold: true);
    }
}
