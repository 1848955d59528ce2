using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Toys;

/// <summary>Three jigsaw puzzles and their trays: a meadow in four pieces, a harbour in nine, a treasure map in six.</summary>
internal static class JigsawArt
{
    /// <summary>The meadow: two by two pieces of 1.2 units.</summary>
    private static readonly Jigsaw Meadow = new(2, 2, 240, MeadowPicture());

    /// <summary>The harbour: three by three pieces of 0.9 units.</summary>
    private static readonly Jigsaw Harbour = new(3, 3, 180, HarbourPicture());

    /// <summary>The treasure map: three by two pieces of one unit.</summary>
    private static readonly Jigsaw TreasureMap = new(3, 2, 200, MapPicture());

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        .. Meadow.Recipes("jigsaw_meadow"),
        .. Harbour.Recipes("jigsaw_harbour"),
        .. TreasureMap.Recipes("jigsaw_map"),
    ];

    private static Vector2[] Rect(float x, float y, float w, float h) => [new(x, y), new(x + w, y), new(x + w, y + h), new(x, y + h)];

    private static Vector2[] Round(float cx, float cy, float rx, float ry) => Geometry.ArcPoints(cx, cy, rx, ry, 0, 345, 24);

    private static Vector2[] Points(params float[] xy) => [.. Poly.Of(xy).Points];

    /// <summary>A cottage on green hills under a sunny sky, 480 pixels square.</summary>
    private static (Color, Vector2[])[] MeadowPicture() =>
    [
        (Shade.Lighter(Palette.Sky, 0.2f), Rect(0, 0, 480, 330)),
        (Palette.Butter, Round(390, 84, 46, 46)),
        (Palette.Snow, Round(110, 96, 34, 30)), (Palette.Snow, Round(150, 84, 42, 36)), (Palette.Snow, Round(192, 100, 30, 26)),
        (Palette.Sage, Round(110, 380, 240, 120)),
        (Palette.Leaf, Round(390, 420, 270, 130)),
        (Palette.Oak, Rect(62, 292, 18, 60)), (Palette.Pine, Round(71, 276, 40, 44)),
        (Palette.Cream, Rect(200, 262, 120, 96)),
        (Palette.Cherry, Points(186, 268, 260, 196, 334, 268)),
        (Palette.Oak, Rect(246, 300, 32, 58)),
        (Palette.Sky, Rect(212, 282, 26, 24)),
        (Palette.Rose, Round(330, 430, 10, 10)), (Palette.Butter, Round(370, 446, 10, 10)), (Palette.Rose, Round(130, 446, 10, 10)), (Palette.Lilac, Round(420, 410, 10, 10)),
    ];

    /// <summary>A lighthouse on its island and a sailing boat on the sea, 540 pixels square.</summary>
    private static (Color, Vector2[])[] HarbourPicture() =>
    [
        (Shade.Lighter(Palette.Sky, 0.25f), Rect(0, 0, 540, 310)),
        (Palette.Butter, Round(450, 80, 44, 44)),
        (Palette.Snow, Round(250, 90, 40, 28)), (Palette.Snow, Round(292, 80, 34, 28)),
        (Palette.Denim, Rect(0, 300, 540, 240)),
        (Shade.Lighter(Palette.Denim, 0.35f), Rect(40, 380, 120, 10)), (Shade.Lighter(Palette.Denim, 0.35f), Rect(300, 470, 150, 10)), (Shade.Lighter(Palette.Denim, 0.35f), Rect(130, 500, 90, 10)),
        (Palette.Sand, Round(120, 310, 130, 44)),
        (Palette.Porcelain, Rect(96, 170, 40, 136)),
        (Palette.Cherry, Rect(96, 206, 40, 24)), (Palette.Cherry, Rect(96, 256, 40, 24)),
        (Palette.Charcoal, Rect(88, 150, 56, 22)),
        (Palette.Cherry, Points(88, 152, 116, 118, 144, 152)),
        (Palette.Butter, Round(116, 140, 10, 10)),
        (Palette.Oak, Rect(372, 250, 10, 170)),
        (Palette.Porcelain, Points(384, 256, 384, 396, 476, 396)),
        (Palette.Tomato, Points(384, 250, 414, 260, 384, 270)),
        (Palette.Coral, Points(290, 410, 480, 410, 448, 458, 322, 458)),
    ];

    /// <summary>A treasure map: an island with a forest, a hill and a trail to the X, and a compass, 600 x 400 pixels.</summary>
    private static (Color, Vector2[])[] MapPicture()
    {
        var ink = Palette.Chocolate;
        List<(Color, Vector2[])> picture =
        [
            (Shade.Lighter(Palette.Sand, 0.3f), Rect(0, 0, 600, 400)),
            (Palette.Sky, Rect(24, 24, 552, 352)),
            (Palette.Sand, Round(250, 214, 180, 130)),
            (Palette.Sand, Round(490, 310, 62, 40)),
            (Palette.Pine, Round(180, 170, 34, 34)), (Palette.Pine, Round(226, 146, 30, 30)), (Palette.Pine, Round(150, 226, 28, 28)),
            (Palette.Oak, Points(300, 256, 350, 160, 400, 256)),
            (Palette.Porcelain, Points(332, 194, 350, 160, 368, 194)),
        ];

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(120, 290), (158, 296), (196, 300), (234, 302), (272, 302), (310, 298)])
        {
            picture.Add((Palette.Cherry, Rect(x, y, 22, 8)));
        }

        picture.Add((Palette.Cherry, Points(336, 280, 346, 272, 384, 314, 374, 322)));
        picture.Add((Palette.Cherry, Points(374, 272, 384, 280, 346, 322, 336, 314)));
        foreach (var part in Geometry.Star(500, 96, 50, 12, 4))
        {
            picture.Add((ink, [.. part.Points]));
        }

        picture.Add((Palette.Porcelain, Round(500, 96, 8, 8)));
        return [.. picture];
    }
}
