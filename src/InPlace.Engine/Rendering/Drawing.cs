using System.Numerics;

namespace InPlace.Engine.Rendering;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A shape of a <see cref="Drawing"/>, in the drawing's pixels (origin top left, y down).</summary>
public abstract record DrawingShape;

/// <summary>A rectangle, optionally with rounded corners and a vertical gradient to <see cref="FillBottom"/>.</summary>
public sealed record RectShape(float X, float Y, float Width, float Height, Color Fill, float CornerRadius = 0f,
    Color? Outline = null, float OutlineWidth = 0f, Color? FillBottom = null) : DrawingShape;

/// <summary>An ellipse; with <see cref="FillEdge"/>, its fill fades smoothly from the centre to that colour at the rim (a glow).</summary>
public sealed record EllipseShape(float CenterX, float CenterY, float RadiusX, float RadiusY, Color Fill,
    Color? Outline = null, float OutlineWidth = 0f, Color? FillEdge = null) : DrawingShape;

/// <summary>A convex polygon; compose concave outlines from several.</summary>
public sealed record PolygonShape(IReadOnlyList<Vector2> Points, Color Fill, Color? Outline = null, float OutlineWidth = 0f) : DrawingShape;

public sealed record LineShape(Vector2 From, Vector2 To, float Width, Color Color) : DrawingShape;

/// <summary>An arc of a circle's edge, from <see cref="StartDegrees"/> to <see cref="EndDegrees"/> (clockwise on screen, 0 = right).</summary>
public sealed record ArcShape(float CenterX, float CenterY, float Radius, float StartDegrees, float EndDegrees, float Width, Color Color) : DrawingShape;

/// <summary>Text centred vertically on <see cref="Y"/>, aligned horizontally on <see cref="X"/>.</summary>
public sealed record TextShape(string Text, float X, float Y, float Size, Color Color, TextAlign Align = TextAlign.Center, bool Bold = false) : DrawingShape
{
    /// <summary>The width and height around (<see cref="X"/>, <see cref="Y"/>) the text was fitted into, where it was.</summary>
    public Vector2? Box { get; init; }
}

/// <summary>
/// A picture laid on a quad, or a plain colour where <see cref="Texture"/> is
/// null: a sprite drawn into another picture. The corners are named as the
/// picture stands (they may be turned or flipped); texture coordinates start
/// at the texture's bottom left, v up, as a draw item's do.
/// </summary>
public sealed record TexturedQuadShape(Texture? Texture, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopLeft, Vector2 TopRight,
    Vector2 UvBottomLeft, Vector2 UvBottomRight, Vector2 UvTopLeft, Vector2 UvTopRight, Color Tint) : DrawingShape
{
    /// <summary>The whole of <paramref name="texture"/> stretched over a rectangle.</summary>
    public static TexturedQuadShape Stretched(Texture texture, float x, float y, float width, float height) => new(
        texture,
        new Vector2(x, y + height),
        new Vector2(x + width, y + height),
        new Vector2(x, y),
        new Vector2(x + width, y),
        Vector2.Zero,
        Vector2.UnitX,
        Vector2.UnitY,
        Vector2.One,
        Color.White);
}

/// <summary>
/// A picture described by shapes, painted in order. Art in this game is made
/// of these rather than image files; the backend rasterises them.
/// </summary>
public sealed class Drawing
{
    private readonly List<DrawingShape> _shapes = [];

    public Drawing(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// True for a picture with no hard edge to smooth (a gradient, faint
    /// dots): a backend that paints pictures larger than they are to smooth
    /// their edges may paint this one at its own size, in a quarter of the time.
    /// </summary>
    public bool Soft { get; init; }

    public IReadOnlyList<DrawingShape> Shapes => _shapes;

    /// <summary>
    /// The same picture painted <paramref name="factor"/> times as large: the
    /// shapes are exact, so a picture shown larger than it was drawn is painted
    /// at the size it is shown instead of being stretched.
    /// </summary>
    public Drawing Scaled(float factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        var k = factor;
        Vector2 P(Vector2 p) => p * k;
        var scaled = new Drawing((int)MathF.Ceiling(Width * k), (int)MathF.Ceiling(Height * k)) { Soft = Soft };
        foreach (var shape in _shapes)
        {
            scaled.Add(shape switch
            {
                RectShape r => r with { X = r.X * k, Y = r.Y * k, Width = r.Width * k, Height = r.Height * k, CornerRadius = r.CornerRadius * k, OutlineWidth = r.OutlineWidth * k },
                EllipseShape e => e with { CenterX = e.CenterX * k, CenterY = e.CenterY * k, RadiusX = e.RadiusX * k, RadiusY = e.RadiusY * k, OutlineWidth = e.OutlineWidth * k },
                PolygonShape g => g with { Points = [.. g.Points.Select(P)], OutlineWidth = g.OutlineWidth * k },
                LineShape l => l with { From = P(l.From), To = P(l.To), Width = l.Width * k },
                ArcShape a => a with { CenterX = a.CenterX * k, CenterY = a.CenterY * k, Radius = a.Radius * k, Width = a.Width * k },
                TextShape t => t with { X = t.X * k, Y = t.Y * k, Size = t.Size * k },
                TexturedQuadShape q => q with { BottomLeft = P(q.BottomLeft), BottomRight = P(q.BottomRight), TopLeft = P(q.TopLeft), TopRight = P(q.TopRight) },
                _ => throw new NotSupportedException($"A drawing cannot scale a {shape.GetType().Name}"),
            });
        }

        return scaled;
    }

    public Drawing Add(DrawingShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        _shapes.Add(shape);
        return this;
    }

    public Drawing Rect(float x, float y, float width, float height, Color fill, float cornerRadius = 0f, Color? outline = null, float outlineWidth = 0f) =>
        Add(new RectShape(x, y, width, height, fill, cornerRadius, outline, outlineWidth));

    public Drawing Ellipse(float cx, float cy, float rx, float ry, Color fill, Color? outline = null, float outlineWidth = 0f) =>
        Add(new EllipseShape(cx, cy, rx, ry, fill, outline, outlineWidth));

    /// <summary>A soft round light: <paramref name="centre"/> in the middle, fading to nothing at radius <paramref name="r"/>.</summary>
    public Drawing Glow(float cx, float cy, float r, Color centre) => Add(new EllipseShape(cx, cy, r, r, centre, FillEdge: centre with { A = 0f }));

    public Drawing Circle(float cx, float cy, float r, Color fill, Color? outline = null, float outlineWidth = 0f) =>
        Ellipse(cx, cy, r, r, fill, outline, outlineWidth);

    public Drawing Polygon(IReadOnlyList<Vector2> points, Color fill, Color? outline = null, float outlineWidth = 0f) =>
        Add(new PolygonShape(points, fill, outline, outlineWidth));

    public Drawing Line(Vector2 from, Vector2 to, float width, Color color) => Add(new LineShape(from, to, width, color));

    public Drawing Arc(float cx, float cy, float radius, float startDegrees, float endDegrees, float width, Color color) =>
        Add(new ArcShape(cx, cy, radius, startDegrees, endDegrees, width, color));

    public Drawing Text(string text, float x, float y, float size, Color color, TextAlign align = TextAlign.Center, bool bold = false) =>
        Add(new TextShape(text, x, y, size, color, align, bold));
}
