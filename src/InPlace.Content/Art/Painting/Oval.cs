/*
 * Paints an axis-aligned ellipse and, as a solid's part, grows by lengthening both radii.
 */
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

internal sealed record Oval(float CenterX, float CenterY, float RadiusX, float RadiusY) : Part
{
    public static Oval Circle(float cx, float cy, float r) => new(cx, cy, r, r);

    /// <summary>
    /// A circle of radius 44 grown by 5 has radius 49.
    /// </summary>
    public override Part Grown(float by) => this with { RadiusX = RadiusX + by, RadiusY = RadiusY + by };

    public override void Paint(Drawing d, Color fill) => d.Ellipse(CenterX, CenterY, RadiusX, RadiusY, fill);
}
