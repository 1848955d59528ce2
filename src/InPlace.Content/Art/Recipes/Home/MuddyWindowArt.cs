using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>
/// A window of four panes, the garden seen through it, the mud splashed
/// over each pane, the glint of a pane scrubbed clean and the sponge.
/// </summary>
internal static class MuddyWindowArt
{
    /// <summary>The window: 4.6 x 4.4 units; each pane 2 x 1.9 units, its centre 1.1 units across and 1.05 up or down from the window's.</summary>
    private const int Width = 920;
    private const int Height = 880;
    private const int Bar = 40;
    private const int PaneWidth = 400;
    private const int PaneHeight = 380;

    private static readonly Color Mud = Color.FromHex("#8a6a4a");
    private static readonly Color Sponge = Palette.Butter;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("pane_window_frame", Frame),
        SpriteRecipe.Fixed("window_view", View),
        SpriteRecipe.Fixed("mud_pane_1", () => MudPane(28)),
        SpriteRecipe.Fixed("mud_pane_2", () => MudPane(7)),
        SpriteRecipe.Fixed("mud_pane_3", () => MudPane(93)),
        SpriteRecipe.Fixed("mud_pane_4", () => MudPane(51)),
        SpriteRecipe.Fixed("pane_glint", Glint),
        SpriteRecipe.Fixed("sponge", () => SpongeDrawing(wet: false)),
        SpriteRecipe.Fixed("sponge_wet", () => SpongeDrawing(wet: true)),
        SpriteRecipe.Fixed("sponge_brush", SpongeBrush),
    ];

    /// <summary>A white wooden frame with a cross of bars and a sill; the panes are open.</summary>
    private static Drawing Frame()
    {
        var wood = Palette.Porcelain;
        var outline = Shade.Darker(wood, 0.3f);
        var d = new Drawing(Width, Height + 40);

        // Outlines run half their width outside a shape's edge, so the bars keep that far in.
        const float In = 2f;
        d.Add(new RectShape(In, In, Width - (2 * In), Bar, wood, 8, outline, 4));
        d.Add(new RectShape(In, Height - Bar - In, Width - (2 * In), Bar, wood, 8, outline, 4));
        d.Add(new RectShape(In, In, Bar, Height - (2 * In), wood, 8, outline, 4));
        d.Add(new RectShape(Width - Bar - In, In, Bar, Height - (2 * In), wood, 8, outline, 4));
        d.Add(new RectShape((Width - Bar) / 2f, In, Bar, Height - (2 * In), wood, 4, outline, 4));
        d.Add(new RectShape(In, (Height - Bar) / 2f, Width - (2 * In), Bar, wood, 4, outline, 4));
        return d.Add(new RectShape(In, Height - 10, Width - (2 * In), 50 - In, Shade.Darker(wood, 0.06f), 10, outline, 4));
    }

    /// <summary>The garden behind the glass, as big as the window: sky, sun, a tree and a hedge.</summary>
    private static Drawing View()
    {
        var d = new Drawing(Width, Height).Add(new RectShape(0, 0, Width, Height, Shade.Lighter(Palette.Sky, 0.1f), FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        d.Circle(700, 180, 110, Shade.Translucent(Palette.Butter, 0.35f)).Circle(700, 180, 70, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(250, 160, 110, 40), Oval.Circle(210, 132, 50), Oval.Circle(290, 124, 56));
        d.Add(new RectShape(0, 620, Width, 260, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.15f)));
        d.Flat(Shade.Lighter(Palette.Pine, 0.1f), new Oval(200, 640, 200, 70), new Oval(740, 650, 180, 80));
        d.Solid(Palette.Oak, new Box(280, 380, 50, 300, 14));
        d.Solid(Palette.Pine, Oval.Circle(305, 330, 130), Oval.Circle(225, 400, 90), Oval.Circle(390, 400, 90));
        d.Gleam(270, 290, 60, 40);
        foreach (var (x, y, c) in (ReadOnlySpan<(float, float, Color)>)[(560, 760, Palette.Rose), (640, 800, Palette.Butter), (720, 770, Palette.Snow), (120, 800, Palette.Lilac)])
        {
            d.Circle(x, y, 16, c).Circle(x, y, 7, Palette.Gold);
        }

        return d;
    }

    /// <summary>Mud splashed over one pane, thick enough to hide the garden: clotted splats, smears and drips, laid out by <paramref name="seed"/> so each pane is muddied its own way.</summary>
    private static Drawing MudPane(int seed)
    {
        var d = new Drawing(PaneWidth, PaneHeight).Add(new RectShape(0, 0, PaneWidth, PaneHeight, Shade.Lighter(Mud, 0.08f), FillBottom: Shade.Darker(Mud, 0.12f)));
        var random = new Random(seed);
        for (var i = 0; i < 70; i++)
        {
            var r = 8f + (random.NextSingle() * 26f);
            var (x, y) = (random.Next((int)(r * 1.4f), PaneWidth - (int)(r * 1.4f)), random.Next((int)r, PaneHeight - (int)r));
            var tone = random.Next(3) switch
            {
                0 => Shade.Darker(Mud, 0.2f),
                1 => Shade.Lighter(Mud, 0.12f),
                _ => Shade.Darker(Mud, 0.08f),
            };
            d.Ellipse(x, y, r * (0.8f + (random.NextSingle() * 0.6f)), r, tone);
        }

        for (var i = 0; i < 9; i++)
        {
            var x = 20f + (random.NextSingle() * (PaneWidth - 40f));
            var top = random.Next(60, 220);
            var length = random.Next(50, 140);
            var tone = Shade.Darker(Mud, 0.22f);
            d.Rect(x - 6, top, 12, length, tone, cornerRadius: 6).Circle(x, top + length, 9, tone);
        }

        return d;
    }

    /// <summary>The shine of a pane scrubbed clean: two light streaks and a sparkle, 2 x 1.9 units.</summary>
    private static Drawing Glint()
    {
        var d = new Drawing(PaneWidth, PaneHeight);
        var light = Shade.Translucent(Color.White, 0.55f);
        d.Polygon([new(60, 330), new(110, 330), new(300, 40), new(250, 40)], light);
        d.Polygon([new(140, 330), new(160, 330), new(350, 40), new(330, 40)], light);
        return d.Solid(Palette.Snow, Palette.White, Geometry.Star(320, 80, 40, 9, 4));
    }

    /// <summary>A kitchen sponge with its green scouring side on top, 1 x 0.7 units; wet, it foams.</summary>
    private static Drawing SpongeDrawing(bool wet)
    {
        var d = new Drawing(200, 140);
        d.Solid(wet ? Shade.Darker(Sponge, 0.12f) : Sponge, new Box(10, 40, 180, 90, 22) { Shading = 0.1f });
        d.Solid(Palette.Pine, new Box(10, 22, 180, 30, 12));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(50, 90), (100, 76), (150, 100), (70, 112), (130, 118)])
        {
            d.Circle(x, y, 7, Shade.Darker(Sponge, 0.2f));
        }

        if (wet)
        {
            foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(40, 30, 22), (78, 26, 18), (118, 30, 22), (158, 28, 20), (96, 42, 14), (176, 44, 12)])
            {
                d.Solid(Palette.Snow, Shade.Darker(Palette.Sky, 0.1f), Oval.Circle(x, y, r));
            }
        }

        return d;
    }

    /// <summary>The sponge's wipe: a wide soft-edged oval 1 x 0.8 units.</summary>
    private static Drawing SpongeBrush()
    {
        var d = new Drawing(200, 160);
        foreach (var (rx, ry, a) in (ReadOnlySpan<(float, float, float)>)[(100f, 80f, 0.3f), (92f, 72f, 0.45f), (84f, 64f, 0.7f), (74f, 56f, 1f)])
        {
            d.Ellipse(100, 80, rx, ry, Color.White.WithAlpha(a));
        }

        return d;
    }
}
