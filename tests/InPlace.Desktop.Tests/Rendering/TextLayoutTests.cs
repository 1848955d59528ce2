/*
 * Checks where a measured text is placed in a box given by its left and right edges and its middle
 * height.
 */
using System.Numerics;
using InPlace.Desktop.Text;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class TextLayoutTests
{
    /// <summary>
    /// Left is 100, centre (100 + 400 - 100) / 2 = 200, right 400 - 100 = 300, and the top is 200 -
    /// 40 / 2 = 180.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 100, 180)]
    [InlineData(TextAlign.Center, 200, 180)]
    [InlineData(TextAlign.Right, 300, 180)]
    public void Text_aligns_in_its_box_and_centres_vertically(TextAlign align, float x, float y)
    {
        // A box from x 100 to 400 around y 200, text 100 x 40.
        Assert.Equal(new Vector2(x, y), TextLayout.Place(100, 400, 200, new Vector2(100, 40), align));
    }

    /// <summary>
    /// With both edges at 50 the text starts at 50, 50 - 50 = 0 or 50 - 100 = -50.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, 50)]
    [InlineData(TextAlign.Center, 0)]
    [InlineData(TextAlign.Right, -50)]
    public void A_box_of_no_width_aligns_on_its_point(TextAlign align, float x)
    {
        Assert.Equal(x, TextLayout.Place(50, 50, 0, new Vector2(100, 20), align).X);
    }
}
