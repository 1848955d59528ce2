/*
 * Holds each recipe in the sprite library to common rules: a sane size, few and well-formed
 * shapes, and nothing outside the canvas. The theory data comes from the library's own list of
 * names, so a newly added recipe is tested without a change here. Recipes are split by whether
 * they take a colour, and a probe colour shows whether the one asked for reaches the shapes.
 * Further tests hold related sprites to each other, such as a vessel and its front wall, or a
 * pizza slice and its base.
 */
using System.Numerics;
using InPlace.Content.Art;
using InPlace.Engine.Rendering;

namespace InPlace.Content.Tests.Art;

/// <summary>What every recipe of the game must hold to.</summary>
public sealed class RecipeTests
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for every case and the theory data
    /// needs the library before any instance exists.
    /// </summary>
    private static readonly SpriteLibrary Library = new();
    /// <summary>
    /// An unusual colour on purpose: the tests rely on no recipe painting with it unasked, so a new
    /// recipe must not use it as a fixed colour.
    /// </summary>
    private static readonly Color Probe = Color.FromHex("#12c4a7");

    public static TheoryData<string> AllRecipes => [.. Library.Names];

    public static TheoryData<string> ColoredRecipes => [.. Library.Names.Where(n => Library.Recipe(n).TakesColor)];

    public static TheoryData<string> FixedRecipes => [.. Library.Names.Where(n => !Library.Recipe(n).TakesColor)];

    [Theory]
    [MemberData(nameof(AllRecipes))]
    public void Every_recipe_draws_a_small_drawing_of_a_sane_size(string name)
    {
        var drawing = Library.Recipe(name).Draw();
        var size = Library.Get(name).Size;

        // Size is that of the finished sprite, in other units than the canvas width and height
        // that the shapes are drawn in.
        Assert.InRange(size.X, 0.2f, 6.5f);
        Assert.InRange(size.Y, 0.2f, 10.5f);
        Assert.NotEmpty(drawing.Shapes);
        Assert.True(drawing.Shapes.Count <= 100, $"{name} has {drawing.Shapes.Count} shapes");
    }

    [Theory]
    [MemberData(nameof(AllRecipes))]
    public void Every_shape_stays_inside_its_canvas(string name)
    {
        var drawing = Library.Recipe(name).Draw();
        foreach (var shape in drawing.Shapes)
        {
            var (min, max) = ShapeBounds.Of(shape);
            // Half a canvas unit of slack on each side allows for rounding; anything further out
            // would be cut off at the sprite's edge.
            Assert.True(min.X >= -0.5f && min.Y >= -0.5f && max.X <= drawing.Width + 0.5f && max.Y <= drawing.Height + 0.5f,
                $"{name}: {shape} reaches ({min.X:0.#}, {min.Y:0.#})-({max.X:0.#}, {max.Y:0.#}) on a {drawing.Width} x {drawing.Height} canvas");
        }
    }

    [Theory]
    [MemberData(nameof(AllRecipes))]
    public void Every_shape_is_well_formed(string name)
    {
        foreach (var shape in Library.Recipe(name).Draw().Shapes)
        {
            // Lines and arcs pass unchecked here; only polygons, ellipses and rectangles have
            // rules.
            switch (shape)
            {
                case PolygonShape p:
                    Assert.True(p.Points.Count >= 3, $"{name}: a polygon of {p.Points.Count} points");
                    Assert.All(p.Points, q => Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y), $"{name}: a polygon point {q}"));
                    Assert.True(IsConvex(p.Points), $"{name}: a concave polygon {string.Join(" ", p.Points)}");
                    break;
                case EllipseShape e:
                    Assert.True(e.RadiusX > 0 && e.RadiusY > 0, $"{name}: {e}");
                    break;
                case RectShape r:
                    // Two corners share each side, so a radius can be at most half the shorter
                    // one: 5 for a rectangle of 20 by 10.
                    Assert.True(r.Width > 0 && r.Height > 0 && r.CornerRadius <= MathF.Min(r.Width, r.Height) / 2f + 0.01f, $"{name}: {r}");
                    break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(ColoredRecipes))]
    public void A_recipe_that_takes_a_colour_paints_with_it(string name)
    {
        var recipe = Library.Recipe(name);
        var probed = recipe.Draw(Probe);

        Assert.Contains(probed.Shapes, s => ColorsOf(s).Any(c => SameHue(c, Probe)));
        // Without a colour the probe must be absent, which proves that the match above came from
        // the argument and not from the recipe's own palette.
        Assert.DoesNotContain(recipe.Draw().Shapes, s => ColorsOf(s).Any(c => SameHue(c, Probe)));
        // The library must keep the coloured sprite apart from the plain one; handing out one for
        // both would show the wrong colour.
        Assert.NotSame(Library.Get(name), Library.Get(name, Probe));
    }

    [Theory]
    [MemberData(nameof(FixedRecipes))]
    public void A_recipe_without_a_colour_ignores_the_one_asked_for(string name)
    {
        Assert.DoesNotContain(Library.Recipe(name).Draw(Probe).Shapes, s => ColorsOf(s).Any(c => SameHue(c, Probe)));
        // Since the colour changes nothing, both requests must give the very same sprite instead
        // of a second identical one.
        Assert.Same(Library.Get(name), Library.Get(name, Probe));
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("meadow")]
    [InlineData("town_street")]
    [InlineData("card_table")]
    [InlineData("background")]
    [InlineData("playroom")]
    [InlineData("railway")]
    [InlineData("brick_wall")]
    [InlineData("house_row")]
    [InlineData("harbour")]
    [InlineData("toy_shop")]
    public void Backdrops_fill_the_screen(string name)
    {
        var size = Library.Get(name).Size;

        // A portrait screen of 9 to 16 that is 10 high is 10 * 9 / 16 = 5.625 wide.
        Assert.Equal(5.625f, size.X, 0.01f);
        Assert.Equal(10f, size.Y, 0.01f);
    }

    [Theory]
    [InlineData("bowl", "bowl_back")]
    [InlineData("bowl", "bowl_front")]
    [InlineData("mug", "mug_front")]
    [InlineData("glass", "glass_front")]
    [InlineData("pen_holder", "pen_holder_front")]
    [InlineData("basket", "basket_front")]
    [InlineData("nest", "nest_front")]
    [InlineData("toy_box", "toy_box_front")]
    [InlineData("gift_box", "gift_box_front")]
    [InlineData("battery_box", "battery_box_front")]
    [InlineData("carrot_nose", "slot_nose")]
    [InlineData("top_hat", "slot_hat")]
    [InlineData("scarf", "slot_scarf")]
    public void Layers_and_marks_of_one_thing_line_up_when_placed_at_one_point(string a, string b)
    {
        // Sprites are placed by their pivot, so equal size and equal pivot make two layers
        // coincide without any offset in the level's data.
        Assert.Equal(Library.Get(a).Size, Library.Get(b).Size);
        Assert.Equal(Library.Get(a).Pivot, Library.Get(b).Pivot);
    }

    [Fact]
    public void A_front_wall_is_drawn_last_on_its_whole_vessel_so_the_two_agree()
    {
        foreach (var (whole, front) in (ReadOnlySpan<(string, string)>)[("bowl", "bowl_front"), ("mug", "mug_front"), ("glass", "glass_front"), ("pen_holder", "pen_holder_front"), ("basket", "basket_front"), ("nest", "nest_front"), ("battery_box", "battery_box_front"), ("toy_box", "toy_box_front"), ("gift_box", "gift_box_front")])
        {
            var w = Library.Recipe(whole).Draw().Shapes;
            var f = Library.Recipe(front).Draw().Shapes;
            // The front's shapes must equal the tail of the whole's list. With 8 shapes in the
            // whole and 3 in the front, the first 5 are skipped and the last 3 compared in order.
            // A shape added to the whole after its front wall therefore breaks the match.
            Assert.Equal(f.Select(Describe), w.Skip(w.Count - f.Count).Select(Describe));
        }
    }

    [Fact]
    public void A_pizza_slice_is_a_quarter_of_the_dough_with_its_point_half_a_radius_from_its_centre()
    {
        var slice = Library.Recipe("pizza_slice").Draw();
        // Single makes the test fail if the base ever has no ellipse in the dough colour, or more
        // than one.
        var dough = Library.Recipe("pizza_base").Draw().Shapes.OfType<EllipseShape>().Single(e => e.Fill == Palette.Dough).RadiusX;

        // The slice's crust, after its outline.
        var crust = slice.Shapes.OfType<PolygonShape>().ElementAt(1).Points;
        // The slice's point is the corner at the smallest x and the largest y; canvas y grows
        // downwards, so that is the lower left.
        var point = new Vector2(crust.Min(p => p.X), crust.Max(p => p.Y));

        Assert.Equal(dough, crust.Max(p => Vector2.Distance(p, point)), 0.5f);
        // The point lies half a radius left of the canvas centre and, by the next check, half a
        // radius below it. For a dough radius of 80 that is 40 each way, which anyone placing
        // slices around the base has to allow for.
        Assert.Equal(dough / 2f, (slice.Width / 2f) - point.X, 0.5f);
        Assert.Equal(dough / 2f, point.Y - (slice.Height / 2f), 0.5f);
        Assert.Equal(slice.Width, slice.Height);
    }

    /// <summary>
    /// A rectangle with a second fill colour gives both, so a probe used only at the bottom is
    /// still found. A kind of shape not listed gives no colours and can never match, so add new
    /// kinds here.
    /// </summary>
    private static Color[] ColorsOf(DrawingShape s) => s switch
    {
        RectShape r => r.FillBottom is { } bottom ? [r.Fill, bottom] : [r.Fill],
        EllipseShape e => [e.Fill],
        PolygonShape p => [p.Fill],
        LineShape l => [l.Color],
        ArcShape a => [a.Color],
        _ => [],
    };

    /// <summary>Shapes compared by value; a polygon's points are a list, which records compare by reference.</summary>
    private static string Describe(DrawingShape s) =>
        s is PolygonShape p ? $"{p with { Points = [] }} {string.Join(" ", p.Points)}" : s.ToString();

    /// <summary>
    /// Compares red, green and blue one by one with a small tolerance, so a lighter or darker shade
    /// of the same hue does not count as a match.
    /// </summary>
    private static bool SameHue(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.002f && MathF.Abs(a.G - b.G) < 0.002f && MathF.Abs(a.B - b.B) < 0.002f;

    /// <summary>
    /// Walks the corners in order and looks at which way each one turns; a convex outline turns to
    /// the same side throughout. The winding does not matter, as the first real turn sets the side
    /// for the rest.
    /// </summary>
    private static bool IsConvex(IReadOnlyList<Vector2> points)
    {
        var sign = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            // The remainder wraps round to the start, so the corners at the last and the first
            // point are tested as well.
            var b = points[(i + 1) % points.Count];
            var c = points[(i + 2) % points.Count];
            // The cross product of the edges a to b and b to c, whose sign gives the turn. For (0,
            // 0), (10, 0), (10, 10) it is 10 * 10 - 0 * 0 = 100, a positive turn; with (10, -10)
            // as the third point it is -100.
            var cross = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
            // Points in a straight line or on top of each other give about zero, which is no turn,
            // so they neither set the side nor break it.
            if (MathF.Abs(cross) < 1e-2f)
            {
                continue;
            }

            var s = MathF.Sign(cross);
            if (sign != 0 && s != sign)
            {
                return false;
            }

            sign = s;
        }

        return true;
    }
}
