using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Travel;

/// <summary>A suitcase seen from above, open and shut, and the things packed into it.</summary>
internal static class SuitcaseArt
{
    private static readonly Color Shell = Palette.Teal;
    private static readonly Color Lining = Shade.Lighter(Palette.Sky, 0.55f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        // The case and its lid, open and shut, meet at the hinge, 0.22 units above the middle of the open suitcase.
        SpriteRecipe.Fixed("suitcase_case", Case) with { Pivot = new Vector2(0.5f, (720f - 360f) / (720f - CaseTop)) },
        SpriteRecipe.Fixed("suitcase_lid_open", OpenLid) with { Pivot = new Vector2(0.5f, 0f) },
        SpriteRecipe.Fixed("suitcase_lid_shut", ShutLid) with { Pivot = new Vector2(0.5f, 1f) },
        SpriteRecipe.Colored("folded_shirt", Palette.Coral, FoldedShirt),
        SpriteRecipe.Fixed("camera", Camera),
        SpriteRecipe.Colored("sunglasses", Palette.Charcoal, Sunglasses),
        SpriteRecipe.Colored("wash_bag", Palette.Lilac, WashBag),
    ];

    /// <summary>Where the lid meets the case, in the pixels of the open suitcase, 1000 x 720 (5 x 3.6 units).</summary>
    private const float HingeY = 316f;

    /// <summary>Where the case's drawing starts, its hinge band included.</summary>
    private const float CaseTop = HingeY - 20f;

    /// <summary>
    /// The lid of the open suitcase, 5 x 1.58 units, standing up from its
    /// hinge along its bottom edge: a mesh pocket and two elastic straps.
    /// </summary>
    private static Drawing OpenLid()
    {
        var d = new Drawing(1000, (int)HingeY);
        d.Solid(Shell, new Box(20, 10, 960, 300, 44) { Shading = 0.1f });
        d.Flat(Lining, new Box(52, 38, 896, 244, 24));
        d.Flat(Shade.Translucent(Palette.Ink, 0.08f), new Box(100, 150, 800, 112, 16));
        for (var x = 120f; x < 890f; x += 30f)
        {
            d.Line(new(x, 156), new(x, 256), 2, Shade.Translucent(Palette.Ink, 0.12f));
        }

        d.Flat(Shade.Darker(Lining, 0.12f), new Box(100, 150, 800, 14, 7));
        foreach (var x in (ReadOnlySpan<float>)[300f, 700f])
        {
            d.Flat(Shade.Darker(Lining, 0.25f), new Box(x - 12, 38, 24, 244));
        }

        return d.Streak(40, 20, 900, 10);
    }

    /// <summary>
    /// The open case, 5 x 2.02 units below the hinge, whose lining runs 0.775
    /// units below the middle of the open suitcase.
    /// </summary>
    private static Drawing Case()
    {
        const float top = CaseTop;
        var d = new Drawing(1000, (int)(720f - top));
        d.Solid(Shade.Darker(Shell, 0.25f), new Box(60, 302 - top, 880, 26, 10));
        d.Solid(Shell, new Box(20, 320 - top, 960, 390, 44) { Shading = 0.12f });
        d.Flat(Lining, new Box(52, 344 - top, 896, 342, 24));
        d.Add(new RectShape(52, 344 - top, 896, 60, Shade.Translucent(Palette.ShadowTone, 0.18f), FillBottom: Shade.Translucent(Palette.ShadowTone, 0f), CornerRadius: 24));
        d.Solid(Palette.Charcoal, new Box(420, 692 - top, 160, 22, 11));
        return d.Streak(40, 328 - top, 900, 10);
    }

