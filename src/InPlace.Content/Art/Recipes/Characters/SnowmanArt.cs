using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>The snowman, the three things he is missing, and faint marks where each goes.</summary>
internal static class SnowmanArt
{
    private static readonly Color Coal = Palette.Charcoal;
    private static readonly Color Twig = Palette.Chocolate;
    private static readonly Color Wool = Palette.Cherry;
    private static readonly Color Felt = Palette.Charcoal;

    // Hat and scarf silhouettes shared by the pieces and their marks; the parts only touch.
    private static readonly Part[] HatShape = [new Box(40, 10, 100, 112, 10), new Box(8, 122, 164, 28, 12)];
    private static readonly Part[] ScarfShape = [new Box(8, 14, 154, 44, 20), Poly.Of(100, 58, 142, 58, 152, 130, 110, 134)];
    private static readonly Part[] NoseShape = [Poly.Of(10, 8, 10, 36, 94, 24, 94, 20)];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("snowman", Snowman),
        SpriteRecipe.Fixed("carrot_nose", CarrotNose),
        SpriteRecipe.Fixed("top_hat", TopHat),
        SpriteRecipe.Fixed("scarf", Scarf),
        SpriteRecipe.Colored("slot_nose", Palette.Ink, c => new Drawing(104, 44).Mark(c, NoseShape)),
        SpriteRecipe.Colored("slot_hat", Palette.Ink, c => new Drawing(180, 160).Mark(c, HatShape)),
        SpriteRecipe.Colored("slot_scarf", Palette.Ink, c => new Drawing(170, 144).Mark(c, ScarfShape)),
    ];

    /// <summary>
    /// Three snowballs with twig arms, 2.4 x 3 units. Without his pieces: his
    /// nose goes at (0.2, 0.81) units from the centre, his hat at (0, 1.4), his
    /// scarf at (0, 0.25).
    /// </summary>
    private static Drawing Snowman()
    {
        var d = new Drawing(480, 600);
        d.Solid(Twig, new Poly(Geometry.Taper(new(150, 280), new(36, 200), 12, 7)), new Poly(Geometry.Taper(new(80, 232), new(62, 186), 7, 5)));
        d.Solid(Twig, new Poly(Geometry.Taper(new(330, 280), new(444, 200), 12, 7)), new Poly(Geometry.Taper(new(400, 232), new(418, 186), 7, 5)));
        var snow = Palette.Snow;
        var shade = Shade.Darker(snow, 0.035f);
        d.Solid(snow, Oval.Circle(240, 470, 120));
        d.Flat(shade, new Oval(250, 500, 100, 80));
        d.Solid(snow, Oval.Circle(240, 300, 104));
        d.Flat(shade, new Oval(250, 322, 84, 72));
        d.Solid(snow, Oval.Circle(240, 140, 84));
        d.Flat(shade, new Oval(248, 158, 68, 58));
        foreach (var y in (ReadOnlySpan<float>)[268f, 312f, 356f])
        {
            d.Circle(240, y, 9, Coal);
        }

        // Eyes high enough that the nose fits between them and the mouth.
        d.Smile(240, 110, 58, Coal, mouthDrop: 0.75f);
        return d.Gleam(200, 96, 22, 18).Gleam(192, 250, 26, 22).Gleam(184, 420, 30, 26);
    }

    /// <summary>A carrot nose pointing right, 0.52 x 0.22 units.</summary>
    private static Drawing CarrotNose()
    {
        var d = new Drawing(104, 44).Solid(Palette.Carrot, [.. NoseShape, new Oval(12, 22, 6, 14)]);
        return d.Crease(Palette.Carrot, 34, 15, 38, 22).Crease(Palette.Carrot, 56, 20, 60, 27).Streak(16, 13, 40, 5);
    }

    /// <summary>A black top hat with a red band, 0.9 x 0.8 units.</summary>
    private static Drawing TopHat()
    {
        var d = new Drawing(180, 160).Solid(Felt, HatShape);
        d.Flat(Wool, new Box(40, 90, 100, 22));
        return d.Streak(52, 20, 10, 62);
    }

    /// <summary>A striped wool scarf: the loop round the neck and one hanging end, 0.85 x 0.72 units.</summary>
    private static Drawing Scarf()
    {
        var d = new Drawing(170, 144).Solid(Wool, ScarfShape);
        var stripe = Shade.Lighter(Wool, 0.55f);
        d.Flat(stripe, new Box(40, 14, 14, 44), new Box(126, 14, 14, 44), Poly.Of(105, 88, 146, 88, 148, 100, 107, 102));
        foreach (var x in (ReadOnlySpan<float>)[118f, 130f, 142f])
        {
            d.Crease(Wool, x, 120, x + 2, 140, 4);
        }

        return d.Crease(Wool, 20, 36, 150, 36, 2);
    }
}
