using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gadgets;

/// <summary>
/// Batteries, full, flat and charging, and what they go in: a charger with three bays,
/// the mat charged batteries rest on, a remote control open at its battery
/// compartment and the box new batteries come in.
/// </summary>
internal static class BatteryArt
{
    private static readonly Color Charged = Palette.Leaf;
    private static readonly Color Empty = Palette.Cherry;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("battery_full", Palette.Denim, c => Battery(c, full: true)),
        SpriteRecipe.Colored("battery_flat", Palette.Metal, c => Battery(c, full: false)),
        SpriteRecipe.Colored("battery_charging", Palette.Denim, c => Battery(c, full: true).Solid(Palette.Butter, Bolt)),
        SpriteRecipe.Fixed("charger", Charger),
        SpriteRecipe.Fixed("battery_mat", Mat),
        SpriteRecipe.Fixed("remote_control", Remote),
        SpriteRecipe.Fixed("battery_box", CardBox),
        SpriteRecipe.Fixed("battery_box_front", () => CardBoxFront(BoxCanvas())),
    ];

    /// <summary>A battery standing up, 0.5 x 1.2 units: its body, the plus cap on top and a gauge of its charge.</summary>
    private static Drawing Battery(Color color, bool full)
    {
        var d = new Drawing(100, 240);
        d.Solid(Palette.Metal, new Box(36, 8, 28, 20, 5));
        d.Solid(color, new Box(12, 24, 76, 206, 16) { Shading = 0.15f });
        d.Flat(Shade.Darker(color, 0.25f), new Box(12, 190, 76, 36, 14));
        d.Line(new(50, 38), new(50, 62), 6, Palette.Porcelain).Line(new(38, 50), new(62, 50), 6, Palette.Porcelain);
        d.Solid(Palette.Charcoal, new Box(28, 76, 44, 110, 8));
        var bars = full ? 3 : 1;
        for (var i = 0; i < 3; i++)
        {
            var fill = i < bars ? (full ? Charged : Empty) : Shade.Lighter(Palette.Charcoal, 0.15f);
            d.Rect(34, 152 - (i * 34), 32, 26, fill, cornerRadius: 4);
        }

        return d.Streak(20, 70, 7, 110);
    }

    /// <summary>A lightning bolt over a battery's gauge, in two halves: it is charging.</summary>
    private static readonly Part[] Bolt = [Poly.Of(60, 84, 28, 140, 60, 140), Poly.Of(40, 180, 72, 122, 40, 122)];

    /// <summary>A charger, 2.7 x 1.8 units, with three bays 0.8 units apart whose middles sit 0.1 units above its middle.</summary>
    private static Drawing Charger()
    {
        var body = Palette.Porcelain;
        var d = new Drawing(540, 360).Solid(body, new Box(10, 30, 520, 320, 40) { Shading = 0.1f });
        foreach (var x in (ReadOnlySpan<float>)[110, 270, 430])
        {
            d.Flat(Shade.Darker(body, 0.2f), Box.Centered(x, 160, 76, 256, 20));
            d.Flat(Shade.Darker(body, 0.32f), Box.Centered(x, 160, 60, 240, 16));
            d.Flat(Charged, Oval.Circle(x, 318, 9));
        }

        d.Solid(Palette.Gold, Poly.Of(486, 296, 512, 296, 499, 318), Poly.Of(480, 338, 493, 308, 506, 308));
        return d.Streak(30, 40, 480, 10);
    }

    /// <summary>A soft mat, 2.7 x 1.6 units, with three hollows 0.8 units apart for batteries lying ready.</summary>
    private static Drawing Mat()
    {
        var mat = Palette.Sage;
        var d = new Drawing(540, 320).Solid(mat, new Box(10, 10, 520, 300, 36));
        foreach (var x in (ReadOnlySpan<float>)[110, 270, 430])
        {
            d.Flat(Shade.Darker(mat, 0.12f), Box.Centered(x, 160, 84, 256, 24));
        }

        return d.Crease(mat, 40, 290, 500, 290);
    }

    /// <summary>
    /// A remote control seen from the back, 1.6 x 4 units, its battery lid off:
    /// the compartment's two bays, 0.6 units apart, have their middles 1 unit
    /// below the remote's middle.
    /// </summary>
    private static Drawing Remote()
    {
        var shell = Palette.Charcoal;
        var d = new Drawing(320, 800).Solid(shell, new Box(20, 10, 280, 780, 90) { Shading = 0.12f });
        d.Flat(Shade.Lighter(shell, 0.12f), Box.Centered(160, 600, 210, 300, 24));
        foreach (var x in (ReadOnlySpan<float>)[100, 220])
        {
            d.Flat(Shade.Darker(shell, 0.3f), Box.Centered(x, 600, 70, 256, 18));
            d.Flat(Palette.Metal, Box.Centered(x, 482, 24, 8, 3), Box.Centered(x, 718, 40, 8, 3));
        }

        d.Flat(Shade.Lighter(shell, 0.25f), Oval.Circle(160, 110, 34));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(96, 210), (160, 210), (224, 210), (96, 280), (160, 280), (224, 280)])
        {
            d.Flat(Shade.Lighter(shell, 0.18f), Oval.Circle(x, y, 18));
        }

        return d.Streak(44, 60, 12, 640);
    }

    private static Drawing BoxCanvas() => new(320, 340);

    /// <summary>
    /// An open cardboard box, 1.6 x 1.7 units, that two batteries stand in 0.6
    /// units apart, their middles 0.25 units above the box's: drawn between
    /// the box and its "_front", they stand inside it.
    /// </summary>
    private static Drawing CardBox()
    {
        var card = Palette.Sand;
        var d = BoxCanvas();
        d.Solid(Shade.Darker(card, 0.1f), new Box(20, 60, 280, 180, 14));
        d.Flat(Shade.Darker(card, 0.35f), new Box(36, 74, 248, 150, 8));
        return CardBoxFront(d);
    }

    private static Drawing CardBoxFront(Drawing d)
    {
        var card = Palette.Sand;
        d.Solid(card, new Box(14, 180, 292, 150, 14) { Shading = 0.1f });
        d.Solid(Palette.Leaf, new Box(110, 220, 100, 72, 12));
        d.Line(new(160, 236), new(160, 276), 8, Palette.Porcelain).Line(new(140, 256), new(180, 256), 8, Palette.Porcelain);
        return d.Streak(32, 196, 240, 8);
    }
}
