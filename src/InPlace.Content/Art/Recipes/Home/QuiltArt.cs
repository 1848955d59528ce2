using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>A patchwork quilt hanging from its rod with squares still to fill, and the patches that fill them.</summary>
internal static class QuiltArt
{
    private const float Cell = 200f;
    private static readonly Color Backing = Palette.Cream;

    /// <summary>The squares left empty, as (column, row) from the top left.</summary>
    private static readonly (int Column, int Row)[] Empty = [(1, 0), (3, 1), (0, 2), (2, 3)];

    private static readonly Color[] Fabrics = [Palette.Rose, Palette.Sky, Palette.Butter, Palette.Sage, Palette.Lilac, Palette.Coral];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("quilt", Quilt),
        SpriteRecipe.Colored("quilt_patch", Palette.Rose, Patch),
    ];

    /// <summary>
    /// A quilt of four by four squares, each one unit, on a rod: 4.4 x 4.7
    /// units. Square (c, r) is centred (c - 1.5, 1.5 - r) units from the
    /// middle; the squares at (1, 0), (3, 1), (0, 2) and (2, 3) are still empty.
    /// </summary>
    private static Drawing Quilt()
    {
        var d = new Drawing(880, 940);
        d.Solid(Palette.Oak, new Box(6, 14, 868, 24, 12));
        d.Solid(Palette.Wood, Oval.Circle(22, 26, 16), Oval.Circle(858, 26, 16));
        d.Solid(Palette.Denim, new Box(20, 50, 840, 860, 10) { Shading = 0.08f });
        for (var r = 0; r < 4; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                var x = 40f + (c * Cell);
                var y = 70f + (r * Cell);
                if (Array.IndexOf(Empty, (c, r)) >= 0)
                {
                    d.Flat(Backing, new Box(x, y, Cell, Cell));
                    d.Flat(Shade.Darker(Backing, 0.08f), new Box(x + 16, y + 16, Cell - 32, Cell - 32, 8));
                    continue;
                }

                var fabric = Fabrics[((r * 4) + c) % Fabrics.Length];
                d.Flat(fabric, new Box(x, y, Cell, Cell));
                d.Flat(Shade.Lighter(fabric, 0.45f), Poly.Of(x + 100, y + 30, x + 170, y + 100, x + 100, y + 170, x + 30, y + 100));
            }
        }

        for (var i = 0; i <= 4; i++)
        {
            var at = 40f + (i * Cell);
            d.Line(new(at, 70), new(at, 870), 4, Shade.Darker(Palette.Denim, 0.2f));
            d.Line(new(40, at + 30), new(840, at + 30), 4, Shade.Darker(Palette.Denim, 0.2f));
        }

        return d;
    }

    /// <summary>A square patch of <paramref name="color"/> with a diamond and dots, one unit across.</summary>
    private static Drawing Patch(Color color)
    {
        var d = new Drawing(200, 200).Solid(color, new Box(6, 6, 188, 188, 6));
        d.Flat(Shade.Lighter(color, 0.45f), Poly.Of(100, 30, 170, 100, 100, 170, 30, 100));
        d.Flat(Shade.Darker(color, 0.15f), Oval.Circle(100, 100, 14));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(30, 30), (170, 30), (30, 170), (170, 170)])
        {
            d.Circle(x, y, 8, Shade.Lighter(color, 0.45f));
        }

        return d;
    }
}
