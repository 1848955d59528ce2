using System.Globalization;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Art.Recipes.Desk;

/// <summary>Numbered letters and their mail tray, numbered documents and the open folder they are filed in.</summary>
internal static class PaperArt
{
    private const int Count = 5;
    private static readonly Color[] Envelopes = [Palette.Porcelain, Palette.Sand, Shade.Lighter(Palette.Sky, 0.4f), Shade.Lighter(Palette.Rose, 0.4f), Shade.Lighter(Palette.Lime, 0.4f)];

    public static IEnumerable<SpriteRecipe> Recipes =>
    [
        .. Enumerable.Range(1, Count).Select(n => SpriteRecipe.Fixed($"letter_{n}", () => Letter(n))),
        .. Enumerable.Range(1, Count).Select(n => SpriteRecipe.Fixed($"document_{n}", () => Document(n))),
        SpriteRecipe.Sized("mail_tray", new(520, 360), MailTray),
        SpriteRecipe.Fixed("folder_open", Folder),
    ];

    /// <summary>An envelope 1.5 x 0.95 units, its flap closed, a stamp and its number on a round badge at the top left.</summary>
    private static Drawing Letter(int n)
    {
        var paper = Envelopes[(n - 1) % Envelopes.Length];
        var d = new Drawing(300, 190).Solid(paper, new Box(8, 8, 284, 174, 10));
        d.Flat(Shade.Darker(paper, 0.08f), Poly.Of(12, 14, 288, 14, 150, 100));
        d.Crease(paper, 14, 16, 150, 100).Crease(paper, 286, 16, 150, 100);
        d.Solid(Palette.Cherry, new Box(232, 26, 44, 52, 4));
        d.Rect(240, 34, 28, 36, Shade.Lighter(Palette.Cherry, 0.45f), cornerRadius: 3);
        d.Rect(120, 128, 130, 8, Shade.Translucent(Palette.Ink, 0.35f), cornerRadius: 4);
        d.Rect(120, 148, 96, 8, Shade.Translucent(Palette.Ink, 0.35f), cornerRadius: 4);
        return Badge(d, 46, 48, n);
    }

    /// <summary>A sheet of paper 1.2 x 1.6 units with lines of writing and its number on a badge at the top right.</summary>
    private static Drawing Document(int n)
    {
        var d = new Drawing(240, 320).Solid(Palette.Porcelain, new Box(8, 8, 224, 304, 8));
        d.Rect(30, 36, 110, 14, Shade.Translucent(Palette.Ink, 0.55f), cornerRadius: 7);
        for (var line = 0; line < 8; line++)
        {
            d.Rect(30, 96 + (line * 26), line % 3 == 2 ? 120 : 180, 8, Shade.Translucent(Palette.Ink, 0.28f), cornerRadius: 4);
        }

        return Badge(d, 190, 46, n);
    }

    /// <summary>A number on a round blue badge.</summary>
    private static Drawing Badge(Drawing d, float cx, float cy, int n)
    {
        d.Solid(Shade.Darker(Palette.Denim, 0.3f), Oval.Circle(cx, cy, 30));
        return d.Text(n.ToString(CultureInfo.InvariantCulture), cx, cy + 2, 40, Palette.Porcelain, bold: true);
    }

    /// <summary>A shallow wooden tray 2.6 x 1.8 units, seen from above: letters are laid inside it.</summary>
    private static Drawing MailTray(System.Numerics.Vector2 size)
    {
        var (w, h) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        var d = new Drawing(w, h).Shadow(w / 2f, h - 20, (w / 2f) - 20, 18, 1.4f);
        d.Solid(Palette.Oak, new Box(8, 8, w - 16, h - 28, 24) { Shading = 0.15f });
        d.Add(new RectShape(34, 34, w - 68, h - 80, Shade.Darker(Palette.Wood, 0.08f), 12, FillBottom: Palette.Wood));
        return d.Streak(46, 20, w - 100, 8);
    }

    /// <summary>An open cardboard folder 4.8 x 2.6 units: two covers with the fold between them.</summary>
    private static Drawing Folder()
    {
        var card = Palette.Sand;
        var d = new Drawing(960, 520).Shadow(480, 500, 450, 18, 1.4f);
        d.Solid(card, new Box(8, 24, 470, 470, 18) { Shading = 0.1f });
        d.Solid(card, new Box(482, 24, 470, 470, 18) { Shading = 0.1f });
        d.Solid(Shade.Darker(card, 0.12f), new Box(60, 8, 160, 40, 12));
        d.Rect(476, 24, 8, 470, Shade.Darker(card, 0.25f));
        return d.Rect(120, 420, 260, 26, Shade.Translucent(Palette.Ink, 0.18f), cornerRadius: 13);
    }
}
