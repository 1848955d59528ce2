/*
 * Checks that FocusOverlay.Help wraps a long help line at key separators and sizes the strip
 * behind it, using a fixed character width so the result depends on no real font.
 */
using InPlace.Engine.Input.Focus;
using InPlace.Engine.Rendering;
using InPlace.Engine.Text;

namespace InPlace.Engine.Tests.Input;

public class KeyHelpLineTests
{
    /// <summary>Every character half its size wide.</summary>
    private sealed class HalfWidths : ITextMeasure
    {
        public float Width(ReadOnlySpan<char> line, float size, bool bold) => line.Length * size * 0.5f;
    }

    [Fact]
    public void A_help_line_too_long_for_the_screen_breaks_between_keys_and_its_strip_grows_to_hold_both_lines()
    {
        string[] keys = ["Enter aufheben", "T tippen", "Tab oder ←↑→↓ weiter", "Esc zurück", "M Ton", "D deine Daten", "F1 ausblenden"];
        var text = string.Join(FocusOverlay.KeySeparator, keys);
        var list = new DrawList();

        new FocusOverlay().Help(list, text, new HalfWidths());

        var items = list.Items.ToArray();
        var words = items.Single(i => i.Kind == DrawKind.Text);
        var lines = words.Text!.Split('\n');
        Assert.Equal(2, lines.Length);
        // Splitting both lines again must give the same keys in the same order, so none is lost or
        // cut in two.
        Assert.Equal(keys, lines.SelectMany(l => l.Split(FocusOverlay.KeySeparator)));
        // HalfWidths makes a character of size 28 14 pixels wide.
        Assert.All(lines, l => Assert.True(l.Length * 14f <= Screen.Width, $"'{l}' is wider than the screen"));
        var strip = items.First(i => i.Kind == DrawKind.Quad);
        Assert.True(strip.TopLeft.Y - strip.BottomLeft.Y >= 2 * 28f, "the strip is lower than two lines");
    }
}
