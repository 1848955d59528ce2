using System.Numerics;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// A round open container seen from a little above: an elliptical rim, walls
/// (straight, tapered or bulging) and a rounded bottom. Things put into it are
/// drawn between the whole vessel and its <see cref="Front"/> wall, which
/// covers their lower part.
/// </summary>
/// <param name="BottomY">The centre line of the bottom's curve; at <paramref name="RimY"/> the walls are one half ellipse, as a bowl's.</param>
internal sealed record Vessel(float CenterX, float RimY, float RimRadiusX, float RimRadiusY, float BottomY, float BottomRadiusX, float BottomRadiusY)
{
    /// <summary>The whole silhouette: walls and bottom in one polygon (so its outline has no corners at the joins), and the rim.</summary>
    public Part[] Body()
    {
        var bottom = Geometry.ArcPoints(CenterX, BottomY, BottomRadiusX, BottomRadiusY, 0, 180, 24);
        Vector2[] walls = BottomY > RimY ? [new(CenterX - RimRadiusX, RimY), new(CenterX + RimRadiusX, RimY), .. bottom] : bottom;
        return [new Poly(walls), Rim];
    }

    public Oval Rim => new(CenterX, RimY, RimRadiusX, RimRadiusY);

    /// <summary>The inside seen over the rim, <paramref name="inset"/> pixels in from its edge.</summary>
    public Oval Opening(float inset) => new(CenterX, RimY + (inset * 0.2f), RimRadiusX - inset, RimRadiusY - (inset * 0.6f));

    /// <summary>The wall in front of the opening, from the rim's near edge down.</summary>
    public Band Front() => new(CenterX, RimY, RimRadiusX, RimRadiusY, BottomY, BottomRadiusX, BottomRadiusY);
}
