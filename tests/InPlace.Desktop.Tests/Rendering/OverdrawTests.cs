/*
 * Tests Overdraw, which works out what need not be drawn because opaque art later in the list
 * covers it. Find takes the items in drawing order; after it, IsHidden, IsSplit, Shown and
 * SecondShown answer by an item's index. A partly covered item is cut to one or two strips, and
 * its texture coordinates are cut to match. The items are axis-aligned rectangles from Rect, with
 * y growing upwards, and Turned makes the rotated case.
 */
using System.Numerics;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class OverdrawTests
{
    /// <summary>
    /// The opaque part of a picture as fractions of its size: least x, least y, greatest x,
    /// greatest y.
    /// </summary>
    private static readonly Vector4 Opaque = new(0f, 0f, 1f, 1f);
    /// <summary>
    /// An empty rectangle: no part of the picture is known to be opaque.
    /// </summary>
    private static readonly Vector4 None = Vector4.Zero;

    // A table top whose picture is opaque but for a thin rim round its rounded edge.
    private static readonly Vector4 TableMiddle = new(0.03f, 0.03f, 0.97f, 0.97f);

    [Fact]
    public void A_wall_under_a_table_top_is_cut_to_the_strips_above_and_below_it_with_its_picture_cut_alike()
    {
        var wall = Rect(0, 0, 1080, 1920);
        var table = Rect(-100, 0, 1180, 1400);
        // The table is 1400 high, so its opaque middle runs from 0.03 × 1400 = 42 to 0.97 × 1400 =
        // 1358. Across, it runs from -61.6 to 1141.6, past both sides of the wall, which is why
        // whole strips can be cut.
        var overdraw = Find([wall, table], [Opaque, TableMiddle]);

        var (below, above) = (overdraw.Shown(0, wall), overdraw.SecondShown(0, wall));

        Assert.True(overdraw.IsSplit(0));
        Assert.Equal((new Vector2(0, 0), new Vector2(1080, 42)), (below.BottomLeft, below.TopRight));
        Assert.Equal((new Vector2(0, 1358), new Vector2(1080, 1920)), (above.BottomLeft, above.TopRight));
        Assert.Equal(42f / 1920f, below.UvTopLeft.Y, 4);
        Assert.Equal(1358f / 1920f, above.UvBottomLeft.Y, 4);
        Assert.Equal((0f, 1f, 1f), (above.UvBottomLeft.X, above.UvBottomRight.X, above.UvTopRight.Y));
        Assert.Equal(table.TopRight, overdraw.Shown(1, table).TopRight);
    }

    /// <summary>The piece (100, 100) to (300, 300) under each: hidden, or how low it still shows, and whether in two parts.</summary>
    public static TheoryData<string, DrawItem, Vector4, bool, float, bool> Above() => new()
    {
        { "opaque art over all of it hides it", Rect(0, 0, 500, 500), Opaque, true, 0f, false },
        { "art that is not known to be opaque hides nothing", Rect(0, 0, 500, 500), None, false, 100f, false },
        { "translucent art hides nothing", Rect(0, 0, 500, 500) with { Color = new Color(1f, 1f, 1f, 0.9f) }, Opaque, false, 100f, false },
        { "turned art hides nothing", Turned(Rect(-50, -50, 550, 550), 10f), Opaque, false, 100f, false },
        { "art clipped to its lower part hides only the piece's lower part", Rect(0, 0, 500, 500) with { HasClip = true, Clip = new Vector4(0, 0, 500, 200) }, Opaque, false, 200f, false },
        { "art over the piece's lower part but not across all of it hides nothing", Rect(150, 0, 500, 200), Opaque, false, 100f, false },
        { "art across the piece's middle hides its middle", Rect(0, 150, 500, 250), Opaque, false, 100f, true },
    };

    [Theory]
    [MemberData(nameof(Above))]
    public void A_piece_is_left_out_only_where_opaque_art_drawn_later_covers_it(string what, DrawItem above, Vector4 interior, bool hidden, float shownFrom, bool split)
    {
        // The piece spans 100 to 300 both ways. Art from 150 to 250 leaves two strips, the lower
        // still starting at 100; art clipped at 200 leaves one, starting at 200. Art that begins
        // at x = 150 leaves the piece's left edge bare, so nothing is cut.
        var piece = Rect(100, 100, 300, 300);
        var overdraw = Find([piece, above], [Opaque, interior]);

        Assert.True(overdraw.IsHidden(0) == hidden, what);
        // A hidden piece has no strip to check, so the shownFrom and split values of that row are
        // not read.
        if (!hidden)
        {
            Assert.True(overdraw.Shown(0, piece).BottomLeft == new Vector2(100, shownFrom), what);
            Assert.True(overdraw.IsSplit(0) == split, what);
        }
    }

    [Fact]
    public void Art_drawn_before_another_never_hides_it()
    {
        var piece = Rect(100, 100, 300, 300);
        var overdraw = Find([Rect(0, 0, 500, 500), piece], [Opaque, None]);

        Assert.False(overdraw.IsHidden(1));
        Assert.False(overdraw.IsHidden(0));
    }

    /// <summary>
    /// Items and interiors go together by index, so both arrays need the same length and order.
    /// </summary>
    private static Overdraw Find(DrawItem[] items, Vector4[] interiors)
    {
        var overdraw = new Overdraw();
        overdraw.Find(items, [.. items.Select(_ => 7u)], interiors);
        return overdraw;
    }

    private static DrawItem Rect(float x0, float y0, float x1, float y1) =>
        DrawItem.Quad(null, new(x0, y0), new(x1, y0), new(x0, y1), new(x1, y1), Vector2.Zero, Vector2.One, new Color(1f, 1f, 1f));

    private static DrawItem Turned(DrawItem item, float degrees)
    {
        var centre = (item.BottomLeft + item.TopRight) / 2f;
        // Turning about the centre keeps the piece covered: its corners lie about 212 from the
        // centre, and the square reaches 300. The rotation alone is thus what stops the hiding.
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, centre);
        (item.BottomLeft, item.BottomRight, item.TopLeft, item.TopRight) =
            (Vector2.Transform(item.BottomLeft, turn), Vector2.Transform(item.BottomRight, turn), Vector2.Transform(item.TopLeft, turn), Vector2.Transform(item.TopRight, turn));
        return item;
    }
}
