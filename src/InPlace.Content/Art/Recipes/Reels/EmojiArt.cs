/*
 * Turns a list of expression names into sprite recipes and draws the matching face for each.
 * Recipes walks Names and binds every entry to Draw, which paints a head and a gleam and then
 * switches on the name to add eyes and a mouth. Dots and Heart are the eye pairs or single eyes
 * that several cases share. Shapes land on one Drawing in call order, so later ones cover earlier
 * ones.
 */
using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Reels;

/// <summary>Thirteen round faces for the fruit machine's reels, 1 unit across, each with its own look.</summary>
internal static class EmojiArt
{
    /// <summary>
    /// The middle of the 200-pixel canvas on both axes; with EyeGap, the eyes centre on x = 66 and
    /// x = 134.
    /// </summary>
    private const float C = 100f;
    private const float EyeY = 84f;
    private const float EyeGap = 34f;

    private static readonly Color Face = Palette.Butter;

    /// <summary>The faces' names, in the order the first reel shows them.</summary>
    public static readonly string[] Names =
        ["grin", "wink", "cool", "hearts", "wow", "sleepy", "laugh", "tongue", "starry", "sad", "angry", "dizzy", "calm"];

    /// <summary>
    /// The name is both the sprite's suffix and Draw's switch key, so renaming an entry means
    /// changing its case as well.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes => Names.Select(n => SpriteRecipe.Fixed($"face_{n}", () => Draw(n)));

    private static Drawing Draw(string name)
    {
        // The head reaches from 12 to 188, which leaves a margin for its outline.
        var d = new Drawing(200, 200).Solid(name == "angry" ? Palette.Tomato : Face, Oval.Circle(C, C, 88));
        d.Gleam(70, 56, 26, 16);
        var ink = Palette.Ink;
        switch (name)
        {
            case "grin":
                Dots(d, ink);
                d.Flat(ink, Poly.Of(62, 118, 138, 118, 124, 146, 76, 146));
                d.Rect(70, 118, 60, 10, Palette.White);
                break;
            case "wink":
                d.Circle(C - EyeGap, EyeY, 10, ink).Arc(C + EyeGap, EyeY + 6, 14, 200, 340, 6, ink);
                // Arcs through 90 degrees sag into a smile, while those through 270 arch, as in
                // the winking eye above and the sad mouth.
                d.Arc(C, 112, 34, 25, 155, 7, ink);
                break;
            case "cool":
                d.Rect(44, 70, 50, 28, Palette.Charcoal, cornerRadius: 12).Rect(106, 70, 50, 28, Palette.Charcoal, cornerRadius: 12);
                // Runs from 90 to 110 to bridge the gap between the lenses, which end at 94 and
                // start at 106.
                d.Line(new(90, 78), new(110, 78), 6, Palette.Charcoal);
                d.Arc(C + 8, 118, 28, 30, 140, 7, ink);
                break;
            case "hearts":
                Heart(d, C - EyeGap, EyeY);
                Heart(d, C + EyeGap, EyeY);
                d.Arc(C, 112, 34, 25, 155, 7, ink);
                break;
            case "wow":
                d.Circle(C - EyeGap, EyeY, 14, Palette.White).Circle(C - EyeGap, EyeY, 8, ink);
                d.Circle(C + EyeGap, EyeY, 14, Palette.White).Circle(C + EyeGap, EyeY, 8, ink);
                d.Ellipse(C, 136, 16, 20, ink);
                break;
            case "sleepy":
                d.Arc(C - EyeGap, EyeY - 4, 14, 20, 160, 6, ink).Arc(C + EyeGap, EyeY - 4, 14, 20, 160, 6, ink);
                d.Circle(C, 134, 10, ink);
                d.Text("z", 160, 40, 40, Palette.Ink, bold: true);
                break;
            case "laugh":
                d.Arc(C - EyeGap, EyeY + 6, 14, 200, 340, 6, ink).Arc(C + EyeGap, EyeY + 6, 14, 200, 340, 6, ink);
                d.Add(new EllipseShape(C, 116, 40, 36, ink));
                // Covers the mouth ellipse's upper half, y 80 to 116, leaving an open mouth with a
                // flat top. It must match the head's colour to stay unseen.
                d.Rect(56, 80, 88, 36, Face);
                d.Ellipse(C, 140, 20, 8, Palette.Rose);
                break;
            case "tongue":
                Dots(d, ink);
                d.Line(new(68, 118), new(132, 118), 7, ink);
                // Drawn after the mouth line so the tongue hangs over it.
                d.Solid(Palette.Rose, new Box(86, 118, 28, 34, 14));
                break;
            case "starry":
                d.Solid(Palette.Gold, Geometry.Star(C - EyeGap, EyeY, 20, 9));
                d.Solid(Palette.Gold, Geometry.Star(C + EyeGap, EyeY, 20, 9));
                d.Flat(ink, Poly.Of(66, 116, 134, 116, 116, 146, 84, 146));
                break;
            case "sad":
                Dots(d, ink);
                d.Arc(C, 156, 30, 215, 325, 7, ink);
                d.Ellipse(C + EyeGap + 4, EyeY + 28, 7, 11, Palette.Sky);
                break;
            case "angry":
                Dots(d, ink);
                d.Line(new(50, 58), new(86, 72), 8, ink).Line(new(150, 58), new(114, 72), 8, ink);
                d.Arc(C, 160, 30, 215, 325, 7, ink);
                break;
            case "dizzy":
                foreach (var x in (ReadOnlySpan<float>)[C - EyeGap, C + EyeGap])
                {
                    d.Line(new(x - 12, EyeY - 12), new(x + 12, EyeY + 12), 6, ink).Line(new(x - 12, EyeY + 12), new(x + 12, EyeY - 12), 6, ink);
                }

                d.Ellipse(C, 134, 14, 10, ink);
                break;
            // Draws "calm", and also any name without a case, so a forgotten case shows up as a
            // calm face rather than an error.
            default:
                Dots(d, ink);
                d.Line(new(72, 128), new(128, 128), 7, ink);
                break;
        }

        return d;
    }

    private static void Dots(Drawing d, Color ink) => d.Circle(C - EyeGap, EyeY, 10, ink).Circle(C + EyeGap, EyeY, 10, ink);

    /// <summary>
    /// Two lobes and a triangle overlap into one heart: at (66, 84) the lobes centre on x = 58 and
    /// 74, and the point is at y = 102.
    /// </summary>
    private static void Heart(Drawing d, float x, float y) =>
        d.Flat(Palette.Cherry, Oval.Circle(x - 8, y - 4, 10), Oval.Circle(x + 8, y - 4, 10), new Poly([new Vector2(x - 18, y), new Vector2(x + 18, y), new Vector2(x, y + 18)]));
}
