/*
 * Shows the end panel on level 5 and records, for 70 frames, the card's width and the font size at
 * which each of its texts is drawn. The buttons are checked while recording, the texts only
 * afterwards, because the last recorded frame supplies the open width and sizes that the earlier
 * frames are held against.
 */
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.UI;
using InPlace.Game.Shell;

namespace InPlace.Content.Tests.Shell;

/// <summary>The end panel opens as one piece: nothing on the card shows at full size while the card is still a strip.</summary>
[Collection(GameStaticsCollection.Name)]
public class EndPanelOpeningTests
{
    [Fact]
    public void Texts_and_buttons_open_with_the_card()
    {
        using var run = new GameRun(new GameOptions { DataDirectory = "", StartLevel = 5 });
        run.Step(3);
        var panel = run.World.FindFirst<Endlevel>()!;
        var buttons = new[] { panel.Home!, panel.Reset!, panel.Next! }.Select(b => (RectTransform)b.Transform).ToArray();

        panel.ShowEndLevel();
        // Collected as strings, because Fonts recognises draw items by their text.
        var cardTexts = run.World.FindAll<Label>().Where(l => IsUnder(l.Transform, panel.showPanel!.Transform)).Select(l => l.Text).ToHashSet();
        var opening = new List<(float Card, Dictionary<string, float> Fonts)>();
        for (var frame = 0; frame < 70; frame++)
        {
            run.Step();
            var (cardMin, cardMax) = Box((RectTransform)panel.BG!.Transform);
            opening.Add((cardMax.X - cardMin.X, Fonts(run.Host.Host.DrawList, cardTexts)));
            foreach (var button in buttons)
            {
                var (min, max) = Box(button);
                Assert.True(min.X >= cardMin.X - 0.5f && max.X <= cardMax.X + 0.5f, $"frame {frame}: {button.SceneObject.Name} sticks out of the opening card");
            }
        }

        var (openCard, openFonts) = opening[^1];
        Assert.Contains("Level Complete!", openFonts.Keys);
        Assert.Contains("Everything is in its place!", openFonts.Keys);
        foreach (var (card, fonts) in opening.Where(o => o.Card < openCard * 0.5f))
        {
            foreach (var (text, size) in fonts.Where(f => openFonts.ContainsKey(f.Key)))
            {
                // The extra 0.05 is slack over half: a text that ends at 40 px may be at most 22
                // px while the card is less than half open.
                Assert.True(size <= openFonts[text] * 0.55f, $"'{text}' is drawn at {size:0} px while the card is {card / openCard:P0} open");
            }
        }

        // Without a frame this narrow the loop above would have checked nothing and still passed.
        Assert.Contains(opening, o => o.Card < openCard * 0.5f);
    }

    private static Dictionary<string, float> Fonts(DrawList list, HashSet<string> texts)
    {
        var fonts = new Dictionary<string, float>();
        foreach (var item in list.Items)
        {
            if (item.Kind == DrawKind.Text && item.Text is { } text && texts.Contains(text))
            {
                // Where a text is drawn more than once, the last item's size counts.
                fonts[text] = item.FontSize;
            }
        }

        return fonts;
    }

    /// <summary>
    /// The root counts as under itself; the climb ends in false at a transform without a parent.
    /// </summary>
    private static bool IsUnder(Transform t, Transform root) => t == root || (t.Parent is { } p && IsUnder(p, root));

    private static (Vector2 Min, Vector2 Max) Box(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Starts inverted, so the first corner replaces both bounds.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            min = Vector2.Min(min, new Vector2(c.X, c.Y));
            max = Vector2.Max(max, new Vector2(c.X, c.Y));
        }

        return (min, max);
    }
}
