using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Home;

/// <summary>Keys, and the board whose hooks they hang on.</summary>
internal static class KeyArt
{
    private static readonly Color Brass = Shade.Darker(Palette.Gold, 0.1f);

    /// <summary>The keys' colours, left to right as their hooks hang: red, blue, green and gold.</summary>
    private static readonly Color[] HookColours = [Palette.Cherry, Color.FromHex("#4f86e8"), Palette.Leaf, Palette.Gold];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Colored("key", Palette.Gold, Key),
        SpriteRecipe.Fixed("hook", () => Hook(new Drawing(60, 80), 24, 12)),
        SpriteRecipe.Fixed("hook_front", () => HookFront(new Drawing(60, 80), 24, 12)),
        SpriteRecipe.Fixed("key_board", KeyBoard),
    ];

    /// <summary>An old-fashioned key hanging by its ring, 0.45 x 1 units; the hole in the ring is open.</summary>
    private static Drawing Key(Color color)
    {
        var d = new Drawing(90, 200)
            .Solid(color, new Box(37, 70, 16, 120, 5), new Box(50, 146, 22, 12, 3), new Box(50, 168, 26, 16, 3), new Ring(45, 42, 24, 0, 360, 20));
        d.Crease(color, 45, 86, 45, 180, 2);
        return d.Arc(45, 42, 24, 200, 250, 5, Shade.Translucent(Color.White, 0.6f));
    }

    /// <summary>A brass hook whose screw plate is at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static Drawing Hook(Drawing d, float x, float y)
    {
        d.Solid(Brass, new Box(x - 5, y, 10, 40, 5), Crook(x, y, 0, 180), Tip(x, y));
        return d.Solid(Brass, Oval.Circle(x, y + 2, 9)).Crease(Brass, x - 4, y + 2, x + 4, y + 2, 2);
    }

    /// <summary>
    /// The rising end of the hook at (<paramref name="x"/>, <paramref name="y"/>), to lie over a
    /// key's ring hung on it: the ring then passes behind the tip and in front of the shank. Its
    /// cut end, inside the ring's hole, has no outline, so it runs on into the hook beneath.
    /// </summary>
    private static Drawing HookFront(Drawing d, float x, float y)
    {
        var crook = Crook(x, y, 0, 60);
        Tip(x, y).Grown(Sketch.OutlineWidth).Paint(d, Shade.Outline(Brass));
        (crook with { Width = crook.Width + (2f * Sketch.OutlineWidth) }).Paint(d, Shade.Outline(Brass));
        return d.Flat(Brass, crook, Tip(x, y));
    }

    /// <summary>The curve at the bottom of a hook, between two angles.</summary>
    private static Ring Crook(float x, float y, float fromDegrees, float toDegrees) => new(x + 12, y + 40, 12, fromDegrees, toDegrees, 9);

    private static Box Tip(float x, float y) => new(x + 20, y + 28, 9, 14, 4);

    /// <summary>A wooden board with four hooks under coloured tags, 3.2 x 1.4 units; the hooks' screw plates sit 0.4 units below its top.</summary>
    private static Drawing KeyBoard()
    {
        var d = new Drawing(640, 280).Solid(Palette.Wood, new Box(8, 8, 624, 264, 28) { Shading = 0.12f });
        d.Flat(Shade.Lighter(Palette.Wood, 0.2f), new Box(26, 26, 588, 228, 18));
        d.Flat(Palette.Wood, new Box(32, 32, 576, 216, 14));
        for (var i = 0; i < HookColours.Length; i++)
        {
            // Each hook under a tag of its key's colour, so the board says which key goes where.
            var x = 110f + (i * 140f);
            d.Solid(HookColours[i], new Box(x - 30, 34, 60, 30, 10));
            Hook(d, x, 80);
        }

        return d;
    }
}
