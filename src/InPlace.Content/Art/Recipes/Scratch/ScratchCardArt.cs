using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Scratch;

/// <summary>
/// The match-two scratch card with its two foil halves and what they hide,
/// the tick a scratched half earns, and the notepad and pencil beside it.
/// </summary>
internal static class ScratchCardArt
{
    /// <summary>A foil half: 2 x 2 units.</summary>
    private const int Half = 400;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Worded("scratch_card", Card),
        SpriteRecipe.Fixed("card_foil", () => ScratchArt.FoilPanel(Half, Half, "?", 200)),
        SpriteRecipe.Fixed("card_cherries", Cherries),
        SpriteRecipe.Fixed("card_tick", Tick),
        SpriteRecipe.Fixed("notepad", Notepad),

        // Held by its tip, so the line it draws runs where the tip goes.
        SpriteRecipe.Fixed("doodle_pencil", DoodlePencil) with { Pivot = new Vector2(16f / 240f, 16f / 240f) },

        // A dot 0.12 units across, with room around it.
        SpriteRecipe.Fixed("graphite_dot", () => new Drawing(40, 40).Circle(20, 20, 12, Palette.Charcoal)),
    ];

    /// <summary>A violet card 5 x 3.2 units; its two wells (2.1 units square) sit 1.15 units either side of its middle, 0.15 below it.</summary>
    private static Drawing Card(ArtWords words)
    {
        var d = new Drawing(1000, 640).Solid(Palette.Violet, new Box(10, 10, 980, 620, 40) { Shading = 0.12f });
        d.Flat(Shade.Lighter(Palette.Violet, 0.2f), new Box(30, 30, 940, 580, 30));
        d.Flat(Palette.Violet, new Box(38, 38, 924, 564, 26));
        words.Paint(d, "scratch_card.name", 500, 76, new Vector2(900, 96), 54, Palette.White, bold: true);
        foreach (var x in (ReadOnlySpan<float>)[270f, 730f])
        {
            d.Rect(x - 210, 140, 420, 420, Shade.Darker(Palette.Violet, 0.2f), cornerRadius: 24);
        }

        return words.Paint(d, "scratch_card.how", 500, 586, new Vector2(900, 40), 34, Shade.Darker(Palette.Violet, 0.6f), bold: true);
    }

    /// <summary>What a half hides: two cherries on white.</summary>
    private static Drawing Cherries()
    {
        var d = new Drawing(Half, Half).Add(new RectShape(4, 4, Half - 8, Half - 8, Palette.White, 18, FillBottom: Shade.Lighter(Palette.Rose, 0.7f)));
        d.Line(new(150, 260), new(220, 90), 10, Palette.Pine).Line(new(270, 250), new(220, 90), 10, Palette.Pine);
        d.Leaf(220, 92, 300, 70, 44, Palette.Leaf);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(140f, 280f), (270f, 270f)])
        {
            d.Solid(Palette.Cherry, Oval.Circle(x, y, 62));
            d.Gleam(x - 18, y - 20, 22, 16);
        }

        return d;
    }

    /// <summary>A green round badge with a white tick, 0.8 units across.</summary>
    private static Drawing Tick()
    {
        var d = new Drawing(160, 160).Solid(Palette.Mint, Palette.White, Oval.Circle(80, 80, 66));
        return d.Line(new(48, 84), new(72, 108), 16, Palette.White).Line(new(72, 108), new(116, 56), 16, Palette.White);
    }

    /// <summary>A spiral notepad of lined paper, 2.4 x 1.7 units.</summary>
    private static Drawing Notepad()
    {
        var d = new Drawing(480, 340).Shadow(240, 320, 230, 18);
        d.Solid(Palette.Porcelain, new Box(10, 20, 460, 300, 14));
        for (var y = 90f; y < 300f; y += 36f)
        {
            d.Line(new(30, y), new(450, y), 3, Shade.Translucent(Palette.Denim, 0.35f));
        }

        d.Line(new(80, 40), new(80, 310), 3, Shade.Translucent(Palette.Cherry, 0.4f));
        for (var x = 40f; x < 460f; x += 40f)
        {
            d.Arc(x, 22, 12, 180, 360, 5, Palette.Metal);
        }

        return d;
    }

    /// <summary>A yellow pencil lying from its tip at the bottom left up to its eraser, 1.2 units square.</summary>
    private static Drawing DoodlePencil()
    {
        var d = new Drawing(240, 240);
        var tip = new Vector2(16, 224);
        var end = new Vector2(220, 20);
        var along = Vector2.Normalize(end - tip);
        var wood = tip + (along * 36);
        var paint = tip + (along * 62);
        var ferrule = end - (along * 40);
        d.Solid(Palette.Sand, new Poly(Geometry.Taper(wood, paint, 6, 30)));
        d.Solid(Palette.Charcoal, new Poly(Geometry.Taper(tip, wood, 1, 7)));
        d.Solid(Palette.Butter, new Poly(Geometry.Taper(paint, ferrule, 30, 30)));
        d.Solid(Palette.Metal, new Poly(Geometry.Taper(ferrule, end - (along * 18), 30, 30)));
        return d.Solid(Palette.Rose, new Poly(Geometry.Taper(end - (along * 18), end, 30, 28)));
    }
}
