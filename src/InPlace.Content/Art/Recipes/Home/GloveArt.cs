using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>
/// Woolly gloves hung up to dry by their cuffs, and the lace curtain in
/// front of them, drawn shut and tied back.
/// </summary>
internal static class GloveArt
{
    /// <summary>The curtain: 5.4 x 4.2 units, its rod along the top, its heavy hem the bottom 0.6 units.</summary>
    private const int CurtainWidth = 1080;
    private const int CurtainHeight = 840;
    private const int Hem = 120;

    private static readonly Color Lace = Palette.Snow;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("glove", Palette.Cherry, Glove),
        SpriteRecipe.Fixed("lace_curtain", () => Curtain(open: false)),
        SpriteRecipe.Fixed("lace_curtain_open", () => Curtain(open: true)),
    ];

    /// <summary>A left glove seen from the back, cuff up and fingers down, 0.8 x 1.1 units; flip it for the right one.</summary>
    private static Drawing Glove(Color color)
    {
        var d = new Drawing(160, 220);
        d.Solid(color, new Box(30, 40, 96, 100, 30), new Box(32, 120, 20, 80, 10), new Box(54, 124, 20, 90, 10), new Box(76, 124, 20, 88, 10), new Box(98, 120, 20, 76, 10));
        d.Solid(color, new Poly(Geometry.Taper(new(114, 90), new(140, 148), 26, 18)));
        d.Solid(Shade.Lighter(color, 0.35f), new Box(24, 6, 108, 44, 14));
        foreach (var x in (ReadOnlySpan<float>)[44f, 64f, 84f, 104f])
        {
            d.Crease(Shade.Lighter(color, 0.35f), x, 12, x, 44, 3);
        }

        return d.Crease(color, 52, 70, 104, 70, 3);
    }

    /// <summary>
    /// A sheer lace curtain on a rod. Drawn shut it veils the whole width and
    /// ends in a heavy hem with a pull ring; tied back, its two halves hang
    /// gathered at the sides.
    /// </summary>
    private static Drawing Curtain(bool open)
    {
        var d = new Drawing(CurtainWidth, CurtainHeight);
        var veil = Shade.Translucent(Lace, 0.62f);
        if (open)
        {
            foreach (var (x0, x1, tie) in (ReadOnlySpan<(float, float, float)>)[(10f, 90f, 46f), (990f, 1070f, 1034f)])
            {
                d.Polygon([new(x0, 30), new(x1, 30), new(tie + 14, 520), new(tie - 14, 520)], veil);
                d.Polygon([new(tie - 14, 520), new(tie + 14, 520), new(x1, CurtainHeight - 10), new(x0, CurtainHeight - 10)], veil);
                d.Rect(tie - 24, 500, 48, 30, Palette.Rose, cornerRadius: 12);
            }
        }
        else
        {
            var bottom = CurtainHeight - Hem - 10f;
            d.Rect(10, 30, CurtainWidth - 20, bottom - 30, veil);

            // Soft folds where the lace hangs gathered from the rod.
            for (var x = 10f; x < CurtainWidth - 20f; x += 180f)
            {
                d.Rect(x + 60, 36, 60, bottom - 40, Shade.Translucent(Color.White, 0.22f), cornerRadius: 30);
            }

            // Lace flowers in staggered rows: a ring round two crossed petal pairs, brighter where they cross.
            var thread = Shade.Translucent(Color.White, 0.6f);
            var row = 0;
            for (var y = 110f; y < bottom - 60f; y += 150f, row++)
            {
                for (var x = (row % 2 == 0) ? 100f : 185f; x < CurtainWidth - 60f; x += 170f)
                {
                    d.Ellipse(x, y, 22, 8, thread).Ellipse(x, y, 8, 22, thread);
                    d.Arc(x, y, 32, 0, 360, 3, Shade.Translucent(Color.White, 0.8f));
                }
            }

            // A scalloped trim along the lace's edge, above the hem.
            for (var x = 60f; x < CurtainWidth - 20f; x += 100f)
            {
                d.Arc(x, bottom - 18, 38, 0, 180, 4, Shade.Translucent(Color.White, 0.85f));
            }

            d.Rect(10, bottom, CurtainWidth - 20, Hem, Shade.Darker(Lace, 0.06f), cornerRadius: 12);
            d.Rect(10, bottom, CurtainWidth - 20, 14, Shade.Darker(Lace, 0.15f));
            d.Arc(CurtainWidth / 2f, CurtainHeight - (Hem / 2f) - 4, 30, 0, 360, 10, Palette.Gold);
        }

        d.Rect(0, 10, CurtainWidth, 26, Palette.Oak, cornerRadius: 13);
        return d.Circle(20, 23, 18, Palette.Gold).Circle(CurtainWidth - 20, 23, 18, Palette.Gold);
    }
}
