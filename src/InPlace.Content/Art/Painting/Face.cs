using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Painting;

/// <summary>
/// The characters' face: two dot eyes with a glint, a small smile and pink
/// cheeks. <c>size</c> is the distance between the eyes; <c>mouthDrop</c>
/// (a fraction of it) moves the smile down to make room for a nose.
/// </summary>
internal static class Face
{
    private static readonly Color Cheek = Shade.Translucent(Palette.Blush, 0.65f);

    public static Drawing Smile(this Drawing d, float cx, float eyeY, float size, float mouthDrop = 0.12f) =>
        d.Smile(cx, eyeY, size, Palette.Ink, mouthDrop);

    public static Drawing Smile(this Drawing d, float cx, float eyeY, float size, Color ink, float mouthDrop = 0.12f) =>
        d.Eyes(cx, eyeY, size, ink).Arc(cx, eyeY + (size * mouthDrop), size * 0.24f, 25f, 155f, MathF.Max(2f, size * 0.07f), ink);

    /// <summary>The eyes and cheeks alone, for a face whose beak or snout takes the mouth's place.</summary>
    public static Drawing Eyes(this Drawing d, float cx, float eyeY, float size, Color ink)
    {
        var half = size / 2f;
        var eye = size * 0.13f;
        foreach (var x in (float[])[cx - half, cx + half])
        {
            d.Ellipse(x, eyeY, eye, eye * 1.2f, ink);
            d.Circle(x - (eye * 0.35f), eyeY - (eye * 0.45f), eye * 0.38f, Color.White);
            d.Ellipse(x + (x < cx ? -size * 0.22f : size * 0.22f), eyeY + (size * 0.33f), size * 0.17f, size * 0.1f, Cheek);
        }

        return d;
    }
}
