using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Games;

/// <summary>Playing cards of hearts from the ace to the five, the outlined spot each is laid on and the card table.</summary>
internal static class CardArt
{
    private const int Width = 180;
    private const int Height = 252;
    private static readonly string[] Ranks = ["A", "2", "3", "4", "5"];
    private static readonly Color Felt = Shade.Darker(Palette.Pine, 0.1f);

    /// <summary>Where the pips of each card sit, as fractions of the card.</summary>
    private static readonly Vector2[][] Pips =
    [
        [new(0.5f, 0.5f)],
        [new(0.5f, 0.27f), new(0.5f, 0.73f)],
        [new(0.5f, 0.25f), new(0.5f, 0.5f), new(0.5f, 0.75f)],
        [new(0.33f, 0.28f), new(0.67f, 0.28f), new(0.33f, 0.72f), new(0.67f, 0.72f)],
        [new(0.33f, 0.28f), new(0.67f, 0.28f), new(0.5f, 0.5f), new(0.33f, 0.72f), new(0.67f, 0.72f)],
    ];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        .. Enumerable.Range(1, Ranks.Length).Select(n => SpriteRecipe.Fixed($"card_{n}", () => Card(n))),
        .. Enumerable.Range(1, Ranks.Length).Select(n => SpriteRecipe.Fixed($"card_spot_{n}", () => Spot(n))),
        SpriteRecipe.Fixed("card_glow", Glow),
        SpriteRecipe.Fixed("card_table", Table),
    ];

    /// <summary>Card <paramref name="rank"/> (1 for the ace) of hearts, 0.9 x 1.26 units.</summary>
    private static Drawing Card(int rank)
    {
        var d = new Drawing(Width, Height).Add(new RectShape(4, 4, Width - 8, Height - 8, Palette.Porcelain, 16, Shade.Darker(Palette.Metal, 0.15f), 4));
        var label = Ranks[rank - 1];
        d.Text(label, 26, 30, 34, Palette.Cherry, bold: true);
        Heart(d, 26, 58, 9);
        d.Text(label, Width - 26, Height - 48, 34, Palette.Cherry, bold: true);
        Heart(d, Width - 26, Height - 22, 9);
        var size = rank == 1 ? 46f : 20f;
        foreach (var pip in Pips[rank - 1])
        {
            Heart(d, pip.X * Width, pip.Y * Height, size);
        }

        return d;
    }

    /// <summary>A heart <paramref name="r"/> pixels in radius per lobe, centred on (cx, cy).</summary>
    private static void Heart(Drawing d, float cx, float cy, float r)
    {
        d.Circle(cx - (r * 0.55f), cy - (r * 0.25f), r * 0.62f, Palette.Cherry);
        d.Circle(cx + (r * 0.55f), cy - (r * 0.25f), r * 0.62f, Palette.Cherry);
        d.Polygon([new Vector2(cx - (r * 1.14f), cy - (r * 0.05f)), new Vector2(cx + (r * 1.14f), cy - (r * 0.05f)), new Vector2(cx, cy + (r * 1.1f))], Palette.Cherry);
    }

    /// <summary>The outline of a card's place on the felt, the size of a card, with a faint rank in it.</summary>
    private static Drawing Spot(int rank) =>
        new Drawing(Width, Height).Add(new RectShape(6, 6, Width - 12, Height - 12, Shade.Translucent(Color.White, 0.1f), 16,
            Shade.Translucent(Color.White, 0.45f), 5)).Text(Ranks[rank - 1], Width / 2f, Height / 2f, 80, Shade.Translucent(Palette.Ink, 0.75f), bold: true);

    /// <summary>A golden glow round a card's place, shown when its card comes near: a little larger than a card.</summary>
    private static Drawing Glow() =>
        new Drawing(Width + 40, Height + 40).Add(new RectShape(4, 4, Width + 32, Height + 32, Shade.Translucent(Palette.Butter, 0.3f), 26,
            Shade.Translucent(Palette.Butter, 0.8f), 8));

    /// <summary>
    /// A green baize card table the size of the screen (5.625 x 10 units),
    /// pale at the top where the level's caption must read on it, with a
    /// stitched border below the caption.
    /// </summary>
    private static Drawing Table()
    {
        var d = new Drawing(1125, 2000).Add(new RectShape(0, 0, 1125, 2000, Shade.Lighter(Felt, 0.6f), FillBottom: Felt));
        d.Add(new RectShape(40, 400, 1045, 1560, Shade.Translucent(Color.White, 0f), 44, Shade.Translucent(Color.White, 0.14f), 4));
        return d.Ellipse(562, 1000, 360, 420, Shade.Translucent(Color.White, 0.05f));
    }
}
