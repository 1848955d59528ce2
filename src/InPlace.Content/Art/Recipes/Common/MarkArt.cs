using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Common;

/// <summary>Shapes any level uses: target marks, a contact shadow and a plain backdrop.</summary>
internal static class MarkArt
{
    private const float RimWidth = 8f;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("slot_circle", Palette.Ink, SlotCircle),
        SpriteRecipe.Colored("slot_rect", Palette.Ink, SlotRect),
        SpriteRecipe.Colored("slot_bar", Palette.Ink, SlotBar),
        SpriteRecipe.Fixed("shadow", () => new Drawing(240, 80).Shadow(120, 40, 116, 36, 1.6f)),
        SpriteRecipe.Colored("background", Palette.Cream, Background),
    ];

    /// <summary>A round target mark one unit across; scale it to the piece that goes there.</summary>
    private static Drawing SlotCircle(Color color)
    {
        var d = new Drawing(200, 200).Mark(color, Oval.Circle(100, 100, 90));
        return d.Arc(100, 100, 90, 0, 360, RimWidth, Shade.Translucent(color, Marks.RimAlpha));
    }

    /// <summary>A rounded square target mark one unit wide.</summary>
    private static Drawing SlotRect(Color color) =>
        new Drawing(200, 200).Add(new RectShape(10, 10, 180, 180, Shade.Translucent(color, Marks.FillAlpha), 28,
            Shade.Translucent(color, Marks.RimAlpha), RimWidth));

    /// <summary>
    /// A tall rounded bar of a mark, 0.3 x 1.2 units, for cutlery, pens and the
    /// like: a square mark squeezed that thin blurs along its length.
    /// </summary>
    private static Drawing SlotBar(Color color) =>
        new Drawing(60, 240).Add(new RectShape(3, 12, 54, 216, Shade.Translucent(color, Marks.FillAlpha), 22,
            Shade.Translucent(color, Marks.RimAlpha), RimWidth / 2f));

    /// <summary>A soft vertical gradient in <paramref name="color"/>, the size of the screen.</summary>
    private static Drawing Background(Color color) =>
        new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 2000, Shade.Lighter(color, 0.35f), FillBottom: color));
}
