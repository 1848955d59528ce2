using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Music;

/// <summary>A cassette, the portable recorder it slides into, and the notes it plays once in.</summary>
internal static class CassetteArt
{
    private static readonly Color Body = Palette.Tangerine;
    private static readonly Color Recess = Palette.Charcoal;

    /// <summary>Where the player's body starts and how tall and how shaded it is, which its bay's door follows.</summary>
    private const float BodyTop = 76f;
    private const float BodyHeight = 354f;
    private const float BodyShading = 0.16f;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("cassette", Palette.Rose, Cassette),
        SpriteRecipe.Fixed("cassette_player", Player),
        SpriteRecipe.Fixed("cassette_door", Door),
        SpriteRecipe.Fixed("cassette_cases", Cases),
        SpriteRecipe.Fixed("music_notes", Notes),
    ];

    /// <summary>A cassette face on, 1.3 x 0.85 units, its label in <paramref name="color"/>.</summary>
    private static Drawing Cassette(Color color)
    {
        var shell = Shade.Lighter(Palette.Charcoal, 0.15f);
        var d = new Drawing(260, 170).Solid(shell, new Box(8, 8, 244, 154, 14));
        d.Flat(color, new Box(24, 20, 212, 94, 8));
        d.Flat(Shade.Lighter(color, 0.5f), new Box(24, 20, 212, 18, 8));
        d.Flat(Palette.Porcelain, new Box(64, 56, 132, 40, 18));
        foreach (var x in (ReadOnlySpan<float>)[88f, 172f])
        {
            d.Circle(x, 76, 15, shell);
            d.Circle(x, 76, 9, Palette.Porcelain);
            d.Circle(x, 76, 4, shell);
        }

        d.Flat(Shade.Darker(color, 0.2f), new Box(112, 64, 36, 24, 4));
        d.Solid(Shade.Darker(shell, 0.15f), Poly.Of(60, 162, 200, 162, 184, 126, 76, 126));
        foreach (var x in (ReadOnlySpan<float>)[100f, 130f, 160f])
        {
            d.Circle(x, 146, 6, Palette.Charcoal);
        }

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(20, 20), (240, 20), (20, 150), (240, 150)])
        {
            d.Circle(x, y, 4, Palette.Metal);
        }

        return d.Streak(30, 24, 90, 8);
    }

    /// <summary>
    /// A portable cassette recorder, 3.6 x 2.2 units: piano keys along its
    /// top, a speaker on the right and, on the left, the open bay a cassette
    /// slides into, centred (-0.825, -0.05) units from the middle.
    /// </summary>
    private static Drawing Player()
    {
        var d = new Drawing(720, 440)
            .Solid(Palette.Metal, new Box(200, 12, 320, 26, 13), new Box(200, 12, 26, 80, 10), new Box(494, 12, 26, 80, 10));
        foreach (var x in (ReadOnlySpan<float>)[60f, 118f, 176f, 234f, 292f])
        {
            d.Solid(x == 60f ? Palette.Cherry : Palette.Porcelain, new Box(x, 56, 46, 34, 6));
        }

        d.Solid(Body, new Box(10, BodyTop, 700, BodyHeight, 34) { Shading = BodyShading });
        d.Flat(Shade.Lighter(Body, 0.3f), new Box(26, 88, 668, 16, 8));

        // The bay, with a faint cassette where one belongs.
        d.Solid(Recess, Shade.Darker(Body, 0.4f), new Box(44, 128, 302, 204, 18));
        d.Mark(Palette.Porcelain, new Box(65, 145, 260, 170, 14));
        d.Flat(Shade.Translucent(Palette.Porcelain, 0.18f), Oval.Circle(153, 221, 15), Oval.Circle(237, 221, 15));

        d.Solid(Shade.Darker(Body, 0.3f), Oval.Circle(540, 248, 140));
        d.Flat(Shade.Darker(Body, 0.45f), Oval.Circle(540, 248, 118));
        for (var row = -3; row <= 3; row++)
        {
            for (var col = -3; col <= 3; col++)
            {
                if ((row * row) + (col * col) <= 10)
                {
                    d.Circle(540 + (col * 30), 248 + (row * 30), 7, Shade.Darker(Body, 0.6f));
                }
            }
        }

        d.Solid(Palette.Metal, new Box(60, 360, 270, 34, 17));
        d.Flat(Palette.Charcoal, new Box(80, 370, 150, 14, 7));
        d.Circle(290, 377, 9, Shade.Darker(Palette.Cherry, 0.3f));
        return d.Gleam(90, 110, 40, 8);
    }

    /// <summary>
    /// The bay's door, 1.57 x 1.08 units, laid over the player's bay: a frame
    /// in the body's colour around a smoked window, so a cassette in the bay
    /// sits behind the frame's edges.
    /// </summary>
    private static Drawing Door()
    {
        // The body's shade at a height of the player's own drawing, whose bay's top edge is 122 pixels above this drawing's.
        static Color BodyAt(float y) => Shade.Darker(Body, BodyShading * (y + 122f - BodyTop) / BodyHeight);

        var d = new Drawing(314, 216);
        var edge = Shade.Darker(Body, 0.4f);
        foreach (var bar in (ReadOnlySpan<Box>)[new(6, 6, 302, 30, 18), new(6, 180, 302, 30, 18), new(6, 6, 32, 204, 18), new(276, 6, 32, 204, 18)])
        {
            bar.Grown(Sketch.OutlineWidth).Paint(d, edge);
        }

        foreach (var bar in (ReadOnlySpan<Box>)[new(6, 6, 302, 30, 18), new(6, 180, 302, 30, 18), new(6, 6, 32, 204, 18), new(276, 6, 32, 204, 18)])
        {
            d.Add(new RectShape(bar.X, bar.Y, bar.Width, bar.Height, BodyAt(bar.Y), CornerRadius: 15, FillBottom: BodyAt(bar.Y + bar.Height)));
        }

        // The window: a lip of shadow under the frame's top, smoked glass and a glare across it.
        d.Add(new RectShape(38, 36, 238, 16, Shade.Translucent(Palette.ShadowTone, 0.3f), FillBottom: Shade.Translucent(Palette.ShadowTone, 0f)));
        d.Rect(38, 36, 238, 144, Shade.Translucent(Palette.Ink, 0.1f));
        d.Polygon([new(70, 36), new(120, 36), new(70, 180), new(38, 180), new(38, 130)], Shade.Translucent(Color.White, 0.16f));
        return d.Rect(38, 36, 238, 144, Shade.Translucent(Color.White, 0f), outline: edge, outlineWidth: 3);
    }

    /// <summary>Three cassette cases lying in a loose stack, 1.5 x 0.62 units: a cassette stands on top.</summary>
    private static Drawing Cases()
    {
        var d = new Drawing(300, 124);
        foreach (var (x, y, color) in (ReadOnlySpan<(float, float, Color)>)[(14, 84, Palette.Denim), (22, 46, Palette.Leaf), (8, 8, Palette.Butter)])
        {
            d.Solid(Shade.Translucent(Palette.Snow, 0.9f), Shade.Darker(Palette.Metal, 0.2f), new Box(x, y, 270, 34, 5));
            d.Flat(color, new Box(x + 8, y + 7, 150, 20, 3));
            d.Flat(Shade.Lighter(color, 0.5f), new Box(x + 16, y + 13, 90, 8, 3));
        }

        return d;
    }

    /// <summary>Two eighth notes and a quaver rising from the speaker, 1.4 x 1 units.</summary>
    private static Drawing Notes()
    {
        var d = new Drawing(280, 200);
        foreach (var (x, y, color) in (ReadOnlySpan<(float, float, Color)>)[(40, 160, Palette.Cherry), (120, 120, Palette.Denim), (200, 150, Palette.Plum)])
        {
            d.Solid(color, new Oval(x, y, 22, 17), new Box(x + 12, y - 90, 10, 92, 4));
            d.Solid(color, Poly.Of(x + 12, y - 92, x + 52, y - 62, x + 52, y - 46, x + 12, y - 70));
        }

        return d;
    }
}