    /// <summary>
    /// The lid shut over the case, 5 x 2.02 units hanging from the hinge along
    /// its top edge: the hard shell with its ribs, two latches and the handle.
    /// </summary>
    private static Drawing ShutLid()
    {
        var d = new Drawing(1000, (int)(720f - HingeY));
        d.Solid(Shell, new Box(20, 6, 960, 388, 44) { Shading = 0.16f });
        d.Flat(Shade.Lighter(Shell, 0.12f), new Box(60, 34, 880, 330, 30));
        d.Flat(Shell, new Box(70, 44, 860, 310, 26) { Shading = 0.12f });
        foreach (var x in (ReadOnlySpan<float>)[260f, 500f, 740f])
        {
            d.Flat(Shade.Darker(Shell, 0.12f), new Box(x - 14, 50, 28, 298, 14));
            d.Flat(Shade.Lighter(Shell, 0.2f), new Box(x - 14, 50, 10, 298, 5));
        }

        foreach (var x in (ReadOnlySpan<float>)[200f, 800f])
        {
            d.Solid(Palette.Metal, new Box(x - 36, 352, 72, 40, 10));
            d.Flat(Shade.Darker(Palette.Metal, 0.3f), new Box(x - 10, 364, 20, 16, 4));
        }

        d.Solid(Palette.Charcoal, new Box(410, 366, 180, 28, 14));
        return d.Streak(60, 14, 880, 10);
    }

    /// <summary>A folded T-shirt, 1 x 0.9 units, its collar at the top.</summary>
    private static Drawing FoldedShirt(Color color)
    {
        var d = new Drawing(200, 180).Solid(color, new Box(12, 12, 176, 156, 14) { Shading = 0.1f });
        d.Flat(Shade.Darker(color, 0.25f), Poly.Of(70, 12, 130, 12, 100, 48));
        d.Flat(Shade.Lighter(color, 0.3f), Poly.Of(78, 12, 122, 12, 100, 36));
        d.Crease(color, 56, 40, 56, 160).Crease(color, 144, 40, 144, 160).Crease(color, 20, 110, 180, 110);
        return d.Streak(20, 20, 28, 8);
    }

    /// <summary>A little camera seen from the front, 1 x 0.7 units.</summary>
    private static Drawing Camera()
    {
        var d = new Drawing(200, 140).Solid(Palette.Charcoal, new Box(50, 10, 60, 30, 8), new Box(10, 28, 180, 104, 18) { Shading = 0.1f });
        d.Flat(Palette.Sand, new Box(10, 52, 180, 56));
        // The lens circles share a centre and shrink from 44 to 32 to 20, so the largest must go
        // first or it would cover the others.
        d.Solid(Palette.Metal, Oval.Circle(108, 80, 44));
        d.Flat(Palette.Ink, Oval.Circle(108, 80, 32));
        d.Flat(Shade.Darker(Palette.Denim, 0.3f), Oval.Circle(108, 80, 20));
        d.Circle(98, 70, 7, Shade.Translucent(Color.White, 0.7f));
        d.Flat(Palette.Porcelain, new Box(150, 38, 28, 16, 4));
        return d.Flat(Palette.Cherry, Oval.Circle(36, 42, 8));
    }

    /// <summary>Folded sunglasses, 1.2 x 0.5 units, frames in <paramref name="color"/>.</summary>
    private static Drawing Sunglasses(Color color)
    {
        var d = new Drawing(240, 100);
        d.Solid(color, new Box(16, 16, 208, 10, 5), new Oval(66, 56, 52, 36), new Oval(174, 56, 52, 36), new Box(100, 36, 40, 12, 6));
        // The lenses share the frames' centres with radii 10 and 9 pixels smaller, which leaves
        // the frames showing as rims; their tint does not depend on the colour argument.
        d.Flat(Shade.Darker(Palette.Denim, 0.45f), new Oval(66, 56, 42, 27), new Oval(174, 56, 42, 27));
        return d.Gleam(54, 48, 14, 8).Gleam(162, 48, 14, 8);
    }

    /// <summary>A zipped wash bag, 1 x 0.65 units, in <paramref name="color"/>.</summary>
    private static Drawing WashBag(Color color)
    {
        var d = new Drawing(200, 130).Solid(color, new Box(12, 22, 176, 98, 30) { Shading = 0.12f });
        d.Solid(Palette.Metal, new Box(24, 14, 152, 16, 8));
        for (var x = 34f; x < 170f; x += 12f)
        {
            d.Crease(Palette.Metal, x, 16, x, 28, 2);
        }

        // The puller comes after the teeth and covers the one at x = 154.
        d.Solid(Palette.Gold, new Box(150, 10, 16, 30, 6));
        d.Flat(Shade.Lighter(color, 0.4f), Oval.Circle(100, 76, 22));
        return d.Streak(26, 40, 10, 60);
    }
}
