using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>A thick arc, such as a cup's handle; angles run clockwise on screen from the right.</summary>
internal sealed record Ring(float CenterX, float CenterY, float Radius, float StartDegrees, float EndDegrees, float Width) : Part
{
    public override Part Grown(float by)
    {
        // The ends grow by the same distance along the arc, unless it is already a full circle.
        var extra = EndDegrees - StartDegrees >= 360f ? 0f : by / Radius * 180f / MathF.PI;
        return this with { StartDegrees = StartDegrees - extra, EndDegrees = EndDegrees + extra, Width = Width + (2f * by) };
    }

    public override void Paint(Drawing d, Color fill) => d.Arc(CenterX, CenterY, Radius, StartDegrees, EndDegrees, Width, fill);
}
