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
        SpriteRecipe.SizedColored("slot_rect", Palette.Ink, new(200, 200), SlotRect),
        SpriteRecipe.Colored("slot_bar", Palette.Ink, SlotBar),
        SpriteRecipe.Sized("shadow", new(240, 80), size => new Drawing((int)MathF.Round(size.X), (int)MathF.Round(size.Y)).Shadow(size.X / 2f, size.Y / 2f, (size.X / 2f) - 4f, (size.Y / 2f) - 4f, 1.6f)),
        SpriteRecipe.SizedColored("background", Palette.Cream, new(1125, 2000), Background),
    ];

    /// <summary>A round target mark one unit across; scale it to the piece that goes there.</summary>
    private static Drawing SlotCircle(Color color)
    {
        var d = new Drawing(200, 200).Mark(color, Oval.Circle(100, 100, 90));
        return d.Arc(100, 100, 90, 0, 360, RimWidth, Shade.Translucent(color, Marks.RimAlpha));
    }

    /// <summary>A rounded square target mark one unit wide.</summary>
    private static Drawing SlotRect(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return new Drawing(w, h).Add(new RectShape(10, 10, w - 20, h - 20, Shade.Translucent(color, Marks.FillAlpha), MathF.Min(28, (MathF.Min(w, h) - 20) / 2f),
            Shade.Translucent(color, Marks.RimAlpha), RimWidth));
    }

    /// <summary>
    /// A tall rounded bar of a mark, 0.3 x 1.2 units, for cutlery, pens and the
    /// like: a square mark squeezed that thin blurs along its length.
    /// </summary>
    private static Drawing SlotBar(Color color) =>
        new Drawing(60, 240).Add(new RectShape(3, 12, 54, 216, Shade.Translucent(color, Marks.FillAlpha), 22,
            Shade.Translucent(color, Marks.RimAlpha), RimWidth / 2f));

    /// <summary>A soft vertical gradient in <paramref name="color"/>, the size of the screen.</summary>
    private static Drawing Background(Color color, System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Max(1, MathF.Round(size.X)), (int)MathF.Max(1, MathF.Round(size.Y)));
        return new Drawing(w, h).Add(new RectShape(0, 0, w, h, Shade.Lighter(color, 0.35f), FillBottom: color));
    }
}
