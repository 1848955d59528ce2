using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Gallery;

/// <summary>
/// Framed portraits in four frame shapes, the family's photos, and the name
/// cards that say where each photo hangs.
/// </summary>
internal static class PortraitArt
{
    private static readonly Color Gilt = Palette.Gold;
    private static readonly Color Backing = Shade.Lighter(Palette.Sky, 0.45f);

    /// <summary>The family in the photos: who they are (the name on their card, in English) and how they look.</summary>
    private static readonly (string Name, Look Look, Color Clothes)[] Family =
    [
        ("Mum", Look.LongHair, Palette.Rose),
        ("Dad", Look.Beard, Palette.Denim),
        ("Gran", Look.GreyBun, Palette.Lilac),
        ("Grandpa", Look.Bald, Palette.Sage),
        ("Baby", Look.Baby, Palette.Butter),
        ("Dog", Look.Dog, Palette.Wood),
    ];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("portrait_round", Round),
        SpriteRecipe.Fixed("portrait_square", Square),
        SpriteRecipe.Fixed("portrait_tall", Tall),
        SpriteRecipe.Fixed("portrait_wide", Wide),
        .. Family.Select(f => SpriteRecipe.Fixed($"photo_{f.Name.ToLowerInvariant()}", () => Photo(f.Look, f.Clothes))),
        .. Family.Select(f => SpriteRecipe.Worded($"name_card_{f.Name.ToLowerInvariant()}", words => NameCard(words, f.Name))),
    ];

    /// <summary>A round gilt frame 1.4 units across.</summary>
    private static Drawing Round()
    {
        var d = new Drawing(280, 280).Solid(Gilt, Oval.Circle(140, 140, 130));
        d.Flat(Shade.Darker(Gilt, 0.2f), Oval.Circle(140, 140, 112));
        d.Flat(Backing, Oval.Circle(140, 140, 104));
        return d.Paint(Look.Curls, 140, 128, 50, Palette.Sage).Gleam(80, 70, 16, 12);
    }

    /// <summary>A square frame, 1.4 units a side.</summary>
    private static Drawing Square() => Framed(280, 280, Palette.Oak, Look.Beard, Palette.Cherry);

    /// <summary>A tall frame, 1.1 x 1.7 units.</summary>
    private static Drawing Tall() => Framed(220, 340, Palette.Chocolate, Look.LongHair, Palette.Lilac);

    /// <summary>A wide frame, 1.8 x 1.1 units.</summary>
    private static Drawing Wide() => Framed(360, 220, Palette.Plum, Look.GreyBun, Palette.Denim);

    /// <summary>A family photo in a light wooden frame, 1.1 x 1.3 units.</summary>
    private static Drawing Photo(Look look, Color clothes) => Framed(220, 260, Palette.Wood, look, clothes);

    /// <summary>A rectangular frame of <paramref name="width"/> by <paramref name="height"/> pixels around a sitter.</summary>
    private static Drawing Framed(int width, int height, Color frame, Look look, Color clothes)
    {
        var d = new Drawing(width, height).Solid(frame, new Box(10, 10, width - 20, height - 20, 10) { Shading = 0.12f });
        d.Flat(Shade.Darker(frame, 0.2f), new Box(28, 28, width - 56, height - 56, 4));
        d.Flat(Backing, new Box(34, 34, width - 68, height - 68, 2));
        var r = MathF.Min(width - 68, height - 68) * 0.26f;
        d.Paint(look, width / 2f, (height / 2f) - (r * 0.35f), r, clothes);
        return d.Streak(18, 20, width - 36, 6);
    }

    /// <summary>A paper name card, 1.1 x 0.36 units, with a pin at its top.</summary>
    private static Drawing NameCard(ArtWords words, string name)
    {
        var d = new Drawing(220, 72).Solid(Palette.Porcelain, new Box(8, 10, 204, 54, 8));
        words.Paint(d, $"name_card.{name.ToLowerInvariant()}", 110, 38, new Vector2(196, 48), 30, Palette.Ink, bold: true);
        return d.Flat(Palette.Cherry, Oval.Circle(110, 12, 6));
    }
}
