using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// One convex piece of a solid (see <see cref="Sketch"/>). A part can grow outward by a
/// distance, which is how a solid gets one clean outline around many parts.
/// </summary>
internal abstract record Part
{
    public abstract Part Grown(float by);

    public abstract void Paint(Drawing d, Color fill);
}
