using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>The festival lamb and what it is dressed in: a bell for its neck and a ribbon for its head.</summary>
internal static class LambArt
{
    private static readonly Color Wool = Palette.Fur;
    private static readonly Color Face = Palette.Charcoal;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Sized("lamb", new(520, 440), size => Lamb().Scaled(size.X / 520f)),
        SpriteRecipe.Fixed("bell", Bell),
        SpriteRecipe.Colored("ribbon_bow", Palette.Violet, RibbonBow),
    ];

    /// <summary>
    /// A woolly lamb facing right, 2.6 x 2.2 units (or smaller, painted at
    /// the size asked for). Its neck, where the bell
    /// hangs, is at (0.55, 0) units from the centre; the top of its head, where
    /// the ribbon goes, at (0.85, 0.7).
    /// </summary>
    private static Drawing Lamb()
    {
        var d = new Drawing(520, 440);
        foreach (var x in (ReadOnlySpan<float>)[130f, 200f, 320f, 390f])
        {
            d.Solid(Face, new Box(x - 14, 300, 28, 120, 12));
        }

        var fluff = new List<Part> { new Oval(250, 230, 170, 100) };
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(110, 200), (150, 150), (220, 130), (290, 140), (350, 180), (120, 270), (200, 310), (300, 310), (380, 270)])
        {
            fluff.Add(Oval.Circle(x, y, 56));
        }

        d.Solid(Wool, [.. fluff]);
        d.Solid(Face, new Oval(440, 130, 60, 72), new Oval(380, 110, 36, 16));
        d.Solid(Wool, Oval.Circle(430, 70, 36), Oval.Circle(470, 80, 30));
        d.Flat(Shade.Lighter(Face, 0.2f), new Oval(488, 150, 16, 12));
        d.Eyes(446, 124, 40, Palette.Porcelain);
        return d.Gleam(190, 150, 40, 24);
    }

    /// <summary>A golden bell on a red collar strap, 0.7 x 0.7 units.</summary>
    private static Drawing Bell()
    {
        var gold = Palette.Gold;
        var d = new Drawing(140, 140).Solid(Palette.Cherry, new Box(10, 10, 120, 22, 11));
        d.Solid(gold, Poly.Of(46, 40, 94, 40, 118, 112, 22, 112), Oval.Circle(70, 44, 26), new Box(14, 104, 112, 18, 9));
        d.Solid(Shade.Darker(gold, 0.3f), Oval.Circle(70, 124, 10));
        return d.Streak(50, 52, 10, 50);
    }

    /// <summary>A satin ribbon tied in a bow, 0.8 x 0.5 units.</summary>
    private static Drawing RibbonBow(Color color)
    {
        var d = new Drawing(160, 100).Solid(color, Poly.Of(10, 14, 74, 40, 74, 60, 10, 86), Poly.Of(150, 14, 86, 40, 86, 60, 150, 86));
        d.Flat(Shade.Lighter(color, 0.35f), Poly.Of(22, 28, 60, 44, 22, 50), Poly.Of(138, 28, 100, 44, 138, 50));
        return d.Solid(Shade.Darker(color, 0.15f), new Box(64, 30, 32, 40, 10));
    }
}
