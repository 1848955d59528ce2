using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// The region between the lower halves of two ellipses centred on one
/// vertical line: the front wall of a bowl or a pot below its rim. It is
/// painted as strips that join the points at the same angle on both curves,
/// so each strip stays convex whether the walls are straight, tapered or round.
/// </summary>
internal sealed record Band(float CenterX, float TopY, float TopRadiusX, float TopRadiusY, float BottomY, float BottomRadiusX, float BottomRadiusY) : Part
{
    private const int Strips = 18;

    // The top edge rises by the growth while keeping its curve, so an outline runs evenly along the rim.
    public override Part Grown(float by) => new Band(
        CenterX, TopY - by, TopRadiusX + by, TopRadiusY, BottomY, BottomRadiusX + by, BottomRadiusY + by);

    public override void Paint(Drawing d, Color fill)
    {
        for (var i = 0; i < Strips; i++)
        {
            // Each strip reaches a little into the next, so no hairline seam shows between them.
            var a0 = MathF.PI * i / Strips;
            var a1 = MathF.PI * MathF.Min(Strips, i + 1.3f) / Strips;
            d.Polygon([Top(a0), Bottom(a0), Bottom(a1), Top(a1)], fill);
        }
    }

    private Vector2 Top(float a) => new(CenterX + (TopRadiusX * MathF.Cos(a)), TopY + (TopRadiusY * MathF.Sin(a)));

    private Vector2 Bottom(float a) => new(CenterX + (BottomRadiusX * MathF.Cos(a)), BottomY + (BottomRadiusY * MathF.Sin(a)));
}
