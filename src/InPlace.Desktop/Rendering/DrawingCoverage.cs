using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// What of a drawing, once painted, hides everything behind it. Nothing
/// painted lets the background through again, so an opaque rectangle stays
/// opaque whatever is painted over it. Plain opaque rectangles laid edge to
/// edge across its whole width (or height) make the whole picture opaque (a
/// wall): it can be drawn without blending. An opaque rectangle with rounded
/// corners (a table top) hides what lies under its middle, which need not be drawn.
/// </summary>
public static class DrawingCoverage
{
    /// <summary>Kept clear of a rectangle's edge: smoothing and mipmaps blend the pixels next to it.</summary>
    private const float Margin = 3f;

    /// <summary>
    /// The largest rectangle (left, top, right, bottom in the drawing's pixels,
    /// y down) that one opaque rectangle of the drawing fills; empty when none does.
    /// </summary>
    public static (float Left, float Top, float Right, float Bottom) OpaqueInterior(Drawing drawing)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        if (IsOpaque(drawing))
        {
            return (Margin, Margin, drawing.Width - Margin, drawing.Height - Margin);
        }

        var best = (Left: 0f, Top: 0f, Right: 0f, Bottom: 0f);
        foreach (var shape in drawing.Shapes)
        {
            if (shape is RectShape r && IsSolid(r))
            {
                // A rounded rectangle is opaque in full across its middle rows and down its middle columns.
                var inset = r.CornerRadius + Margin;
                best = Larger(best, (r.X + Margin, r.Y + inset, r.X + r.Width - Margin, r.Y + r.Height - inset));
                best = Larger(best, (r.X + inset, r.Y + Margin, r.X + r.Width - inset, r.Y + r.Height - Margin));
            }
        }

        return best;
    }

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
            if (shape is RectShape { CornerRadius: <= 0f } r && IsSolid(r))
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

    private static bool IsSolid(RectShape r) => r.Fill.A >= 1f && (r.FillBottom is null || r.FillBottom.Value.A >= 1f);

    private static (float, float, float, float) Larger((float L, float T, float R, float B) a, (float L, float T, float R, float B) b)
    {
        static float Area((float L, float T, float R, float B) r) => MathF.Max(0f, r.R - r.L) * MathF.Max(0f, r.B - r.T);
        return Area(b) > Area(a) ? b : a;
    }
}
