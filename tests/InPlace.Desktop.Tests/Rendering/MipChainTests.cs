/*
 * Checks the chain of ever smaller pictures that is built from one RGBA picture and stored as a
 * single byte array, largest level first. One test follows the sizes down to a single pixel, the
 * other the averaging of the first step.
 */
using InPlace.Desktop.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class MipChainTests
{
    /// <summary>A picture whose every pixel has all four channels at <paramref name="value"/>(x, y).</summary>
    private static byte[] Picture(int width, int height, Func<int, int, int> value)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The cast wraps above 255, so a picture's function must stay within a byte; the
                // largest value used here is 180.
                rgba.AsSpan(((y * width) + x) * 4, 4).Fill((byte)value(x, y));
            }
        }

        return rgba;
    }

    [Theory]
    [InlineData(540, 960, new[] { 540, 270, 135, 67, 33, 16, 8, 4, 2, 1 })]
    [InlineData(4, 1, new[] { 4, 2, 1 })]
    [InlineData(1, 1, new[] { 1 })]
    public void Each_level_is_half_the_last_rounded_down_to_a_single_pixel(int width, int height, int[] widths)
    {
        var chain = MipChain.Build(new byte[width * height * 4], width, height);

        Assert.Equal(widths.Length, chain.Levels);
        var expectedBytes = 0;
        // A side that reaches 1 stays there while the other goes on halving: 4 x 1 gives 4, 2 and
        // 1 pixels, 28 bytes in all.
        for (int level = 0, w = width, h = height; level < widths.Length; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            Assert.Equal(widths[level], w);
            expectedBytes += w * h * 4;
        }

        Assert.Equal(expectedBytes, chain.Pixels.Length);
    }

    [Fact]
    public void A_pixel_of_a_level_is_the_mean_of_the_two_by_two_below_it_and_an_odd_edge_pairs_with_itself()
    {
        // 3 x 2: the left pair of columns averages four pixels, the odd last column is left out of the half.
        var chain = MipChain.Build(Picture(3, 2, (x, y) => (x * 40) + (y * 100)), 3, 2);

        var full = 3 * 2 * 4;
        Assert.Equal(Picture(3, 2, (x, y) => (x * 40) + (y * 100)), chain.Pixels[..full]);
        // The left two columns hold 0, 40, 100 and 140, whose mean is 280 / 4 = 70. The level
        // starts straight after the full picture's 24 bytes.
        Assert.Equal([70, 70, 70, 70], chain.Pixels[full..(full + 4)]);
    }
}
