using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>The playroom: its floor, the toy box and the toys that go in it, building blocks and a ring stacker.</summary>
internal static class ToyArt
{
    private static readonly Color Chest = Palette.Denim;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("playroom", Playroom),
        SpriteRecipe.Fixed("toy_box", ToyBox),
        SpriteRecipe.Fixed("toy_box_front", () => ToyBoxFront(ToyBoxCanvas())),
        SpriteRecipe.Fixed("teddy", Teddy),
        SpriteRecipe.Colored("toy_ball", Palette.Cherry, Ball),
        SpriteRecipe.Fixed("rubber_duck", Duck),
        SpriteRecipe.SizedColored("toy_block", Palette.Tomato, new(200, 120), Block),
        SpriteRecipe.SizedColored("stacker_ring", Palette.Tomato, new(200, 90), Ring),
        SpriteRecipe.Fixed("stacker_pole", Pole),
    ];

    /// <summary>A pastel wall over a wooden floor, the size of the screen (5.625 x 10 units); the floor begins 6.6 units down.</summary>
    private static Drawing Playroom()
    {
        var wall = Shade.Lighter(Palette.Sky, 0.55f);
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 1320, Shade.Lighter(wall, 0.3f), FillBottom: wall));
        for (var row = 0; row < 6; row++)
        {
            for (var x = 80f + (row % 2 * 90f); x < 1100f; x += 180f)
            {
                d.Circle(x, 400 + (row * 150), 14, Shade.Translucent(Palette.Butter, 0.6f));
            }
        }

        d.Add(new RectShape(0, 1320, 1125, 680, Palette.Wood, FillBottom: Shade.Darker(Palette.Wood, 0.15f)));
        for (var y = 1400f; y < 2000f; y += 110f)
        {
            d.Crease(Palette.Wood, 2, y, 1123, y);
        }

        d.Rect(0, 1300, 1125, 34, Palette.Porcelain);
        return d.Rect(0, 1330, 1125, 10, Shade.Translucent(Palette.ShadowTone, 0.15f));
    }

    private static Drawing ToyBoxCanvas() => new(560, 400);

    /// <summary>An open wooden toy chest seen from the front, 2.8 x 2 units: its lid stands open behind, toys go between it and its front.</summary>
    private static Drawing ToyBox()
    {
        var d = ToyBoxCanvas();
        d.Solid(Shade.Darker(Chest, 0.1f), new Box(40, 12, 480, 110, 24) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Chest, 0.3f), new Box(60, 30, 440, 18, 9));
        d.Solid(Shade.Darker(Chest, 0.45f), new Box(30, 110, 500, 90, 10));
        return ToyBoxFront(d);
    }

    private static Drawing ToyBoxFront(Drawing d)
    {
        d.Solid(Chest, new Box(20, 160, 520, 228, 22) { Shading = 0.12f });
        d.Flat(Shade.Lighter(Chest, 0.25f), new Box(20, 160, 520, 26, 12));
        foreach (var (x, c, letter) in (ReadOnlySpan<(float, Color, string)>)[(150, Palette.Butter, "T"), (280, Palette.Coral, "O"), (410, Palette.Mint, "Y")])
        {
            d.Solid(c, Box.Centered(x, 280, 90, 90, 16));
            d.Text(letter, x, 282, 64, Palette.Ink, bold: true);
        }

        return d.Streak(40, 196, 480, 10);
    }

    /// <summary>A sitting teddy bear, 1 x 1.15 units.</summary>
    private static Drawing Teddy()
    {
        var fur = Palette.Chocolate;
        var light = Shade.Lighter(fur, 0.45f);
        var d = new Drawing(200, 230);
        d.Solid(fur, Oval.Circle(52, 34, 24), Oval.Circle(148, 34, 24), new Oval(100, 160, 68, 56), Oval.Circle(100, 80, 58),
            new Oval(40, 150, 22, 30), new Oval(160, 150, 22, 30), new Oval(64, 200, 30, 18), new Oval(136, 200, 30, 18));
        d.Flat(light, Oval.Circle(52, 34, 11), Oval.Circle(148, 34, 11), new Oval(100, 170, 40, 34), new Oval(100, 98, 26, 20));
        d.Eyes(100, 72, 44, Palette.Ink);
        d.Flat(Palette.Ink, new Oval(100, 90, 10, 7));
        return d.Solid(Palette.Cherry, Poly.Of(76, 126, 100, 136, 76, 146), Poly.Of(124, 126, 100, 136, 124, 146));
    }

    /// <summary>A striped beach ball, 0.75 units across.</summary>
    private static Drawing Ball(Color color)
    {
        var d = new Drawing(150, 150).Solid(color, Oval.Circle(75, 75, 68));
        d.Flat(Palette.Porcelain, new Poly(Geometry.Leaf(new(75, 8), new(75, 142), 84, 8)));
        d.Flat(Palette.Butter, new Poly(Geometry.Leaf(new(75, 8), new(75, 142), 34, 8)));
        return d.Gleam(52, 46, 16, 12);
    }

    /// <summary>A yellow rubber duck facing right, 0.95 x 0.8 units.</summary>
    private static Drawing Duck()
    {
        var yellow = Palette.Butter;
        var d = new Drawing(190, 160);
        d.Solid(yellow, new Oval(84, 114, 72, 40), Oval.Circle(112, 56, 40), Poly.Of(14, 84, 40, 96, 24, 118));
        d.Solid(Palette.Tangerine, new Oval(160, 66, 18, 10));
        d.Flat(Shade.Darker(yellow, 0.12f), new Oval(72, 110, 36, 18));
        d.Eyes(122, 46, 20, Palette.Ink);
        return d.Gleam(96, 36, 12, 9);
    }

    /// <summary>A wooden toy block, 1 x 0.6 units at its own size; asked for wider or taller, drawn so, its star staying round.</summary>
    private static Drawing Block(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Solid(color, new Box(8, 8, w - 16, h - 16, 14) { Shading = 0.15f });
        d.Flat(Shade.Lighter(color, 0.3f), new Box(8, 8, w - 16, 18, 9));
        d.Flat(Shade.Lighter(color, 0.55f), Geometry.Star(w / 2f, (h / 2f) + 4, 30, 13));
        return d.Streak(18, 30, 8, h - 60);
    }

    /// <summary>A plastic stacker ring seen from the front, 1 x 0.45 units at its own size; asked for wider, drawn so, its hole staying round.</summary>
    private static Drawing Ring(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Solid(color, new Box(6, 6, w - 12, h - 12, (h - 12) / 2f) { Shading = 0.18f });
        d.Flat(Shade.Darker(color, 0.35f), new Oval(w / 2f, 22, 22, 9));
        return d.Streak(24, 36, (w / 2f) - 54, 10).Streak((w / 2f) + 30, 36, (w / 2f) - 54, 10);
    }

    /// <summary>The stacker's wooden base and pole, 2.6 x 3.2 units; rings stand on the base's top, 2.8 units down.</summary>
    private static Drawing Pole()
    {
        var d = new Drawing(520, 640);
        d.Solid(Palette.Wood, new Box(244, 40, 32, 540, 16) { Shading = 0.1f }, Oval.Circle(260, 40, 30));
        d.Solid(Palette.Oak, new Box(20, 570, 480, 60, 26) { Shading = 0.15f });
        d.Streak(250, 60, 8, 480);
        return d.Gleam(250, 30, 12, 10);
    }
}
