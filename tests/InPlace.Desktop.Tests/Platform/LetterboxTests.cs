/*
 * Checks how the 1080 × 1920 logical canvas is fitted into a window and how points and clip
 * rectangles are carried between the two. Logical y grows upwards from the bottom left, while
 * window y grows downwards from the top, so each mapping flips it. Most tests use an 800 × 960
 * window, where the scale is 0.5 and the canvas takes 540 × 960 with a 130-pixel bar on each side.
 */
using System.Numerics;
using InPlace.Desktop.Platform;

namespace InPlace.Desktop.Tests.Platform;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(800, 960, 130, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    public void The_canvas_fills_the_window_as_far_as_its_shape_allows_and_sits_in_the_middle(int w, int h, int x, int y, int cw, int ch)
    {
        // The smaller of the two scales wins. For 1920 × 1080 it is 1080 / 1920 = 0.5625, giving a
        // width of 607.5, rounded to 608, and a left bar of (1920 - 608) / 2 = 656.
        var box = Letterbox.Fit(w, h);

        Assert.Equal(new PixelRect(x, y, cw, ch), box.Canvas);
        Assert.Equal(cw != w || ch != h, box.HasBars);
    }

    [Fact]
    public void Logical_points_map_with_y_up_from_the_bottom_left()
    {
        var box = Letterbox.Fit(800, 960);

        Assert.Equal(new Vector2(130, 960), box.ToWindow(new Vector2(0, 0)));
        Assert.Equal(new Vector2(670, 0), box.ToWindow(new Vector2(1080, 1920)));
        Assert.Equal(new Vector2(400, 480), box.ToWindow(new Vector2(540, 960)));
    }

    [Theory]
    [InlineData(400, 480, 540, 960)]
    [InlineData(130, 960, 0, 0)]
    [InlineData(130 + 54, 960 - 96, 108, 192)]
    [InlineData(10, 480, 0, 960)]
    [InlineData(790, -50, 1080, 1920)]
    [InlineData(400, 2000, 540, 0)]
    public void Window_points_map_back_and_clamp_to_the_canvas_edge(float wx, float wy, float lx, float ly)
    {
        // Undoes offset, flip and scale: window (184, 864) is 54 right of the canvas edge and 96
        // above its bottom, so logical (108, 192). Points over the bars stop at the nearest edge,
        // so x = 10 gives 0.
        var logical = Letterbox.Fit(800, 960).ToLogical(new Vector2(wx, wy));

        Assert.Equal(lx, logical.X, 3);
        Assert.Equal(ly, logical.Y, 3);
    }

    [Fact]
    public void A_minimised_window_still_gives_finite_points()
    {
        // With no window area the scale has nothing to work from, and a plain division by it would
        // give NaN or infinity.
        var logical = Letterbox.Fit(0, 0).ToLogical(new Vector2(0, 0));

        Assert.True(float.IsFinite(logical.X) && float.IsFinite(logical.Y));
    }

    [Fact]
    public void Clip_rectangles_turn_into_window_pixels_within_the_canvas()
    {
        var box = Letterbox.Fit(800, 960);

        // Logical (min x, min y, max x, max y): the lower left quarter of the canvas.
        Assert.Equal(new PixelRect(130, 480, 270, 480), box.ClipToWindow(new Vector4(0, 0, 540, 960)));

        // Past the canvas edge the clip stops at the canvas.
        Assert.Equal(new PixelRect(130, 0, 540, 960), box.ClipToWindow(new Vector4(-500, -500, 5000, 5000)));
        // This rectangle lies wholly to the right of the canvas, so nothing is left after
        // clipping.
        Assert.True(box.ClipToWindow(new Vector4(2000, 0, 3000, 100)).IsEmpty);
    }
}
