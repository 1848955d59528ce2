using System.Numerics;
using InPlace.Engine.Text;

namespace InPlace.Engine.Tests.Text;

public class TextFitTests
{
    /// <summary>Every character half its size wide: widths a test can count.</summary>
    private sealed class HalfWidths : ITextMeasure
    {
        public float Width(ReadOnlySpan<char> line, float size, bool bold) => line.Length * size * 0.5f;
    }

    private static readonly ITextMeasure Measure = new HalfWidths();

    [Theory]
    // Fits: left as it is.
    [InlineData("Next", 40, 30, 200, 50, "Next", 40)]
    // Too wide by a little: shrunk to fit, on one line.
    [InlineData("Weiter geht", 40, 30, 200, 50, "Weiter geht", 36.36)]
    // Too wide for the floor, a box of one line: broken at the floor would not fit either, so it is laid at the floor and fails.
    [InlineData("Einstellungen speichern", 40, 30, 200, 50, "Einstellungen\nspeichern", 30)]
    // Room for two lines: broken at the largest size that keeps both inside.
    [InlineData("Einstellungen speichern", 40, 30, 300, 100, "Einstellungen\nspeichern", 40)]
    // The text's own lines stay, the one too wide is broken.
    [InlineData("Tu as fini\ntous les niveaux du jeu", 40, 30, 300, 150, "Tu as fini\ntous les\nniveaux du jeu", 40)]
    public void A_text_is_shrunk_to_its_floor_before_it_is_broken_into_more_lines(string text, float size, float floor, float width, float height, string laid, float laidSize)
    {
        var fitted = TextFit.Fit(text, size, floor, new Vector2(width, height), bold: false, Measure);

        Assert.Equal(laid, fitted.Text);
        Assert.Equal(laidSize, fitted.Size, 0.01f);
        Assert.Equal(TextFit.Widest(fitted.Text, fitted.Size, false, Measure) <= width && TextFit.Height(TextFit.LineCount(fitted.Text), fitted.Size) <= MathF.Max(height, size), fitted.Fits);
    }

    [Fact]
    public void A_word_wider_than_the_box_at_the_floor_does_not_fit_and_is_never_split()
    {
        var fitted = TextFit.Fit("Rundumverglasung", 40, 30, new Vector2(200, 400), bold: false, Measure);

        Assert.False(fitted.Fits);
        Assert.Equal("Rundumverglasung", fitted.Text);
    }
}
