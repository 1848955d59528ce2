using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Rooms;

/// <summary>
/// A floor lamp, switched off, and its light: the lit shade with the glow it
/// casts, drawn over the lamp at the same point to switch it on; and the dusk
/// of a room whose lights are off.
/// </summary>
internal static class LampArt
{
    private const int Width = 520;
    private const int Height = 640;
    private const float ShadeTop = 40f;
    private const float ShadeBottom = 190f;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("floor_lamp", () => Lamp(Palette.Metal)),
        SpriteRecipe.Fixed("lamp_light", () => ShadeOf(new Drawing(Width, Height), Palette.Butter)),
        SpriteRecipe.Fixed("lamp_glow", Glow),
        SpriteRecipe.Fixed("room_dusk", Dusk),
    ];

    /// <summary>A standard lamp 2.6 x 3.2 units on a round foot, its shade in <paramref name="shade"/>.</summary>
    private static Drawing Lamp(Color shade)
    {
        var d = new Drawing(Width, Height).Shadow(Width / 2f, Height - 16, 90, 14, 1.4f);
        d.Solid(Palette.Charcoal, new Box((Width / 2f) - 8, ShadeBottom - 10, 16, Height - ShadeBottom - 20, 6));
        d.Solid(Palette.Charcoal, new Oval(Width / 2f, Height - 24, 70, 16));
        return ShadeOf(d, shade);
    }

    private static Drawing ShadeOf(Drawing d, Color shade) =>
        d.Solid(shade, Poly.Of((Width / 2f) - 60, ShadeTop, (Width / 2f) + 60, ShadeTop, (Width / 2f) + 110, ShadeBottom, (Width / 2f) - 110, ShadeBottom));

    /// <summary>A warm glow round the shade and a cone of light below it, lining up with the lamp: it lies behind the lamp, which casts it.</summary>
    private static Drawing Glow()
    {
        var d = new Drawing(Width, Height);
        d.Glow(Width / 2f, 255, 250, Shade.Translucent(Palette.Butter, 0.55f));
        return d.Polygon([new Vector2((Width / 2f) - 108, ShadeBottom), new Vector2((Width / 2f) + 108, ShadeBottom), new Vector2((Width / 2f) + 240, Height - 30), new Vector2((Width / 2f) - 240, Height - 30)], Shade.Translucent(Palette.Butter, 0.16f));
    }

    /// <summary>
    /// A dark veil the size of the screen (5.625 x 10 units) for a room with
    /// its lights off. It leaves the band of the top bar and the instruction
    /// as it is and darkens the scene below it evenly, from a short soft edge
    /// at the scene's top, so the dark does not creep up towards the bar.
    /// </summary>
    private static Drawing Dusk()
    {
        const float sceneTop = 340f;
        const float edge = 40f;
        var night = Shade.Darker(Palette.Charcoal, 0.3f);
        var d = new Drawing(1125, 2000).Add(new RectShape(0, sceneTop, 1125, edge, Shade.Translucent(night, 0f), FillBottom: Shade.Translucent(night, 0.5f)));
        return d.Rect(0, sceneTop + edge, 1125, 2000 - sceneTop - edge, Shade.Translucent(night, 0.5f));
    }
}
