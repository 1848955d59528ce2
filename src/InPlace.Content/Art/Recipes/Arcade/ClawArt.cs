using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Arcade;

/// <summary>A claw machine in a toy shop: the cabinet and its header, the claw, the star prize and the gift box the prizes go in.</summary>
internal static class ClawArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("toy_shop", ToyShop),
        SpriteRecipe.Colored("claw_machine", Palette.Violet, ClawMachine),
        SpriteRecipe.Worded("claw_machine_top", Palette.Violet, ClawMachineTop),
        SpriteRecipe.Fixed("claw", Claw),
        SpriteRecipe.Colored("prize_star", Palette.Gold, PrizeStar),
        SpriteRecipe.Colored("gift_box", Palette.Coral, GiftBox),
        SpriteRecipe.Colored("gift_box_front", Palette.Coral, c => GiftBoxFront(GiftBoxCanvas(), c)),
    ];

    /// <summary>A toy shop's wall with garland lights over a tiled floor, the size of the screen (5.625 x 10 units); the floor begins 8.2 units down.</summary>
    private static Drawing ToyShop()
    {
        var wall = Palette.Lilac;
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 1640, Shade.Lighter(wall, 0.5f), FillBottom: Shade.Lighter(wall, 0.2f)));
        foreach (var (x, c) in (ReadOnlySpan<(float, Color)>)[(60, Palette.Butter), (200, Palette.Coral), (340, Palette.Mint), (480, Palette.Sky), (620, Palette.Butter), (760, Palette.Coral), (900, Palette.Mint), (1040, Palette.Sky)])
        {
            d.Circle(x, 420 + (MathF.Sin(x / 90f) * 16f), 18, c);
        }

        d.Add(new RectShape(0, 1640, 1125, 360, Palette.Cream, FillBottom: Shade.Darker(Palette.Cream, 0.1f)));
        for (var x = 60f; x < 1125f; x += 140f)
        {
            d.Crease(Palette.Cream, x, 1650, x - 30, 1990);
        }

        return d.Rect(0, 1630, 1125, 20, Shade.Darker(wall, 0.2f));
    }

    /// <summary>
    /// The claw machine's cabinet, 5 x 6.4 units. Its glass, 4.3 x 2.9 units,
    /// is centred 1.55 units above the cabinet's centre, with a heap of balls
    /// along its floor; below it are the buttons and the prize tray.
    /// </summary>
    private static Drawing ClawMachine(Color body)
    {
        var d = new Drawing(1000, 1280);
        d.Solid(body, new Box(20, 20, 960, 1250, 30) { Shading = 0.15f });
        d.Add(new RectShape(70, 90, 860, 580, Shade.Lighter(Palette.Sky, 0.5f), Outline: Shade.Outline(body), OutlineWidth: 8));
        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(120, 630, Palette.Coral), (200, 640, Palette.Butter), (280, 630, Palette.Mint), (360, 640, Palette.Sky), (440, 632, Palette.Rose), (520, 640, Palette.Butter), (600, 630, Palette.Coral), (680, 642, Palette.Mint), (760, 632, Palette.Rose), (840, 640, Palette.Sky), (160, 590, Palette.Mint), (320, 592, Palette.Coral), (480, 594, Palette.Sky), (640, 590, Palette.Butter), (800, 594, Palette.Coral)])
        {
            d.Circle(x, y, 40, c, Shade.Outline(c), 5);
        }

        d.Rect(100, 110, 30, 520, Shade.Translucent(Color.White, 0.4f), cornerRadius: 15);
        d.Solid(Shade.Darker(body, 0.2f), new Box(60, 720, 880, 170, 20));
        d.Solid(Palette.Cherry, Oval.Circle(700, 805, 44));
        d.Solid(Palette.Charcoal, new Box(250, 790, 24, 60, 12));
        d.Solid(Palette.Cherry, Oval.Circle(262, 784, 28));
        d.Solid(Palette.Charcoal, new Box(80, 940, 360, 240, 20));
        return d.Flat(Shade.Lighter(Palette.Charcoal, 0.2f), new Box(100, 960, 320, 60, 12));
    }

    /// <summary>The cabinet's header over the glass, 5 x 1 units, drawn over the claw's cable; it sits on the cabinet's top edge.</summary>
    private static Drawing ClawMachineTop(Color body, ArtWords words)
    {
        var d = new Drawing(1000, 200).Solid(body, new Box(10, 10, 980, 180, 30));
        d.Solid(Palette.Butter, new Box(200, 50, 600, 100, 20));
        return words.Paint(d, "claw_machine", 500, 102, new Vector2(560, 90), 80, Shade.Darker(body, 0.5f), bold: true);
    }

    /// <summary>A three-pronged claw on its cable, 1 x 2.4 units; the prongs' tips are the bottom edge, 1.2 units below the centre.</summary>
    private static Drawing Claw()
    {
        var d = new Drawing(200, 480);
        d.Line(new(100, 4), new(100, 340), 8, Palette.Charcoal);
        d.Solid(Palette.Metal, new Box(60, 330, 80, 60, 14));
        d.Solid(Palette.Metal, Poly.Of(64, 380, 84, 388, 40, 470, 24, 458), Poly.Of(136, 380, 116, 388, 160, 470, 176, 458), Poly.Of(92, 386, 108, 386, 106, 472, 94, 472));
        return d.Streak(70, 340, 10, 40);
    }

    /// <summary>A plush star with a smile, 0.9 units across.</summary>
    private static Drawing PrizeStar(Color color)
    {
        var d = new Drawing(180, 180).Solid(color, Geometry.Star(90, 96, 82, 40));
        return d.Smile(90, 96, 36);
    }

    private static Drawing GiftBoxCanvas() => new(400, 300);

    /// <summary>An open gift box with its lid leaning behind, 2 x 1.5 units; prizes go between it and its front, dropped in at 0.2 units above its centre.</summary>
    private static Drawing GiftBox(Color color)
    {
        var d = GiftBoxCanvas();
        d.Solid(Shade.Darker(color, 0.1f), Poly.Of(40, 10, 360, 10, 380, 90, 20, 90));
        d.Solid(Shade.Darker(color, 0.45f), new Box(30, 90, 340, 40, 8));
        return GiftBoxFront(d, color);
    }

    private static Drawing GiftBoxFront(Drawing d, Color color)
    {
        d.Solid(color, new Box(20, 110, 360, 180, 14) { Shading = 0.12f });
        d.Flat(Palette.Butter, new Box(180, 110, 40, 180));
        return d.Flat(Shade.Lighter(color, 0.3f), new Box(20, 110, 360, 20, 10));
    }
}
