using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Street;

/// <summary>The post: a front door with its mail slot, a red post box, letters and a parcel, and the street they stand in.</summary>
internal static class PostArt
{
    private static readonly Color Brick = Palette.Terracotta;
    private static readonly Color PostRed = Palette.Cherry;
    private static readonly Color Brass = Palette.Gold;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("brick_wall", BrickWall),
        SpriteRecipe.Fixed("house_row", HouseRow),
        SpriteRecipe.Colored("front_door", Palette.Sage, FrontDoor),
        SpriteRecipe.Fixed("doormat", Doormat),
        SpriteRecipe.Colored("letter", Palette.Porcelain, Letter),
        SpriteRecipe.Worded("post_box", PostBox),
        SpriteRecipe.Fixed("parcel", Parcel),
    ];

    /// <summary>A brick house front over a stone step and pavement, the size of the screen (5.625 x 10 units); the pavement begins 7.4 units down.</summary>
    private static Drawing BrickWall()
    {
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 1480, Shade.Lighter(Brick, 0.6f), FillBottom: Brick));
        for (var row = 0; row < 7; row++)
        {
            var y = 400f + (row * 150f);
            for (var x = (row % 2 * 110f) - 60f; x < 1125f; x += 220f)
            {
                d.Rect(Math.Max(6f, x), y, Math.Min(200f, 1119f - Math.Max(6f, x)), 70, Shade.Lighter(Brick, 0.3f), cornerRadius: 8);
            }
        }

        d.Add(new RectShape(0, 1480, 1125, 520, Palette.Metal, FillBottom: Shade.Darker(Palette.Metal, 0.15f)));
        for (var x = 140f; x < 1125f; x += 280f)
        {
            d.Crease(Palette.Metal, x, 1490, x - 40, 1990);
        }

        return d.Rect(0, 1470, 1125, 24, Shade.Darker(Palette.Metal, 0.2f));
    }

    /// <summary>A street of little houses under a blue sky, with a pavement, the size of the screen (5.625 x 10 units); the pavement begins 7 units down.</summary>
    private static Drawing HouseRow()
    {
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 1400, Shade.Lighter(Palette.Sky, 0.2f), FillBottom: Shade.Lighter(Palette.Sky, 0.7f)));
        d.Flat(Palette.Snow, new Oval(260, 520, 120, 40), Oval.Circle(220, 490, 50), Oval.Circle(300, 480, 60));
        foreach (var (x, w, h, c) in (ReadOnlySpan<(float, float, float, Color)>)[(40, 310, 560, Palette.Butter), (390, 340, 640, Palette.Rose), (770, 315, 520, Palette.Sage)])
        {
            var top = 1400 - h;
            d.Solid(c, new Box(x, top, w, h));
            d.Solid(Palette.Chocolate, Poly.Of(x - 20, top + 4, x + (w / 2), top - 150, x + w + 20, top + 4));
            foreach (var wx in (ReadOnlySpan<float>)[0.2f, 0.6f])
            {
                d.Solid(Palette.Porcelain, new Box(x + (w * wx), top + 80, 80, 100, 8));
                d.Flat(Palette.Sky, new Box(x + (w * wx) + 10, top + 90, 60, 80, 4));
            }
        }

        d.Add(new RectShape(0, 1400, 1125, 600, Palette.Metal, FillBottom: Shade.Darker(Palette.Metal, 0.12f)));
        d.Rect(0, 1390, 1125, 24, Shade.Darker(Palette.Metal, 0.25f));
        for (var x = 100f; x < 1125f; x += 250f)
        {
            d.Crease(Palette.Metal, x, 1420, x - 60, 1990);
        }

        return d;
    }

    /// <summary>
    /// A panelled front door in its frame, 2.6 x 4.4 units, with a brass mail
    /// slot 1.2 x 0.38 units whose centre is 0.28 units above the door's centre.
    /// </summary>
    private static Drawing FrontDoor(Color color)
    {
        var d = new Drawing(520, 880);
        d.Solid(Palette.Porcelain, new Box(10, 10, 500, 860, 14));
        d.Solid(color, new Box(46, 46, 428, 824, 8) { Shading = 0.1f });
        foreach (var (x, y, h) in (ReadOnlySpan<(float, float, float)>)[(86, 90, 220), (280, 90, 220), (86, 560, 260), (280, 560, 260)])
        {
            d.Flat(Shade.Darker(color, 0.12f), new Box(x, y, 154, h, 10));
            d.Flat(Shade.Lighter(color, 0.12f), new Box(x + 10, y + 10, 134, h - 20, 6));
        }

        d.Solid(Brass, new Box(140, 346, 240, 76, 12));
        d.Flat(Palette.Charcoal, new Box(156, 362, 208, 44, 8));
        d.Flat(Shade.Lighter(Brass, 0.4f), new Box(148, 350, 224, 8, 4));
        d.Solid(Brass, Oval.Circle(418, 500, 20));
        d.Solid(Brass, Oval.Circle(260, 470, 42));
        return d.Text("12", 260, 472, 44, Palette.Ink, bold: true);
    }

    /// <summary>A coir doormat with a welcome heart, 2.4 x 0.7 units.</summary>
    private static Drawing Doormat()
    {
        var d = new Drawing(480, 140).Solid(Palette.Wicker, new Box(8, 8, 464, 124, 16) { Shading = 0.12f });
        d.Flat(Shade.Darker(Palette.Wicker, 0.15f), new Box(24, 24, 432, 92, 10));
        d.Flat(Palette.Wicker, new Box(34, 34, 412, 72, 8));
        return d.Solid(Palette.Coral, Oval.Circle(226, 64, 18), Oval.Circle(254, 64, 18), Poly.Of(210, 74, 270, 74, 240, 104));
    }

    /// <summary>An envelope with a stamp, 0.9 x 0.6 units.</summary>
    private static Drawing Letter(Color color)
    {
        var d = new Drawing(180, 120).Solid(color, new Box(8, 8, 164, 104, 8));
        d.Crease(color, 10, 12, 90, 64).Crease(color, 170, 12, 90, 64);
        d.Flat(Palette.Coral, new Box(132, 20, 28, 32, 3));
        d.Flat(Shade.Lighter(Palette.Coral, 0.5f), new Box(138, 26, 16, 20, 2));
        foreach (var y in (ReadOnlySpan<float>)[80f, 94f])
        {
            d.Crease(color, 40, y, 120, y, 4);
        }

        return d;
    }

    /// <summary>
    /// A red pillar post box, 1.8 x 3.6 units, standing on its bottom edge,
    /// with a wide slot 1.3 x 0.25 units whose centre is 0.78 units above the
    /// box's centre.
    /// </summary>
    private static Drawing PostBox(ArtWords words)
    {
        var d = new Drawing(360, 720);
        d.Solid(PostRed, new Box(40, 80, 280, 580, 24) { Shading = 0.12f }, new Oval(180, 84, 150, 60), new Box(24, 640, 312, 72, 12));
        d.Solid(Shade.Darker(PostRed, 0.2f), new Box(30, 60, 300, 40, 14));
        d.Flat(Palette.Charcoal, new Box(50, 180, 260, 50, 10));
        d.Flat(Shade.Darker(PostRed, 0.35f), new Box(50, 222, 260, 10, 4));
        // The plate is wide enough for the longest word a post box says ("CORREOS").
        d.Solid(Palette.Porcelain, new Box(90, 300, 180, 100, 10));
        words.Paint(d, "post_box", 180, 350, new Vector2(164, 90), 44, PostRed, bold: true);
        d.Solid(Brass, Oval.Circle(180, 470, 14));
        return d.Streak(64, 260, 16, 360);
    }

    /// <summary>A cardboard parcel tied with string, 0.8 x 0.6 units.</summary>
    private static Drawing Parcel()
    {
        var card = Palette.Sand;
        var d = new Drawing(160, 120).Solid(card, new Box(8, 8, 144, 104, 6) { Shading = 0.12f });
        d.Flat(Palette.Oak, new Box(72, 8, 14, 104), new Box(8, 52, 144, 14));
        d.Solid(Palette.Oak, new Oval(66, 40, 16, 10), new Oval(94, 40, 16, 10));
        return d.Flat(Palette.Porcelain, new Box(20, 76, 40, 24, 4));
    }
}
