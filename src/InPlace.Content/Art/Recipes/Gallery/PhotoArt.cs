/*
 * Paints each scene and board with code, in pixel coordinates whose y grows downward and at 200
 * pixels to a unit. Recipes pairs each sprite name with a private method that creates its own
 * Drawing, adds shapes to it and returns it. Shapes added later cover earlier ones, so the order
 * of statements is the order of depth: sky first, then ground, then what stands on it. The methods
 * share no state, and positions are literal numbers fitted to each canvas, so changing a canvas
 * size means moving its shapes too. Hill serves Balloons alone and clamps to that picture's width
 * of 640.
 */
using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gallery;

/// <summary>
/// Pictures that are cut into tiles (each tile a quad showing its part, so
/// the picture must read the right way up in every part: sky above, ground
/// below), and the boards and frames the tiles lie on.
/// </summary>
internal static class PhotoArt
{
    /// <summary>
    /// The list is built anew at each read, and it hands over the painting methods themselves, not
    /// finished drawings. TileBoard alone takes a size, for which 200 x 200 is given here.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("photo_beach", Beach),
        SpriteRecipe.Fixed("photo_balloons", Balloons),
        SpriteRecipe.Fixed("mosaic_sunflower", Sunflower),
        SpriteRecipe.Fixed("mosaic_cottage", Cottage),
        SpriteRecipe.Sized("tile_board", new(200, 200), TileBoard),
        SpriteRecipe.Fixed("photo_card", PhotoCard),
    ];

    /// <summary>A beach, 3 units square: sun and gulls, the sea with a sailing boat, sand with a parasol and a ball.</summary>
    private static Drawing Beach()
    {
        // Three bands fill the height of 600 without a gap: sky to 300, sea to 420 and sand to the
        // bottom. Moving one edge means moving its neighbour's.
        var d = new Drawing(600, 600).Add(new RectShape(0, 0, 600, 300, Palette.Sky, FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        d.Circle(470, 95, 70, Shade.Translucent(Palette.Butter, 0.4f)).Circle(470, 95, 48, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(150, 90, 80, 26), Oval.Circle(120, 72, 32), Oval.Circle(168, 64, 38));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(300, 80), (340, 120)])
        {
            // Each gull is two arcs of radius 12 centred 12 to either side of x, so the wings all
            // but meet at x. For x = 300 the centres are 288 and 312.
            d.Arc(x - 12, y, 12, 200, 340, 4, Palette.Charcoal).Arc(x + 12, y, 12, 200, 340, 4, Palette.Charcoal);
        }

        d.Add(new RectShape(0, 300, 600, 120, Palette.Denim, FillBottom: Shade.Lighter(Palette.Denim, 0.3f)));
        d.Rect(40, 330, 120, 8, Shade.Translucent(Color.White, 0.5f), cornerRadius: 4).Rect(380, 370, 160, 8, Shade.Translucent(Color.White, 0.5f), cornerRadius: 4);
        d.Polygon([new Vector2(190, 300), new Vector2(290, 300), new Vector2(272, 318), new Vector2(208, 318)], Palette.Chocolate);
        d.Rect(238, 190, 5, 110, Palette.Charcoal);
        d.Polygon([new Vector2(246, 196), new Vector2(246, 292), new Vector2(300, 292)], Palette.Porcelain);
        d.Polygon([new Vector2(234, 210), new Vector2(186, 292), new Vector2(234, 292)], Palette.Cherry);
        d.Add(new RectShape(0, 420, 600, 180, Palette.Sand, FillBottom: Shade.Darker(Palette.Sand, 0.08f)));
        // The pale strip from 416 to 426 lies across the seam between sea and sand at 420, so it
        // must come after both.
        d.Rect(0, 416, 600, 10, Palette.Porcelain);
        d.Rect(404, 440, 8, 130, Palette.Charcoal);
        // The canopy comes after the pole to hide its top end. Its peak at x = 408 is the pole's
        // middle, 404 plus half its width of 8.
        d.Polygon([new Vector2(300, 470), new Vector2(408, 420), new Vector2(516, 470)], Palette.Coral);
        d.Polygon([new Vector2(368, 470), new Vector2(408, 420), new Vector2(448, 470)], Palette.Porcelain);
        d.Circle(140, 540, 40, Palette.Porcelain);
        d.Polygon([new Vector2(140, 500), new Vector2(172, 520), new Vector2(140, 540)], Palette.Cherry);
        // This wedge is the one above turned half round the ball's centre (140, 540): 172, 520
        // becomes 108, 560.
        d.Polygon([new Vector2(140, 540), new Vector2(108, 560), new Vector2(140, 580)], Palette.Denim);
        d.Rect(220, 540, 120, 30, Palette.Leaf, cornerRadius: 12);
        return d.Circle(520, 560, 22, Palette.Tangerine);
    }

    /// <summary>Hot-air balloons over green hills and a lake, 3.2 units square.</summary>
    private static Drawing Balloons()
    {
        var d = new Drawing(640, 640).Add(new RectShape(0, 0, 640, 420, Shade.Lighter(Palette.Denim, 0.2f), FillBottom: Shade.Lighter(Palette.Rose, 0.5f)));
        d.Circle(110, 100, 44, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(470, 80, 90, 28), Oval.Circle(440, 60, 34), Oval.Circle(492, 54, 40));
        d.Flat(Palette.Snow, new Oval(250, 330, 80, 22), Oval.Circle(230, 316, 28));
        foreach (var (x, y, r, a, b) in (ReadOnlySpan<(float, float, float, Color, Color)>)[(200, 170, 70, Palette.Cherry, Palette.Butter), (450, 250, 56, Palette.Plum, Palette.Sky), (560, 120, 36, Palette.Mint, Palette.Porcelain), (340, 110, 30, Palette.Tangerine, Palette.Cherry)])
        {
            d.Circle(x, y, r, a);
            d.Ellipse(x, y, r * 0.4f, r, b);
            // The ropes start exactly on the balloon's rim, since 0.6 and 0.8 squared add up to 1.
            // They end at 1.5 r, just inside the basket, which starts at 1.45 r and is drawn over
            // their ends: for r = 70 at y = 170, the ropes reach 275 and the basket begins at
            // 271.5.
            d.Line(new Vector2(x - (r * 0.6f), y + (r * 0.8f)), new Vector2(x - (r * 0.25f), y + (r * 1.5f)), 3, Palette.Charcoal);
            d.Line(new Vector2(x + (r * 0.6f), y + (r * 0.8f)), new Vector2(x + (r * 0.25f), y + (r * 1.5f)), 3, Palette.Charcoal);
            d.Rect(x - (r * 0.28f), y + (r * 1.45f), r * 0.56f, r * 0.4f, Palette.Chocolate, cornerRadius: 3);
        }

        // The sky stops at 420 and the meadow starts at 460, so the two hills must close the strip
        // between. They do so across the full width: even where their outlines cross, near x =
        // 375, they reach up to about 408.
        d.Flat(Shade.Lighter(Palette.Pine, 0.2f), Hill(160, 470, 260, 110));
        d.Flat(Palette.Leaf, Hill(520, 480, 240, 90));
        d.Add(new RectShape(0, 460, 640, 180, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.15f)));
        d.Ellipse(420, 560, 170, 44, Palette.Sky);
        d.Ellipse(380, 552, 70, 10, Shade.Translucent(Color.White, 0.5f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(80, 520), (150, 590), (600, 520)])
        {
            d.Rect(x - 5, y, 10, 36, Palette.Chocolate);
            // The crown covers the trunk's upper 18 pixels, leaving 18 of its 36 in view.
            d.Circle(x, y - 8, 26, Palette.Pine);
        }

        return d.Rect(230, 500, 70, 50, Palette.Porcelain).Polygon([new Vector2(222, 500), new Vector2(265, 466), new Vector2(308, 500)], Palette.Cherry);
    }

    /// <summary>A sunflower against the sky above the grass, 2 units square.</summary>
    private static Drawing Sunflower()
    {
        var d = new Drawing(400, 400).Add(new RectShape(0, 0, 400, 300, Palette.Sky, FillBottom: Shade.Lighter(Palette.Sky, 0.55f)));
        d.Flat(Palette.Snow, new Oval(70, 60, 50, 18), Oval.Circle(56, 48, 20));
        d.Add(new RectShape(0, 300, 400, 100, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.15f)));
        d.Rect(192, 200, 16, 200, Palette.Pine);
        d.Leaf(200, 300, 120, 250, 40, Palette.Pine).Leaf(200, 330, 290, 280, 40, Palette.Pine);
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees make the full circle. The petals all start at the centre,
            // and the disc drawn after the loop hides where they meet, along with the stem's top.
            var tip = Geometry.OnCircle(200, 160, 120, i * 30f);
            d.Leaf(new Vector2(200, 160), tip, 52, Palette.Gold);
        }

        d.Circle(200, 160, 58, Palette.Chocolate);
        return d.Circle(200, 160, 40, Shade.Darker(Palette.Chocolate, 0.2f));
    }

    /// <summary>A cottage with a tree and a path under a sunny sky, 3 x 2 units.</summary>
    private static Drawing Cottage()
    {
        var d = new Drawing(600, 400).Add(new RectShape(0, 0, 600, 260, Palette.Sky, FillBottom: Shade.Lighter(Palette.Sky, 0.6f)));
        d.Circle(510, 70, 46, Palette.Butter);
        d.Flat(Palette.Snow, new Oval(140, 60, 70, 22), Oval.Circle(116, 44, 26), Oval.Circle(160, 40, 30));
        d.Add(new RectShape(0, 260, 600, 140, Palette.Leaf, FillBottom: Shade.Darker(Palette.Leaf, 0.15f)));
        d.Rect(230, 150, 200, 130, Palette.Porcelain);
        d.Polygon([new Vector2(214, 152), new Vector2(330, 70), new Vector2(446, 152)], Palette.Cherry);
        // The chimney's foot at 134 lies below the roof's slope, which is at about 124 by the
        // chimney's right side, so no sky shows under it.
        d.Rect(380, 84, 26, 50, Palette.Chocolate);
        d.Rect(310, 200, 44, 80, Palette.Chocolate, cornerRadius: 6);
        d.Rect(250, 180, 40, 40, Palette.Sky).Rect(370, 180, 40, 40, Palette.Sky);
        // The path starts at the door's foot, y = 280, and widens from 40 to 120 pixels at the
        // picture's bottom edge.
        d.Polygon([new Vector2(312, 280), new Vector2(352, 280), new Vector2(400, 400), new Vector2(280, 400)], Palette.Sand);
        d.Rect(95, 170, 22, 120, Palette.Chocolate);
        d.Circle(106, 150, 62, Palette.Pine).Circle(76, 176, 40, Palette.Pine).Circle(136, 176, 40, Palette.Pine);
        foreach (var (x, c) in (ReadOnlySpan<(float, Color)>)[(470, Palette.Rose), (510, Palette.Butter), (550, Palette.Lilac), (60, Palette.Rose)])
        {
            d.Circle(x, 330, 12, c).Circle(x, 330, 5, Palette.Gold);
        }

        return d;
    }

    /// <summary>A dark wooden board one unit square that the tiles lie on; the gaps between tiles show it.</summary>
    private static Drawing TileBoard(System.Numerics.Vector2 size)
    {
        // A canvas has whole pixels, so the size is rounded first. The insets below are fixed,
        // which keeps the rim 8 pixels wide at any size, but both sides must be over 28 for the
        // inner plate to have an area.
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return new Drawing(w, h).Solid(Palette.Chocolate, new Box(6, 6, w - 12, h - 12, 10) { Shading = 0.2f }).Rect(14, 14, w - 28, h - 28, Shade.Darker(Palette.Chocolate, 0.35f), cornerRadius: 4);
    }

    /// <summary>A white photo card one unit square with a wider margin at the bottom, for the picture to be mended.</summary>
    private static Drawing PhotoCard() =>
        new Drawing(200, 200).Shadow(100, 192, 90, 8, 1.2f).Add(new RectShape(6, 6, 188, 184, Palette.Porcelain, 6, Shade.Darker(Palette.Metal, 0.1f), 3));

    /// <summary>The top of an ellipse, cut off at the picture's sides.</summary>
    private static Poly Hill(float cx, float baseY, float rx, float ry) =>
        new([.. Geometry.ArcPoints(cx, baseY, rx, ry, 180, 360, 20).Select(p => p with { X = Math.Clamp(p.X, 0f, 640f) })]);
}
