/*
 * Checks the conversion of top-down straight-alpha RGBA into bottom-up premultiplied rows, and its
 * check on the buffer's size.
 */
using InPlace.Desktop.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class PixelUploadTests
{
    [Fact]
    public void Rows_come_out_bottom_first_and_premultiplied()
    {
        // 1 x 3, top row first: opaque red, half-transparent white, fully transparent green.
        byte[] topDown =
        [
            255, 0, 0, 255,
            255, 255, 255, 128,
            0, 255, 0, 0,
        ];

        // White at alpha 128 becomes 255 × 128 / 255 = 128 in each channel, and green at alpha 0
        // loses its colour altogether.
        var upload = PixelUpload.ToBottomUpPremultiplied(topDown, 1, 3);

        Assert.Equal(new byte[]
        {
            0, 0, 0, 0,
            128, 128, 128, 128,
            255, 0, 0, 255,
        }, upload);
    }

    [Fact]
    public void Pixels_keep_their_column_within_a_row()
    {
        // Opaque pixels are untouched by premultiplying, so only a change of order can show: rows
        // swap, columns do not.
        byte[] topDown =
        [
            1, 1, 1, 255, 2, 2, 2, 255,
            3, 3, 3, 255, 4, 4, 4, 255,
        ];

        var upload = PixelUpload.ToBottomUpPremultiplied(topDown, 2, 2);

        Assert.Equal(new byte[] { 3, 3, 3, 255, 4, 4, 4, 255, 1, 1, 1, 255, 2, 2, 2, 255 }, upload);
    }

    [Fact]
    public void A_buffer_of_the_wrong_size_is_refused()
    {
        // 2 x 2 pixels need 16 bytes; this is one short.
        Assert.Throws<ArgumentException>(() => PixelUpload.ToBottomUpPremultiplied(new byte[15], 2, 2));
    }
}
