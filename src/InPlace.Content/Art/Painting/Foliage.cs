using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>Leaves, the one natural shape nearly every plant and vegetable shares.</summary>
internal static class Foliage
{
    /// <summary>An outlined leaf from its stalk end <paramref name="a"/> to its tip <paramref name="b"/>, with a vein.</summary>
    public static Drawing Leaf(this Drawing d, Vector2 a, Vector2 b, float width, Color color)
    {
        d.Solid(color, new Poly(Geometry.Leaf(a, b, width)));
        return d.Line(a, Vector2.Lerp(a, b, 0.75f), MathF.Max(2f, width * 0.08f), Shade.Darker(color, 0.18f));
    }

    public static Drawing Leaf(this Drawing d, float ax, float ay, float bx, float by, float width, Color color) =>
        d.Leaf(new Vector2(ax, ay), new Vector2(bx, by), width, color);
}
