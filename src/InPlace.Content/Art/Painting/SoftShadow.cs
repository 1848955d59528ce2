using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>A blurred-looking contact shadow: translucent ovals stacked so the middle is darkest.</summary>
internal static class SoftShadow
{
    private const int Layers = 5;

    public static Drawing Shadow(this Drawing d, float cx, float cy, float rx, float ry, float strength = 1f)
    {
        var tone = Shade.Translucent(Palette.ShadowTone, 0.055f * strength);
        for (var i = 0; i < Layers; i++)
        {
            var k = 1f - (0.15f * i);
            d.Ellipse(cx, cy, rx * k, ry * k, tone);
        }

        return d;
    }
}
