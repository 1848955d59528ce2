using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>Shoes and socks, the rack and the washing line they go on.</summary>
internal static class WardrobeArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("shoe", Palette.Coral, Shoe),
        SpriteRecipe.Fixed("shoe_rack", ShoeRack),
        SpriteRecipe.Colored("sock", Palette.Denim, Sock),
        SpriteRecipe.Fixed("clothesline", Clothesline),
        SpriteRecipe.Fixed("peg", Peg),
    ];

    /// <summary>A sneaker seen from the side, toe to the right: 1 x 0.55 units.</summary>
    private static Drawing Shoe(Color color)
    {
        var d = new Drawing(200, 110)
            .Solid(color, new Oval(56, 56, 44, 40), new Box(14, 44, 176, 50, 24), Poly.Of(90, 36, 130, 48, 130, 70, 90, 70));
        d.Flat(Shade.Darker(color, 0.4f), new Oval(58, 22, 30, 8));
        d.Flat(Shade.Lighter(color, 0.35f), new Box(60, 60, 80, 12, 6));
        foreach (var x in (ReadOnlySpan<float>)[92f, 108f, 124f])
        {
            d.Crease(Palette.Porcelain, x, 38 + ((x - 92) * 0.3f), x + 10, 50 + ((x - 92) * 0.3f), 4);
        }

        d.Solid(Palette.Porcelain, new Box(10, 84, 182, 18, 9));
        return d.Gleam(40, 44, 10, 10);
    }

    /// <summary>A two-level wooden shoe rack, 2.8 x 1.4 units: shoes stand on its two bars.</summary>
    private static Drawing ShoeRack()
    {
        var d = new Drawing(560, 280);
        foreach (var y in (ReadOnlySpan<float>)[110f, 240f])
        {
            d.Solid(Palette.Wood, new Box(20, y, 520, 20, 8) { Shading = 0.12f });
        }

        d.Solid(Palette.Oak, new Box(12, 12, 28, 258, 10), new Box(520, 12, 28, 258, 10));
        return d.Streak(18, 20, 8, 200).Streak(526, 20, 8, 200);
    }

    /// <summary>A striped sock, foot to the right: 0.65 x 0.9 units.</summary>
    private static Drawing Sock(Color color)
    {
        var d = new Drawing(130, 180)
            .Solid(color, new Box(14, 10, 56, 120, 14), new Box(14, 96, 108, 64, 32), Oval.Circle(46, 128, 32));
        d.Flat(Shade.Lighter(color, 0.5f), new Box(14, 10, 56, 22, 8), new Box(14, 52, 56, 10), new Box(14, 76, 56, 10));
        d.Flat(Shade.Darker(color, 0.2f), new Oval(106, 128, 16, 30), new Oval(34, 144, 18, 14));
        foreach (var x in (ReadOnlySpan<float>)[26f, 38f, 50f, 62f])
        {
            d.Crease(color, x, 14, x, 28, 2);
        }

        return d;
    }

    /// <summary>A washing line between two posts, 5.4 x 0.5 units, sagging a little in the middle.</summary>
    private static Drawing Clothesline()
    {
        var rope = Palette.Sand;
        var d = new Drawing(1080, 100)
            .Solid(Palette.Oak, new Box(10, 10, 24, 84, 8), new Box(1046, 10, 24, 84, 8));

        // A circle so large that the line only sags 30 pixels across its whole span.
        const float radius = 4900f;
        var half = MathF.Asin(510f / radius) * 180f / MathF.PI;
        d.Solid(rope, new Crescent(540, 54 - radius, radius, 90f + half, 90f - half, _ => 8f));
        return d.Flat(Shade.Lighter(Palette.Oak, 0.3f), Oval.Circle(22, 24, 6), Oval.Circle(1058, 24, 6));
    }

    /// <summary>A wooden clothes peg, 0.2 x 0.5 units.</summary>
    private static Drawing Peg()
    {
        var d = new Drawing(44, 100)
            .Solid(Palette.Wood, new Box(8, 8, 13, 84, 5), new Box(23, 8, 13, 84, 5));
        d.Crease(Palette.Wood, 22, 12, 22, 88, 2);
        return d.Solid(Palette.Metal, new Box(7, 44, 30, 10, 3));
    }
}
