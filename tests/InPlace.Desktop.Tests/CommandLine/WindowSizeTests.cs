/*
 * Checks the reading of window sizes written as width x height. Each side must be at least 64 and
 * at most some limit below 16385, and signs or spaces are refused.
 */
using InPlace.Desktop.CommandLine;

namespace InPlace.Desktop.Tests.CommandLine;

public class WindowSizeTests
{
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData("1080X1920", 1080, 1920)]
    [InlineData("64x64", 64, 64)]
    public void Sizes_read_as_width_by_height(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
        // Writing a size back uses a lower-case x, even when it was read with a capital one.
        Assert.Equal($"{width}x{height}", size.ToString());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("540")]
    [InlineData("540 x 960")]
    [InlineData("+540x960")]
    [InlineData("63x960")]
    [InlineData("540x16385")]
    [InlineData("99999999999x960")]
    public void Other_texts_are_not_sizes(string? text)
    {
        // The eleven-digit width does not fit an int, and must give false like any other bad text
        // instead of throwing.
        Assert.False(WindowSize.TryParse(text, out _));
    }
}
