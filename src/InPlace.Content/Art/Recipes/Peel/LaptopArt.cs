using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Peel;

/// <summary>A closed laptop seen from above, and the die-cut stickers on its lid, each as stuck down and as half peeled.</summary>
internal static class LaptopArt
{
    /// <summary>Drawing pixels of a sticker's white border.</summary>
    private const float Border = 12f;

    private static readonly Color Lid = Shade.Darker(Palette.Metal, 0.35f);

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("laptop_lid", LaptopLid),
        SpriteRecipe.Fixed("sticker_star", () => Star(peeled: false)),
        SpriteRecipe.Fixed("sticker_star_peeled", () => Star(peeled: true)),
        SpriteRecipe.Fixed("sticker_heart", () => Heart(peeled: false)),
        SpriteRecipe.Fixed("sticker_heart_peeled", () => Heart(peeled: true)),
        SpriteRecipe.Fixed("sticker_smile", () => Smile(peeled: false)),
        SpriteRecipe.Fixed("sticker_smile_peeled", () => Smile(peeled: true)),
    ];

    /// <summary>The lid of a closed laptop, 5 x 3.3 units, with its logo in the middle and the hinge along the bottom.</summary>
    private static Drawing LaptopLid()
    {
        var d = new Drawing(1000, 660).Shadow(500, 620, 480, 40);
        d.Solid(Lid, new Box(16, 12, 968, 610, 40) { Shading = 0.1f });
        d.Flat(Shade.Lighter(Lid, 0.12f), new Box(30, 26, 940, 582, 30));
        d.Flat(Lid, new Box(36, 32, 928, 570, 26) { Shading = 0.08f });
        d.Streak(70, 50, 860, 14);
        d.Solid(Shade.Darker(Lid, 0.2f), new Box(120, 612, 760, 28, 12));
        d.Flat(Shade.Lighter(Lid, 0.3f), Oval.Circle(500, 318, 46));
        return d.Flat(Lid, Oval.Circle(522, 300, 22));
    }

    /// <summary>A gold star sticker, 1.1 units across.</summary>
    private static Drawing Star(bool peeled) => Sticker(peeled, Palette.Gold, Geometry.Star(110, 116, 92, 42), d => d.Flat(Shade.Lighter(Palette.Gold, 0.35f), Geometry.Star(110, 116, 46, 21)));

    /// <summary>A pink heart sticker, 1.1 units across.</summary>
    private static Drawing Heart(bool peeled) => Sticker(peeled, Palette.Rose, [Oval.Circle(78, 84, 50), Oval.Circle(142, 84, 50), Poly.Of(34, 108, 186, 108, 110, 190)], d => d.Gleam(74, 74, 22, 14));

    /// <summary>A yellow smiling-face sticker, 1.1 units across.</summary>
    private static Drawing Smile(bool peeled) => Sticker(peeled, Palette.Butter, [Oval.Circle(110, 110, 86)], d => d.Smile(110, 96, 62, 0.3f));

    /// <summary>
    /// A sticker: its shape with a white die-cut border. Peeled, it lifts off
    /// the lid (a shadow shows under it) and its lower right corner curls back
    /// to show the white of its backing.
    /// </summary>
    private static Drawing Sticker(bool peeled, Color fill, Part[] shape, Action<Drawing> decorate)
    {
        var d = new Drawing(220, 220);
        if (peeled)
        {
            foreach (var part in shape)
            {
                part.Grown(Border).Paint(d, Shade.Translucent(Palette.ShadowTone, 0.25f));
            }
        }

        var lift = peeled ? -8f : 0f;
        var parts = shape.Select(p => Shift(p, lift)).ToArray();
        foreach (var part in parts)
        {
            part.Grown(Border + 2f).Paint(d, Shade.Darker(Palette.Snow, 0.12f));
        }

        foreach (var part in parts)
        {
            part.Grown(Border).Paint(d, Palette.Snow);
        }

        d.Flat(fill, parts);
        decorate(d);
        if (peeled)
        {
            d.Polygon([new(206, 128), new(206, 206), new(128, 206)], Shade.Darker(Palette.Snow, 0.1f));
            d.Polygon([new(206, 128), new(150, 150), new(128, 206)], Palette.Snow);
            d.Line(new(206, 128), new(128, 206), 3, Shade.Darker(Palette.Snow, 0.25f));
        }

        return d;
    }

    private static Part Shift(Part part, float by) => part switch
    {
        Oval o => o with { CenterX = o.CenterX + by, CenterY = o.CenterY + by },
        Poly p => new Poly([.. p.Points.Select(q => q + new System.Numerics.Vector2(by, by))]),
        _ => part,
    };
}
