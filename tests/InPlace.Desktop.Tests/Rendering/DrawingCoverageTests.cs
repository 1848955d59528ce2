/*
 * Checks DrawingCoverage.IsOpaque, which tells whether a drawing leaves no see-through spot on its
 * canvas. The theory feeds it small hand-made drawings, each with the expected answer and a
 * description that becomes the failure message. The fact asks the same of the real wall sprite
 * from SpriteLibrary, so a change to that art that opens a gap fails here.
 */
using InPlace.Content.Art;
using InPlace.Desktop.Rendering;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Tests.Rendering;

public class DrawingCoverageTests
{
    private static readonly Color Solid = new(0.9f, 0.8f, 0.7f);

    public static TheoryData<string, Drawing, bool> Drawings() => new()
    {
        { "one plain rectangle over the whole", new Drawing(100, 50).Rect(0, 0, 100, 50, Solid), true },
        { "a wall of two bands edge to edge, with translucent stripes over them", Wall(), true },
        { "columns side by side over the whole height", new Drawing(100, 50).Rect(0, 0, 60, 50, Solid).Rect(60, 0, 40, 50, Solid), true },
        { "a gradient fading to opaque", new Drawing(100, 50).Add(new RectShape(0, 0, 100, 50, Solid, FillBottom: Solid with { A = 1f })), true },
        { "bands with a gap between them", new Drawing(100, 50).Rect(0, 0, 100, 20, Solid).Rect(0, 21, 100, 29, Solid), false },
        { "a band short of the right edge", new Drawing(100, 50).Rect(0, 0, 99, 50, Solid), false },
        { "rounded corners", new Drawing(100, 50).Rect(0, 0, 100, 50, Solid, cornerRadius: 8), false },
        { "a translucent fill", new Drawing(100, 50).Rect(0, 0, 100, 50, Solid with { A = 0.9f }), false },
        { "a gradient fading out", new Drawing(100, 50).Add(new RectShape(0, 0, 100, 50, Solid, FillBottom: Solid with { A = 0f })), false },
        { "a disc", new Drawing(50, 50).Circle(25, 25, 25, Solid), false },
    };

    [Theory]
    [MemberData(nameof(Drawings))]
    public void A_drawing_is_opaque_only_where_plain_rectangles_cover_all_of_it(string what, Drawing drawing, bool opaque)
    {
        Assert.True(DrawingCoverage.IsOpaque(drawing) == opaque, what);
    }

    [Fact]
    public void The_wall_behind_the_indoor_levels_is_drawn_without_blending()
    {
        Assert.True(DrawingCoverage.IsOpaque(new SpriteLibrary().Get("wall").Texture.Drawing!));
    }

    private static Drawing Wall()
    {
        // The bands meet at y = 150: one spans 0 to 150, the other 150 to 200, so neither covers
        // the canvas alone. The first is a gradient with the same opaque colour at both ends. The
        // translucent stripe and the rounded strip lie over them and must not change the answer.
        var d = new Drawing(100, 200).Add(new RectShape(0, 0, 100, 150, Solid, FillBottom: Solid));
        d.Rect(20, 0, 10, 150, Solid with { A = 0.3f });
        return d.Add(new RectShape(0, 150, 100, 50, Solid)).Rect(0, 140, 100, 12, Solid with { A = 0.1f }, cornerRadius: 3);
    }
}
