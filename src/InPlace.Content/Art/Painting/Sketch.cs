using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// The game's outline style. A solid is a union of convex parts drawn twice:
/// once grown by the outline width in the outline tone, then in its fill, so
/// one clean outline surrounds the whole silhouette whatever its parts.
/// </summary>
internal static class Sketch
{
    /// <summary>Outline width of objects at 200 pixels per unit.</summary>
    public const float OutlineWidth = 5f;

    /// <summary>Width of inner detail lines: seams, stitches, creases.</summary>
    public const float DetailWidth = 3f;

    public static Drawing Solid(this Drawing d, Color fill, params Part[] parts) =>
        d.Solid(fill, Shade.Outline(fill), parts);

    public static Drawing Solid(this Drawing d, Color fill, Color outline, params Part[] parts)
    {
        foreach (var part in parts)
        {
            part.Grown(OutlineWidth).Paint(d, outline);
        }

        return d.Flat(fill, parts);
    }

    /// <summary>Parts without an outline: details painted on a solid.</summary>
    public static Drawing Flat(this Drawing d, Color fill, params Part[] parts)
    {
        foreach (var part in parts)
        {
            part.Paint(d, fill);
        }

        return d;
    }

    /// <summary>A detail line in the outline tone of <paramref name="on"/>.</summary>
    public static Drawing Crease(this Drawing d, Color on, float x1, float y1, float x2, float y2, float width = DetailWidth) =>
        d.Line(new Vector2(x1, y1), new Vector2(x2, y2), width, Shade.Outline(on));
}
