using System.Globalization;
using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>A wall clock: its face with the hours marked, its hands (pivoting at the clock's centre) and the pin over them.</summary>
internal static class ClockArt
{
    private const float FaceRadius = 330f;
    private static readonly Color Rim = Palette.Coral;
    private static readonly Color Hand = Palette.Ink;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("clock_face", Face),
        SpriteRecipe.Fixed("clock_hand_long", () => HandDrawing(40, 300, 12)) with { Pivot = new Vector2(0.5f, 40f / 300f) },
        SpriteRecipe.Fixed("clock_hand_short", () => HandDrawing(50, 210, 16)) with { Pivot = new Vector2(0.5f, 40f / 210f) },
        SpriteRecipe.Fixed("clock_pin", () => new Drawing(60, 60).Solid(Rim, Oval.Circle(30, 30, 22)).Gleam(26, 24, 9, 7)),
    ];

    /// <summary>A round clock face 3.5 units across: a rim, hour ticks and the four quarter numbers.</summary>
    private static Drawing Face()
    {
        var d = new Drawing(700, 700).Shadow(350, 366, 334, 334, 1.3f);
        d.Solid(Rim, Oval.Circle(350, 350, FaceRadius));
        d.Flat(Palette.Porcelain, Oval.Circle(350, 350, FaceRadius - 34));
        d.Arc(350, 350, FaceRadius - 40, 200, 250, 10, Shade.Translucent(Color.White, 0.7f));
        for (var hour = 0; hour < 12; hour++)
        {
            var a = (hour * 30f) - 90f;
            var outer = Geometry.OnCircle(350, 350, FaceRadius - 54, a);
            var inner = Geometry.OnCircle(350, 350, FaceRadius - (hour % 3 == 0 ? 84 : 72), a);
            d.Line(inner, outer, hour % 3 == 0 ? 12 : 6, Palette.Charcoal);
        }

        foreach (var hour in (ReadOnlySpan<int>)[12, 3, 6, 9])
        {
            var p = Geometry.OnCircle(350, 350, FaceRadius - 128, (hour * 30f) - 90f);
            d.Text(hour.ToString(CultureInfo.InvariantCulture), p.X, p.Y, 62, hour == 12 ? Palette.Cherry : Palette.Ink, bold: true);
        }

        return d;
    }

    /// <summary>A hand <paramref name="length"/> pixels long, pointing up, whose pivot is 40 pixels from its foot.</summary>
    private static Drawing HandDrawing(int width, int length, float tail)
    {
        var cx = width / 2f;
        var d = new Drawing(width, length);
        d.Flat(Hand, Poly.Of(cx, 4, cx + (width * 0.4f), 30, cx + (tail / 2f), length - 40, cx - (tail / 2f), length - 40, cx - (width * 0.4f), 30));
        return d.Flat(Hand, new Box(cx - (tail / 2f), length - 44, tail, 40, tail / 2f));
    }
}
