using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// Whether a drawing, once painted, hides everything behind it: plain opaque
/// rectangles laid edge to edge across its whole width (or height) cover it,
/// and nothing painted over them lets the background through again. Such a
/// picture (a wall, a table top, a backdrop) can be drawn without blending.
/// </summary>
public static class DrawingCoverage
{
    public static bool IsOpaque(Drawing drawing)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        return Covers(drawing, across: true) || Covers(drawing, across: false);
    }

    /// <param name="across">Bands spanning the whole width, stacked from top to bottom; otherwise the whole height, side by side.</param>
    private static bool Covers(Drawing drawing, bool across)
    {
        var (length, span) = across ? (drawing.Height, drawing.Width) : (drawing.Width, drawing.Height);
        var bands = new List<(float From, float To)>();
        foreach (var shape in drawing.Shapes)
        {
            if (shape is RectShape { CornerRadius: <= 0f } r && r.Fill.A >= 1f && (r.FillBottom is null || r.FillBottom.Value.A >= 1f))
            {
                var (from, width, start, to) = across ? (r.X, r.Width, r.Y, r.Y + r.Height) : (r.Y, r.Height, r.X, r.X + r.Width);
                if (from <= 0f && from + width >= span)
                {
                    bands.Add((start, to));
                }
            }
        }

        bands.Sort();
        var reached = 0f;
        foreach (var (from, to) in bands)
        {
            if (from > reached)
            {
                return false;
            }

            reached = MathF.Max(reached, to);
        }

        return reached >= length;
    }
}
