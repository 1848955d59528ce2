using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Characters;

/// <summary>Ducklings with a coloured bow, the swim rings they float in, and their pond.</summary>
internal static class DucklingArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("duckling", Palette.Rose, Duckling),
        SpriteRecipe.Colored("swim_ring", Palette.Rose, SwimRing),
        SpriteRecipe.Fixed("pond", Pond),
    ];

    /// <summary>A yellow duckling facing right, 0.8 x 0.75 units, with a bow in <paramref name="bow"/> at its neck.</summary>
    private static Drawing Duckling(Color bow)
    {
        var body = Palette.Butter;
        var d = new Drawing(160, 150);
        d.Solid(body, new Oval(70, 104, 58, 38), Oval.Circle(104, 54, 36));
        d.Flat(Shade.Darker(body, 0.1f), new Oval(56, 100, 30, 18));
        d.Solid(Palette.Carrot, Poly.Of(132, 50, 154, 58, 132, 66));
        d.Eyes(108, 48, 22, Palette.Ink);
        d.Solid(bow, Poly.Of(70, 64, 96, 82, 70, 100), Poly.Of(96, 82, 122, 64, 122, 100));
        d.Solid(Shade.Darker(bow, 0.15f), Oval.Circle(96, 82, 9));
        return d.Gleam(90, 36, 9, 7);
    }

    /// <summary>A swim ring lying on the water, 1.2 x 0.5 units, striped in <paramref name="color"/>.</summary>
    private static Drawing SwimRing(Color color)
    {
        var d = new Drawing(240, 100);
        d.Solid(color, new Oval(120, 50, 110, 40));
        d.Flat(Palette.Porcelain, new Oval(60, 44, 26, 22), new Oval(180, 44, 26, 22));
        d.Flat(Shade.Darker(Palette.Water, 0.15f), new Oval(120, 46, 62, 18));
        return d.Gleam(84, 28, 20, 6);
    }

    /// <summary>A round pond, 5.4 x 4.4 units, with a sandy edge and a few ripples.</summary>
    private static Drawing Pond()
    {
        var d = new Drawing(1080, 880);
        d.Solid(Palette.Sand, new Oval(540, 440, 520, 420));
        d.Flat(Palette.Water, new Oval(540, 450, 490, 392));
        d.Flat(Shade.Darker(Palette.Water, 0.06f), new Oval(560, 520, 380, 260));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(300, 300), (760, 380), (420, 640), (700, 700)])
        {
            d.Arc(x, y, 40, 200, 340, 5, Shade.Lighter(Palette.Water, 0.5f));
        }

        return d;
    }
}
