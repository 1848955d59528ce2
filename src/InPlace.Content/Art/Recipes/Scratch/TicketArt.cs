using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Scratch;

/// <summary>The lucky ticket: its card, the line of foil to scratch and the prize hidden under it.</summary>
internal static class TicketArt
{
    /// <summary>The foil line: 4.4 x 0.9 units.</summary>
    private const int LineWidth = 880;
    private const int LineHeight = 180;

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        SpriteRecipe.Worded("lucky_ticket", Ticket),
        SpriteRecipe.Fixed("ticket_line_foil", LineFoil),
        SpriteRecipe.Worded("ticket_line_prize", LinePrize),
    ];

    /// <summary>
    /// A cream ticket 5.2 x 3 units with a torn-off stub on its left, its
    /// name across the top and, below the middle, a well for the foil line
    /// (4.4 x 0.9 units, its centre 0.1 units below the ticket's).
    /// </summary>
    private static Drawing Ticket(ArtWords words)
    {
        var paper = Shade.Lighter(Palette.Butter, 0.55f);
        var d = new Drawing(1040, 600).Solid(paper, new Box(10, 10, 1020, 580, 34) { Shading = 0.06f });
        d.Flat(Shade.Darker(Palette.Coral, 0.12f), new Box(10, 10, 1020, 130, 34), new Box(10, 80, 1020, 60));
        // The name keeps clear of the stars at either end of the band.
        words.Paint(d, "lucky_ticket.name", 520, 78, new Vector2(800, 110), 74, Palette.White, bold: true);
        foreach (var x in (ReadOnlySpan<float>)[70f, 970f])
        {
            StarAt(d, x, 76, 34);
        }

        for (var y = 170f; y < 580f; y += 34f)
        {
            d.Circle(36, y, 8, Shade.Darker(paper, 0.12f));
        }

        words.Paint(d, "lucky_ticket.how", 520, 196, new Vector2(900, 44), 40, Palette.Ink, bold: true);
        d.Rect(70, 220, 900, 200, Shade.Darker(paper, 0.1f), cornerRadius: 26);
        words.Paint(d, "lucky_ticket.number", 520, 494, new Vector2(900, 40), 34, Shade.Translucent(Palette.Ink, 0.85f));

        // Clear of the stub's holes on the left, with room below the number for a second line.
        return words.Paint(d, "lucky_ticket.keep", 520, 546, new Vector2(920, 66), 32, Shade.Translucent(Palette.Ink, 0.8f));
    }

    /// <summary>The silver foil over the line, with the way to scratch printed on it.</summary>
    private static Drawing LineFoil()
    {
        var d = ScratchArt.FoilPanel(LineWidth, LineHeight, string.Empty, 0f);
        var ink = Shade.Translucent(Palette.Charcoal, 0.55f);
        for (var x = 70f; x < LineWidth - 110f; x += 56f)
        {
            d.Line(new(x, 90), new(x + 30, 90), 10, ink);
        }

        d.Polygon([new Vector2(LineWidth - 100, 62), new Vector2(LineWidth - 44, 90), new Vector2(LineWidth - 100, 118)], ink);
        return d.Circle(46, 90, 18, ink);
    }

    /// <summary>What the line hides: a row of gold stars and the prize.</summary>
    private static Drawing LinePrize(ArtWords words)
    {
        var d = new Drawing(LineWidth, LineHeight).Add(new RectShape(4, 4, LineWidth - 8, LineHeight - 8, Palette.White, 18, FillBottom: Shade.Lighter(Palette.Butter, 0.5f)));
        foreach (var x in (ReadOnlySpan<float>)[80f, 210f, 670f, 800f])
        {
            StarAt(d, x, 90, 52);
        }

        // Between the inner stars.
        words.Paint(d, "ticket_prize.win", 440, 68, new Vector2(350, 70), 62, Palette.Cherry, bold: true);
        return words.Paint(d, "ticket_prize.coins", 440, 132, new Vector2(350, 50), 40, Palette.Ink, bold: true);
    }

    private static void StarAt(Drawing d, float x, float y, float r) => d.Solid(Palette.Gold, Geometry.Star(x, y, r, r * 0.45f));
}
