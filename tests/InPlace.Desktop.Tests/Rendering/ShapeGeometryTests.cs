/*
 * Checks the outlines that shapes are drawn from: rounded rectangles, inset polygons, arcs, and
 * the number of segments a curve is cut into. Points are compared by extent or distance rather
 * than one by one, so most tests do not depend on where an outline starts. Coordinates are the
 * screen's, with y growing downwards.
 */
using System.Numerics;
using InPlace.Desktop.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class ShapeGeometryTests
{
    [Fact]
    public void A_rounded_rectangle_stays_in_its_box_and_touches_every_side()
    {
        // Eight segments need nine points per corner, both ends included, hence 36. The box ends
        // at 10 + 200 = 210 and 20 + 100 = 120.
        var points = ShapeGeometry.RoundedRect(10, 20, 200, 100, 30, 8);

        Assert.Equal(4 * 9, points.Count);
        Assert.Equal(10f, points.Min(p => p.X), 3);
        Assert.Equal(210f, points.Max(p => p.X), 3);
        Assert.Equal(20f, points.Min(p => p.Y), 3);
        Assert.Equal(120f, points.Max(p => p.Y), 3);

        // The corner is cut: nothing sits on the box's own corner.
        Assert.DoesNotContain(points, p => Vector2.Distance(p, new Vector2(10, 20)) < 5f);
    }

    [Fact]
    public void The_radius_is_limited_to_half_the_shorter_side()
    {
        // The radius of 500 is cut to 40 / 2 = 20.
        var points = ShapeGeometry.RoundedRect(0, 0, 100, 40, 500, 16);

        // A stadium: its left end is a half circle of radius 20 round (20, 20).
        Assert.All(points.Where(p => p.X < 20f), p => Assert.Equal(20f, Vector2.Distance(p, new Vector2(20, 20)), 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_inset_square_moves_every_side_inwards_whatever_the_winding(bool reversed)
    {
        // Reversing the list turns the winding round, which would send a fixed-side normal
        // outwards and grow the square.
        var square = new List<Vector2> { new(0, 0), new(100, 0), new(100, 100), new(0, 100) };
        if (reversed)
        {
            square.Reverse();
        }

        var inset = ShapeGeometry.Inset(square, 10);

        Assert.Equal(4, inset.Count);
        // Each corner must end 40 from the centre on both axes, as (0, 0) does when it moves to
        // (10, 10).
        Assert.All(inset, p => Assert.True(MathF.Abs(p.X - 50) == 40f && MathF.Abs(p.Y - 50) == 40f, $"{p}"));
    }

    [Fact]
    public void An_inset_never_turns_a_polygon_inside_out()
    {
        var triangle = new List<Vector2> { new(0, 0), new(60, 0), new(30, 52) };

        // The triangle's inner circle has a radius of about 17, so 1000 is far more than it can
        // give; the points must gather at the middle and not cross over.
        var inset = ShapeGeometry.Inset(triangle, 1000);

        var centroid = new Vector2(30, 52f / 3f);
        Assert.All(inset, p => Assert.True(Vector2.Distance(p, centroid) < 1f, $"{p}"));
    }

    [Fact]
    public void Curves_get_more_segments_as_they_grow()
    {
        var small = ShapeGeometry.Segments(4, MathF.Tau);
        var large = ShapeGeometry.Segments(400, MathF.Tau);

        Assert.True(small >= 3 && small < large, $"{small} then {large}");
        // A curve of no radius still counts one segment, never zero.
        Assert.Equal(1, ShapeGeometry.Segments(0, MathF.Tau));

        // Each chord strays from a circle of radius 400 by well under a pixel.
        var half = MathF.PI / large;
        // The widest gap between chord and arc is r × (1 - cos(half the segment's angle)). At
        // radius 400 it takes 63 segments to stay under half a pixel.
        Assert.True(400f * (1f - MathF.Cos(half)) < 0.5f);
    }

    [Fact]
    public void Arcs_run_clockwise_on_screen_from_the_right()
    {
        var points = new List<Vector2>();

        // Two segments over a quarter turn give three points, from (10, 0) to (0, 10), which is
        // below the centre on screen.
        ShapeGeometry.Arc(points, new Vector2(0, 0), 10, 10, 0f, MathF.PI / 2f, 2);

        Assert.Equal(3, points.Count);
        Assert.Equal(new Vector2(10, 0), points[0]);
        Assert.Equal(0f, points[2].X, 4);
        Assert.Equal(10f, points[2].Y, 4);
    }
}
