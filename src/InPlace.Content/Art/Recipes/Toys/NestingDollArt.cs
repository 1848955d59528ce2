using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>
/// Nesting dolls in five sizes, each painted with a face, a scarf and a
/// flower. All sizes are drawn on one 1 x 1.6 canvas with the doll's foot on
/// the bottom edge, so dolls placed at one height stand on one line.
/// </summary>
internal static class NestingDollArt
{
    private const int Width = 200;
    private const int Height = 320;

    /// <summary>Doll heights in pixels, smallest first.</summary>
    private static readonly int[] Sizes = [124, 168, 212, 258, 304];

    public static IEnumerable<SpriteRecipe> Recipes =>
        Sizes.Select((size, i) => SpriteRecipe.Colored($"nesting_doll_{i + 1}", Palette.Cherry, c => Doll(c, size)));

    /// <summary>A doll of <paramref name="height"/> pixels: a round body, a smaller head with a headscarf, a face and an apron flower.</summary>
    private static Drawing Doll(Color color, int height)
    {
        var d = new Drawing(Width, Height);
        var cx = Width / 2f;
        var s = height / 304f;
        var bottom = Height - 6f;
        var bodyRx = 88f * s;
        var bodyRy = 104f * s;
        var bodyCy = bottom - bodyRy;
        var headR = 64f * s;
        var headCy = bodyCy - (bodyRy * 0.62f) - (headR * 0.45f);
        d.Solid(color, new Oval(cx, bodyCy, bodyRx, bodyRy), Oval.Circle(cx, headCy, headR));
        d.Flat(Palette.Porcelain, new Oval(cx, bodyCy + (bodyRy * 0.2f), bodyRx * 0.62f, bodyRy * 0.7f));
        d.Flat(Palette.Skin, Oval.Circle(cx, headCy + (headR * 0.12f), headR * 0.7f));
        d.Smile(cx, headCy + (headR * 0.05f), headR * 0.62f);
        var flower = Shade.Lighter(color, 0.15f);
        var fy = bodyCy + (bodyRy * 0.25f);
        var petal = 14f * s;
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            d.Circle(cx + (dx * petal * 1.2f), fy + (dy * petal * 1.2f), petal, flower);
        }

        d.Circle(cx, fy, petal * 0.8f, Palette.Butter);
        d.Leaf(cx - (petal * 2f), fy + (petal * 2.6f), cx - (petal * 0.4f), fy + (petal * 1.6f), petal, Palette.Leaf);
        return d.Gleam(cx - (bodyRx * 0.55f), bodyCy - (bodyRy * 0.35f), 10f * s, 20f * s);
    }
}
