using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// Target marks: where a piece belongs, as a faint translucent silhouette.
/// The parts of one mark must not overlap, or the overlap shows darker.
/// </summary>
internal static class Marks
{
    public const float FillAlpha = 0.2f;
    public const float RimAlpha = 0.3f;

    public static Drawing Mark(this Drawing d, Color color, params Part[] parts) =>
        d.Flat(Shade.Translucent(color, FillAlpha), parts);
}
