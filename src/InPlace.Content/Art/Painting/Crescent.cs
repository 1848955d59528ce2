using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// A curved band along a circle from <see cref="StartDegrees"/> to
/// <see cref="EndDegrees"/> (clockwise on screen from the right), as thick at
/// each point as <see cref="Thickness"/> says for 0..1 along it: a banana, a
/// scarf, a garland. Painted as convex quads.
/// </summary>
internal sealed record Crescent(float CenterX, float CenterY, float Radius, float StartDegrees, float EndDegrees, Func<float, float> Thickness) : Part
{
    private const int Segments = 12;

    public override Part Grown(float by)
    {
        var extra = by / Radius * 180f / MathF.PI * MathF.Sign(EndDegrees - StartDegrees);
        var thickness = Thickness;
        return this with
        {
            StartDegrees = StartDegrees - extra,
            EndDegrees = EndDegrees + extra,
            Thickness = t => thickness(t) + (2f * by),
        };
    }

    public override void Paint(Drawing d, Color fill)
    {
        for (var i = 0; i < Segments; i++)
        {
            // Each quad reaches a little into the next, so no hairline seam shows between them.
            var t0 = i / (float)Segments;
            var t1 = MathF.Min(1f, (i + 1.3f) / Segments);
            var a0 = StartDegrees + ((EndDegrees - StartDegrees) * t0);
            var a1 = StartDegrees + ((EndDegrees - StartDegrees) * t1);
            var h0 = Thickness(t0) / 2f;
            var h1 = Thickness(t1) / 2f;
            d.Polygon([
                Geometry.OnCircle(CenterX, CenterY, Radius - h0, a0), Geometry.OnCircle(CenterX, CenterY, Radius + h0, a0),
                Geometry.OnCircle(CenterX, CenterY, Radius + h1, a1), Geometry.OnCircle(CenterX, CenterY, Radius - h1, a1)], fill);
        }
    }
}
