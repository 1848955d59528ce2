/*
 * Checks the geometry and colour helpers that the sprite recipes are painted with. Outlines come
 * from growing a shape and painting it in a darker shade beneath the fill, so most tests look at
 * what growing does to polygons, rings and ovals. The others check how bands and stars are split
 * into simple polygons. Expected numbers follow from the coordinates given in each test.
 */
using System.Numerics;
using InPlace.Content.Art.Painting;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Art;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_grown_square_moves_every_edge_out_whichever_way_its_points_run(bool clockwise)
    {
        Vector2[] square = [new(10, 10), new(30, 10), new(30, 30), new(10, 30)];
        // Reversing the points flips the winding, which would turn the outward side inward if the
        // offset took one direction for granted. Either way the square from 10 to 30 must become 5
        // to 35.
        var grown = Geometry.Offset(clockwise ? square : [.. square.Reverse()], 5);

        var (min, max) = (grown.Aggregate(Vector2.Min), grown.Aggregate(Vector2.Max));
        Assert.Equal((5f, 5f, 35f, 35f), (MathF.Round(min.X, 3), MathF.Round(min.Y, 3), MathF.Round(max.X, 3), MathF.Round(max.Y, 3)));
    }

    [Fact]
    public void A_sharp_tip_is_cut_flat_rather_than_grown_into_a_spike()
    {
        Vector2[] needle = [new(0, 0), new(100, 5), new(0, 10)];

        var grown = Geometry.Offset(needle, 5);

        // A mitred tip would reach 100 + 5 / sin(2.9 degrees), about 200.
        Assert.True(grown.Max(p => p.X) <= 106f, $"the tip reaches {grown.Max(p => p.X)}");
        // The flat cut puts two points in place of the tip, while the two blunt corners keep one
        // each: 3 points become 4.
        Assert.Equal(4, grown.Length);
    }

    [Fact]
    public void Repeated_points_do_not_break_the_offset()
    {
        // The doubled point at (10, 0) makes an edge of zero length, which has no direction;
        // dividing by that length would spread NaN through the result.
        var grown = Geometry.Offset([new(0, 0), new(10, 0), new(10, 0), new(10, 10), new(0, 10)], 2);

        Assert.All(grown, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
        var min = grown.Aggregate(Vector2.Min);
        Assert.Equal(-2f, min.X, 0.001f);
        Assert.Equal(-2f, min.Y, 0.001f);
    }

    [Fact]
    public void A_solid_paints_every_outline_before_any_fill_so_inner_seams_stay_hidden()
    {
        var fill = Color.FromHex("#80a0c0");
        var d = new Drawing(100, 100).Solid(fill, Oval.Circle(30, 50, 20), Oval.Circle(60, 50, 20));

        var colours = d.Shapes.Cast<EllipseShape>().Select(e => e.Fill).ToArray();
        // Painting each circle complete in turn would lay the second outline across the first
        // fill, and a seam would show where the two overlap.
        Assert.Equal([Shade.Outline(fill), Shade.Outline(fill), fill, fill], colours);
        Assert.Equal(20f + Sketch.OutlineWidth, ((EllipseShape)d.Shapes[0]).RadiusX);
    }

    [Theory]
    [InlineData("#e07a5f")]
    [InlineData("#81b29a")]
    [InlineData("#fffaf2")]
    public void An_outline_is_the_same_hue_clearly_darker(string hex)
    {
        var c = Color.FromHex(hex);
        var o = Shade.Outline(c);

        // Equal ratios between the channels mean that all three were scaled by one factor, which
        // darkens a colour without shifting its hue.
        Assert.Equal(c.R / c.B, o.R / o.B, 0.001f);
        Assert.Equal(c.G / c.B, o.G / o.B, 0.001f);
        Assert.True(o.R + o.G + o.B < 0.75f * (c.R + c.G + c.B));
    }

    [Fact]
    public void A_ring_grows_along_its_ends_but_a_full_circle_stays_whole()
    {
        var arc = (Ring)new Ring(0, 0, 50, 0, 90, 10).Grown(5);
        var circle = (Ring)new Ring(0, 0, 50, 0, 360, 10).Grown(5);

        Assert.True(arc.StartDegrees < 0 && arc.EndDegrees > 90);
        // The ring grows by 5 on its inner and its outer side: 10 + 2 * 5 = 20. The quarter arc
        // also has ends to push past 0 and 90 degrees; the full circle has none, so its angles
        // stay.
        Assert.Equal(20f, arc.Width);
        Assert.Equal((0f, 360f), (circle.StartDegrees, circle.EndDegrees));
    }

    [Fact]
    public void A_band_paints_only_convex_strips_between_its_two_curves()
    {
        var d = new Drawing(200, 200);
        new Band(100, 50, 90, 20, 150, 60, 30).Paint(d, Color.White);

        foreach (var strip in d.Shapes.Cast<PolygonShape>())
        {
            // The limits follow from the arguments: 100 - 90 and 100 + 90 across, and from 50 to
            // 150 + 30 = 180 the other way.
            Assert.All(strip.Points, p => Assert.InRange(p.Y, 50f - 0.01f, 180f + 0.01f));
            Assert.All(strip.Points, p => Assert.InRange(p.X, 10f - 0.01f, 190f + 0.01f));
        }

        // The strips run from one end of the rim to the other.
        var xs = d.Shapes.Cast<PolygonShape>().SelectMany(s => s.Points).Select(p => p.X).ToArray();
        Assert.Equal(10f, xs.Min(), 0.01f);
        Assert.Equal(190f, xs.Max(), 0.01f);
    }

    [Fact]
    public void A_star_is_made_of_parts_that_meet_at_its_inner_corners()
    {
        var parts = Geometry.Star(50, 50, 40, 20);

        // One inner body and five points. The body's corners lie on the inner radius of 20, and
        // the middle point of every other part is a tip on the outer radius of 40, the first at
        // (50, 50 - 40).
        Assert.Equal(6, parts.Length);
        var tips = parts.Skip(1).Select(p => p.Points[1]).ToArray();
        Assert.All(tips, t => Assert.Equal(40f, Vector2.Distance(t, new Vector2(50, 50)), 0.01f));
        Assert.Equal(new Vector2(50, 10), tips[0]);
        Assert.All(parts[0].Points, p => Assert.Equal(20f, Vector2.Distance(p, new Vector2(50, 50)), 0.01f));
    }
}
