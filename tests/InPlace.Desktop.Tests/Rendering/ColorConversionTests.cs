/*
 * Pins how an engine colour becomes byte channels, multiplied by alpha and kept in range, and how
 * the bars are derived from a background.
 */
using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class ColorConversionTests
{
    /// <summary>
    /// Row two gives 1 × 0.5 × 255 = 127.5 and expects 128, so cutting off the fraction would fail.
    /// In row four 2 and 1.5 count as 1, and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, 255, 128, 0, 255)]
    [InlineData(1f, 1f, 1f, 0.5f, 128, 128, 128, 128)]
    [InlineData(0.2f, 0.4f, 0.6f, 0f, 0, 0, 0, 0)]
    [InlineData(2f, -1f, 0.5f, 1.5f, 255, 0, 128, 255)]
    public void Colours_are_premultiplied_and_kept_in_range(float r, float g, float b, float a, byte pr, byte pg, byte pb, byte pa)
    {
        var c = ColorConversion.Premultiplied(new Color(r, g, b, a));

        Assert.Equal((pr, pg, pb, pa), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void The_bars_are_an_opaque_darker_shade_of_the_background()
    {
        var background = new Color(0.8f, 0.6f, 0.4f, 0.5f);
        var bars = ColorConversion.Bars(background);
        var canvas = ColorConversion.Opaque(background);

        Assert.Equal(255, bars.A);
        Assert.True(bars.R < canvas.R && bars.G < canvas.G && bars.B < canvas.B);
    }
}
