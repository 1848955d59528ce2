using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art;

/// <summary>
/// The game's icon: a round piece just above the dashed ring of its place, on
/// a rounded tile. Drawn on a square of <see cref="Size"/> pixels and painted
/// at whatever size a window or a desktop asks for.
/// </summary>
public static class AppIcon
{
    public const int Size = 256;

    private const float PlaceX = 128;
    private const float PlaceY = 164;
    private const float PlaceRadius = 60;

    public static Drawing Draw()
    {
        var d = new Drawing(Size, Size).Rect(8, 8, 240, 240, Palette.Teal, 56);
        d.Rect(8, 8, 240, 120, Shade.Lighter(Palette.Teal, 0.12f), 56);
        d.Rect(8, 64, 240, 184, Palette.Teal, 56);

        // The place: a dashed ring with the piece's shadow already in it.
        d.Circle(PlaceX, PlaceY, PlaceRadius - 6, Shade.Darker(Palette.Teal, 0.18f));
        for (var i = 0; i < 12; i++)
        {
            d.Arc(PlaceX, PlaceY, PlaceRadius, (i * 30) + 6, (i * 30) + 22, 9, Palette.Porcelain);
        }

        // The piece, a little above and to the side, on its way in.
        const float x = 138;
        const float y = 112;
        d.Circle(x, y, 54, Palette.Coral, Shade.Darker(Palette.Coral, 0.3f), 8);
        d.Circle(x, y, 30, Shade.Lighter(Palette.Coral, 0.25f));
        d.Circle(x - 22, y - 24, 11, Shade.Translucent(Palette.Porcelain, 0.8f));

        return Sparkle(d, 204, 58, 22, Palette.Gold);
    }

    /// <summary>A four-pointed star, the game's mark of a piece in its place.</summary>
    private static Drawing Sparkle(Drawing d, float cx, float cy, float r, Color color)
    {
        var waist = r * 0.3f;
        Vector2[] points =
        [
            new(cx, cy - r), new(cx + waist, cy - waist), new(cx + r, cy), new(cx + waist, cy + waist),
            new(cx, cy + r), new(cx - waist, cy + waist), new(cx - r, cy), new(cx - waist, cy - waist),
        ];
        return d.Polygon(points, color);
    }
}
