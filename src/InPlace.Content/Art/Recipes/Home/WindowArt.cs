using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>A sliding window: its frame with the garden seen through it, the sash that slides, and curtains.</summary>
internal static class WindowArt
{
    private static readonly Color Frame = Palette.Porcelain;
    private static readonly Color Glass = Shade.Translucent(Palette.Sky, 0.55f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("window_frame", WindowFrame),
        SpriteRecipe.Fixed("window_sash", WindowSash),
        SpriteRecipe.SizedColored("curtain", Palette.Rose, new(200, 880), Curtain),
    ];

    /// <summary>
    /// A window frame with a sill, 4.6 x 3.8 units. Its opening, 4 x 3 units,
    /// is centred 0.15 units above the frame's centre and shows a sunny garden;
    /// the left half of the opening holds a fixed pane, the right half is
    /// where the sliding sash closes it.
    /// </summary>
    private static Drawing WindowFrame()
    {
        var d = new Drawing(920, 760);
        d.Solid(Frame, new Box(20, 10, 880, 660, 14));
        d.Add(new RectShape(60, 50, 800, 600, Shade.Lighter(Palette.Sky, 0.1f), FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        d.Circle(720, 150, 60, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(250, 160, 90, 30), Oval.Circle(220, 140, 36), Oval.Circle(280, 132, 44));

        // Far hills overlap into one skyline and a near meadow runs under both panes, so the view reads as one garden.
        d.Flat(Shade.Lighter(Palette.Leaf, 0.35f), Hill(240, 640, 330, 170), Hill(690, 640, 300, 140));
        d.Flat(Shade.Lighter(Palette.Leaf, 0.12f), Hill(460, 700, 620, 150));
        d.Solid(Palette.Chocolate, new Box(560, 380, 30, 205, 8));
        d.Solid(Palette.Pine, Oval.Circle(575, 340, 90), Oval.Circle(520, 400, 60), Oval.Circle(630, 400, 60));

        // The fixed pane on the left, in its own thin frame.
        d.Flat(Glass, new Box(60, 50, 400, 600));
        d.Add(new RectShape(60, 50, 400, 600, Shade.Translucent(Color.White, 0f), Outline: Shade.Outline(Frame), OutlineWidth: 14));
        d.Rect(110, 90, 24, 240, Shade.Translucent(Color.White, 0.45f), cornerRadius: 12);
        d.Solid(Frame, new Box(6, 660, 908, 60, 12) { Shading = 0.1f });
        return d.Rect(20, 716, 880, 14, Shade.Translucent(Palette.ShadowTone, 0.15f), cornerRadius: 7);
    }

    /// <summary>The top of an ellipse standing on <paramref name="baseY"/>, kept inside the opening.</summary>
    private static Poly Hill(float cx, float baseY, float rx, float ry) =>
        new([.. Geometry.ArcPoints(cx, baseY, rx, ry, 180, 360, 40).Select(p => new System.Numerics.Vector2(Math.Clamp(p.X, 60f, 860f), Math.Min(p.Y, 650f)))]);

    /// <summary>The sliding sash, 2 x 3 units: glass in a white frame, with a handle on its right edge.</summary>
    private static Drawing WindowSash()
    {
        var d = new Drawing(400, 600);
        d.Add(new RectShape(20, 20, 360, 560, Glass, Outline: Shade.Outline(Frame), OutlineWidth: 6));
        // Square outer corners: the sash fills its half of the opening to the corners.
        d.Solid(Frame, new Box(6, 6, 388, 28), new Box(6, 566, 388, 28), new Box(6, 6, 28, 588), new Box(366, 6, 28, 588));
        foreach (var (x, y, h) in (ReadOnlySpan<(float, float, float)>)[(80, 70, 260), (120, 90, 120)])
        {
            d.Rect(x, y, 18, h, Shade.Translucent(Color.White, 0.5f), cornerRadius: 9);
        }

        d.Solid(Palette.Metal, new Box(340, 250, 40, 100, 16));
        return d.Flat(Shade.Darker(Palette.Metal, 0.3f), new Box(352, 270, 16, 60, 8));
    }

    /// <summary>A gathered curtain hanging from its top edge, 1 x 4.4 units.</summary>
    private static Drawing Curtain(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Solid(color, Poly.Of(10, 10, w - 10, 10, w - 30, h - 20, 30, h - 20));
        for (var x = 50f; x < w - 30f; x += 40f)
        {
            d.Crease(color, x, 30, x + ((x - (w / 2f)) * 0.1f), h - 40, 4);
        }

        return d.Solid(Palette.Oak, new Box(6, 6, w - 12, 20, 10));
    }
}
