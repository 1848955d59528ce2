using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Food;

/// <summary>A layer cake built on its stand, and the cherry and sugar flower that top it.</summary>
internal static class LayerCakeArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.SizedColored("cake_layer", Palette.Rose, new(200, 100), CakeLayer),
        SpriteRecipe.Fixed("cake_stand", CakeStand),
        SpriteRecipe.Fixed("cherry", Cherry),
        SpriteRecipe.Colored("sugar_flower", Palette.Lilac, SugarFlower),
    ];

    /// <summary>One round sponge layer seen from the side, 1 x 0.5 units, iced on top; scale it in x to each layer's width.</summary>
    private static Drawing CakeLayer(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Solid(color, new Box(8, 20, w - 16, h - 28, 16) { Shading = 0.15f });
        d.Flat(Palette.Porcelain, new Box(8, 14, w - 16, 22, 11));

        // Drips of icing every 40 pixels, however wide the layer.
        for (var x = 40f; x < w - 20f; x += 40f)
        {
            d.Flat(Palette.Porcelain, new Oval(x, 38, 10, 12));
        }

        return d.Streak(20, h / 2f, w - 40, 8);
    }

    /// <summary>A glass cake stand, 3 x 1 units; the bottom layer stands on its plate, 0.35 units below the top edge.</summary>
    private static Drawing CakeStand()
    {
        var glass = Shade.Lighter(Palette.Sky, 0.4f);
        var d = new Drawing(600, 200);
        d.Solid(glass, Poly.Of(270, 70, 330, 70, 350, 170, 250, 170), new Oval(300, 180, 110, 14));
        d.Solid(glass, new Oval(300, 60, 290, 30));
        return d.Streak(60, 52, 200, 8);
    }

    /// <summary>A glossy cherry on its stalk, 0.5 x 0.6 units.</summary>
    private static Drawing Cherry()
    {
        var d = new Drawing(100, 120);
        d.Line(new(50, 62), new(64, 12), 6, Palette.Pine);
        d.Solid(Palette.Cherry, Oval.Circle(50, 82, 32));
        return d.Gleam(40, 70, 10, 8);
    }

    /// <summary>A sugar flower of five petals, 0.5 x 0.5 units.</summary>
    private static Drawing SugarFlower(Color color)
    {
        var d = new Drawing(100, 100);
        d.Solid(color, [.. Geometry.Regular(50, 50, 24, 5).Select(p => (Part)Oval.Circle(p.X, p.Y, 18))]);
        return d.Solid(Palette.Butter, Oval.Circle(50, 50, 12));
    }
}
