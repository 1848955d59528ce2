using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Reels;

/// <summary>
/// The fruit machine whose three reels of faces the player lines up, and the
/// safe whose three dials of digits take its code: their cabinets, the
/// windows the reels scroll in, the digits and the safe standing open.
/// </summary>
internal static class FruitMachineArt
{
    /// <summary>Reel windows (4.9 x 1.25 units) lie 1.35 units apart, the middle one 0.35 units below the cabinet's centre.</summary>
    private const float Width = 1080f;
    private const float Height = 1240f;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("fruit_machine", FruitMachine),
        SpriteRecipe.Fixed("reel_window", () => Window(Palette.White, Shade.Lighter(Palette.Sand, 0.5f))),
        SpriteRecipe.Fixed("safe", Safe),
        SpriteRecipe.Fixed("safe_open", SafeOpen),
        SpriteRecipe.Fixed("dial_window", () => Window(Palette.Charcoal, Shade.Darker(Palette.Charcoal, 0.3f))),
        SpriteRecipe.Worded("code_note", CodeNote),
        .. Enumerable.Range(0, 10).Select(n => SpriteRecipe.Fixed($"digit_{n}", () => Digit(n))),
    ];

    /// <summary>A red cabinet 5.4 x 6.2 units with a marquee on top and three recesses with arrows marking their middles.</summary>
    private static Drawing FruitMachine()
    {
        var d = Cabinet(Palette.Cherry);
        d.Solid(Palette.Gold, new Box(140, 20, 800, 180, 60) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Palette.Gold, 0.35f), new Box(160, 36, 760, 148, 48));
        foreach (var x in (ReadOnlySpan<float>)[90f, 990f])
        {
            d.Solid(Palette.Butter, Geometry.Star(x, 110, 44, 20));
        }

        return d;
    }

    /// <summary>A steel safe door 5.4 x 6.2 units with a handle wheel and hinges, and three recesses for its dials.</summary>
    private static Drawing Safe()
    {
        var d = Cabinet(Palette.Metal);
        // On the door's edge, clear of the dials' recesses.
        foreach (var y in (ReadOnlySpan<float>)[300f, 1000f])
        {
            d.Solid(Palette.Charcoal, new Box(6, y, 24, 120, 8));
        }

        d.Solid(Palette.Charcoal, Oval.Circle(540, 120, 76));
        d.Flat(Palette.Metal, Oval.Circle(540, 120, 56));
        for (var a = 0; a < 360; a += 60)
        {
            var tip = Geometry.OnCircle(540, 120, 92, a);
            d.Line(new Vector2(540, 120), tip, 16, Palette.Charcoal);
        }

        return d.Solid(Palette.Charcoal, Oval.Circle(540, 120, 20));
    }

    /// <summary>
    /// The safe standing open, the same 5.4 x 6.2 units: its door swung out on
    /// the left hinges (seen at a slant, its dials and wheel with it) and the
    /// shelves inside holding cash, gold bars and a jewel box.
    /// </summary>
    private static Drawing SafeOpen()
    {
        var d = new Drawing((int)Width, (int)Height).Shadow(540, 1210, 520, 30);
        d.Solid(Palette.Metal, new Box(20, 10, Width - 40, Height - 40, 60) { Shading = 0.15f });
        var inside = Shade.Darker(Palette.Charcoal, 0.35f);
        d.Flat(inside, new Box(80, 70, Width - 160, Height - 160, 30));
        d.Flat(Shade.Darker(inside, 0.3f), new Box(80, 70, Width - 160, 60, 30));
        foreach (var y in (ReadOnlySpan<float>)[470f, 820f])
        {
            d.Solid(Shade.Darker(Palette.Metal, 0.15f), new Box(80, y, Width - 160, 34, 6));
        }

        // Top shelf: stacks of gold coins and a cut diamond.
        foreach (var (x, n) in (ReadOnlySpan<(float, int)>)[(500f, 4), (610f, 6), (720f, 3)])
        {
            for (var i = 0; i < n; i++)
            {
                d.Solid(Palette.Gold, new Oval(x, 446 - (i * 26), 50, 18));
            }
        }

        d.Solid(Palette.Denim, Poly.Of(800, 350, 920, 350, 950, 384, 860, 466, 770, 384));
        d.Flat(Shade.Lighter(Palette.Denim, 0.45f), Poly.Of(812, 358, 860, 358, 846, 384, 790, 384), Poly.Of(846, 384, 874, 384, 860, 440));
        // Middle shelf: banded stacks of notes.
        foreach (var x in (ReadOnlySpan<float>)[540f, 700f, 860f])
        {
            d.Solid(Palette.Leaf, new Box(x - 70, 700, 140, 120, 8) { Shading = 0.1f });
            d.Flat(Shade.Lighter(Palette.Leaf, 0.3f), new Box(x - 70, 712, 140, 10, 4), new Box(x - 70, 740, 140, 10, 4));
            d.Flat(Palette.Porcelain, new Box(x - 14, 700, 28, 120, 4));
        }

        // Bottom shelf: gold bars, stacked two on three.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(520f, 1110f), (680f, 1110f), (840f, 1110f), (600f, 1030f), (760f, 1030f)])
        {
            d.Solid(Palette.Gold, Poly.Of(x - 80, y, x + 80, y, x + 60, y - 80, x - 60, y - 80));
            d.Flat(Shade.Lighter(Palette.Gold, 0.4f), Poly.Of(x - 52, y - 70, x + 52, y - 70, x + 46, y - 58, x - 46, y - 58));
        }

        // The door, swung out towards us on its hinges: its free edge is nearer, so taller.
        d.Solid(Palette.Metal, Poly.Of(24, 40, 380, 6, 380, 1234, 24, 1180));
        d.Flat(Shade.Lighter(Palette.Metal, 0.18f), Poly.Of(48, 70, 356, 44, 356, 1194, 48, 1150));
        foreach (var y in (ReadOnlySpan<float>)[400f, 670f, 940f])
        {
            d.Flat(Shade.Darker(Palette.Metal, 0.35f), Poly.Of(60, y - 96, 344, y - 118, 344, y + 118, 60, y + 96));
            d.Flat(Palette.Charcoal, Poly.Of(90, y - 70, 314, y - 88, 314, y + 88, 90, y + 70));
        }

        d.Solid(Palette.Charcoal, new Oval(210, 140, 44, 70));
        d.Flat(Palette.Metal, new Oval(210, 140, 30, 50));
        return d.Solid(Palette.Charcoal, new Oval(210, 140, 12, 20));
    }

    private static Drawing Cabinet(Color body)
    {
        var d = new Drawing((int)Width, (int)Height).Shadow(540, 1210, 520, 30);
        d.Solid(body, new Box(20, 10, Width - 40, Height - 40, 60) { Shading = 0.15f });
        d.Flat(Shade.Lighter(body, 0.18f), new Box(44, 34, Width - 88, Height - 88, 44));
        d.Flat(body, new Box(52, 42, Width - 104, Height - 104, 40));
        foreach (var y in (ReadOnlySpan<float>)[400f, 670f, 940f])
        {
            d.Rect(40, y - 140, Width - 80, 280, Shade.Darker(body, 0.35f), cornerRadius: 30);
            d.Polygon([new(522, y - 152), new(558, y - 152), new(540, y - 126)], Palette.Gold);
            d.Polygon([new(522, y + 152), new(558, y + 152), new(540, y + 126)], Palette.Gold);
        }

        return d;
    }

    /// <summary>The window a reel turns behind: a rounded face shaded at top and bottom like a drum.</summary>
    private static Drawing Window(Color face, Color edge)
    {
        var d = new Drawing(940, 240).Add(new RectShape(0, 0, 940, 240, edge, 26));
        d.Add(new RectShape(0, 24, 940, 192, face, 20));
        return d.Add(new RectShape(0, 96, 940, 48, Shade.Translucent(Color.White, 0.1f)));
    }

    /// <summary>A yellow sticky note with the code scribbled on it, 1.6 units square.</summary>
    private static Drawing CodeNote(ArtWords words)
    {
        var d = new Drawing(320, 320).Shadow(170, 300, 140, 18);
        d.Solid(Palette.Butter, Poly.Of(20, 24, 300, 14, 306, 290, 26, 300));
        d.Flat(Shade.Darker(Palette.Butter, 0.1f), Poly.Of(20, 24, 300, 14, 300, 56, 20, 64));
        words.Paint(d, "code_note", 160, 104, new Vector2(250, 60), 50, Palette.Ink);
        return d.Text("1 5 9", 160, 200, 84, Shade.Darker(Palette.Cherry, 0.3f), bold: true);
    }

    /// <summary>One digit of a dial, white on a dark tile, 1 unit square.</summary>
    private static Drawing Digit(int n)
    {
        var d = new Drawing(200, 200).Add(new RectShape(10, 10, 180, 180, Shade.Lighter(Palette.Charcoal, 0.15f), 26, Shade.Darker(Palette.Charcoal, 0.2f), 6));
        return d.Text(n.ToString(System.Globalization.CultureInfo.InvariantCulture), 100, 104, 130, Palette.Snow, bold: true);
    }
}
