using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>A rectangle with rounded corners, optionally shaded darker toward its bottom edge.</summary>
internal sealed record Box(float X, float Y, float Width, float Height, float Radius = 0f) : Part
{
    /// <summary>How much darker the bottom edge is than the top; 0 paints it flat.</summary>
    public float Shading { get; init; }

    public static Box Centered(float cx, float cy, float width, float height, float radius = 0f) =>
        new(cx - (width / 2f), cy - (height / 2f), width, height, radius);

    public override Part Grown(float by) =>
        new Box(X - by, Y - by, Width + (2f * by), Height + (2f * by), Radius + by);

    public override void Paint(Drawing d, Color fill) => d.Add(new RectShape(X, Y, Width, Height, fill,
        CornerRadius: MathF.Min(Radius, MathF.Min(Width, Height) / 2f),
        FillBottom: Shading > 0f ? Shade.Darker(fill, Shading) : null));
}
