using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Common;

/// <summary>Little signs any level can show the player: a tick for something done, arrows for a swipe.</summary>
internal static class BadgeArt
{
    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Fixed("tick", Tick),
        SpriteRecipe.Fixed("swipe_arrows", SwipeArrows),
    ];

    /// <summary>A round green badge with a white tick, 0.4 units across.</summary>
    private static Drawing Tick()
    {
        var d = new Drawing(80, 80).Solid(Palette.Mint, Oval.Circle(40, 40, 32));
        d.Line(new Vector2(24, 41), new Vector2(35, 52), 9, Palette.Porcelain);
        return d.Line(new Vector2(35, 52), new Vector2(56, 28), 9, Palette.Porcelain);
    }

    /// <summary>A faint double-headed arrow 1.6 units wide: swipe sideways.</summary>
    private static Drawing SwipeArrows()
    {
        var tone = Shade.Translucent(Palette.Ink, 0.45f);
        var d = new Drawing(320, 100).Rect(60, 42, 200, 16, tone, cornerRadius: 8);
        d.Polygon([new Vector2(10, 50), new Vector2(70, 14), new Vector2(70, 86)], tone);
        return d.Polygon([new Vector2(310, 50), new Vector2(250, 86), new Vector2(250, 14)], tone);
    }
}
