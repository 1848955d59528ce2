using System.Globalization;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>Numbered toy cars seen from the side, and the play-mat road they stand on.</summary>
internal static class ToyCarArt
{
    private const int Numbers = 4;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        .. Enumerable.Range(1, Numbers).Select(n => SpriteRecipe.Colored($"toy_car_{n}", Palette.Cherry, c => Car(c, n))),
        SpriteRecipe.Fixed("toy_road", Road),
    ];

    /// <summary>A chunky toy car, 1.1 x 0.7 units, its wheels on the bottom edge and its number on the door.</summary>
    private static Drawing Car(Color color, int number)
    {
        var d = new Drawing(220, 140);
        d.Solid(color, new Box(12, 56, 196, 50, 20) { Shading = 0.12f }, Poly.Of(56, 60, 76, 18, 150, 18, 176, 60));
        var glass = Shade.Lighter(Palette.Sky, 0.35f);
        d.Flat(glass, Poly.Of(70, 58, 84, 28, 110, 28, 110, 58), Poly.Of(120, 58, 120, 28, 146, 28, 164, 58));
        d.Flat(Palette.Butter, new Oval(200, 72, 6, 8));
        d.Flat(Shade.Lighter(Palette.Tomato, 0.3f), new Box(10, 68, 6, 12, 3));
        foreach (var x in (ReadOnlySpan<float>)[58, 166])
        {
            d.Solid(Palette.Charcoal, Oval.Circle(x, 106, 26));
            d.Flat(Palette.Metal, Oval.Circle(x, 106, 11));
        }

        // The number on a roundel big enough to read across the room.
        d.Solid(Palette.Porcelain, Oval.Circle(113, 79, 27));
        d.Text(number.ToString(CultureInfo.InvariantCulture), 113, 80, 40, Palette.Ink, bold: true);
        return d.Streak(30, 62, 60, 7);
    }

    /// <summary>A stretch of play-mat road, 5.6 x 0.9 units: tarmac, kerbs and a dashed middle line.</summary>
    private static Drawing Road()
    {
        var d = new Drawing(1120, 180);
        d.Rect(0, 12, 1120, 156, Palette.Charcoal);
        d.Rect(0, 6, 1120, 12, Palette.Porcelain).Rect(0, 162, 1120, 12, Palette.Porcelain);
        for (var x = 20f; x < 1100f; x += 120f)
        {
            d.Rect(x, 84, 70, 12, Palette.Butter, cornerRadius: 6);
        }

        return d;
    }
}
