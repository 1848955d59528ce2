using System.Security.Cryptography;
using System.Text;
using InPlace.Engine.Rendering;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// A fingerprint of what a drawing paints to: its size and every shape with
/// every value, the fonts its text is set in, and the build of the painter
/// itself. Two drawings with one digest bake to the same pixels, so pixels
/// kept from an earlier run can stand in for a bake.
/// </summary>
public static class DrawingDigest
{
    public const int Length = 32;

    /// <summary>Any change to this program's code may paint differently, so its build is part of every digest.</summary>
    private static readonly byte[] Painter = typeof(DrawingDigest).Assembly.ManifestModule.ModuleVersionId.ToByteArray();

    /// <summary>The digest, or null for a drawing that draws other textures (their pixels are not in it).</summary>
    /// <param name="scale">The scale it is baked at.</param>
    /// <param name="fonts">Names the font files its text is set in.</param>
    public static byte[]? Of(Drawing drawing, float scale, string fonts)
    {
        ArgumentNullException.ThrowIfNull(drawing);
        ArgumentNullException.ThrowIfNull(fonts);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Painter);
        Number(hash, DrawingBaker.Supersample);
        Number(hash, scale);
        Number(hash, drawing.Width);
        Number(hash, drawing.Height);
        Number(hash, drawing.Soft ? 1 : 0);
        var hasText = false;
        foreach (var shape in drawing.Shapes)
        {
            switch (shape)
            {
                case RectShape r:
                    Numbers(hash, 1, r.X, r.Y, r.Width, r.Height, r.CornerRadius, r.OutlineWidth);
                    Colour(hash, r.Fill);
                    Colour(hash, r.Outline);
                    Colour(hash, r.FillBottom);
                    break;
                case EllipseShape e:
                    Numbers(hash, 2, e.CenterX, e.CenterY, e.RadiusX, e.RadiusY, e.OutlineWidth);
                    Colour(hash, e.Fill);
                    Colour(hash, e.Outline);
                    Colour(hash, e.FillEdge);
                    break;
                case PolygonShape p:
                    Numbers(hash, 3, p.Points.Count, p.OutlineWidth);
                    foreach (var point in p.Points)
                    {
                        Numbers(hash, point.X, point.Y);
                    }

                    Colour(hash, p.Fill);
                    Colour(hash, p.Outline);
                    break;
                case LineShape l:
                    Numbers(hash, 4, l.From.X, l.From.Y, l.To.X, l.To.Y, l.Width);
                    Colour(hash, l.Color);
                    break;
                case ArcShape a:
                    Numbers(hash, 5, a.CenterX, a.CenterY, a.Radius, a.StartDegrees, a.EndDegrees, a.Width);
                    Colour(hash, a.Color);
                    break;
                case TextShape t:
                    hasText = true;
                    Numbers(hash, 6, t.X, t.Y, t.Size, (float)t.Align, t.Bold ? 1 : 0, t.Text.Length);
                    hash.AppendData(Encoding.UTF8.GetBytes(t.Text));
                    Colour(hash, t.Color);
                    break;
                default:
                    return null;
            }
        }

        if (hasText)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(fonts));
        }

        return hash.GetHashAndReset();
    }

    private static void Colour(IncrementalHash hash, Color? colour)
    {
        if (colour is { } c)
        {
            Numbers(hash, 1, c.R, c.G, c.B, c.A);
        }
        else
        {
            Number(hash, 0);
        }
    }

    private static void Numbers(IncrementalHash hash, params ReadOnlySpan<float> values)
    {
        foreach (var v in values)
        {
            Number(hash, v);
        }
    }

    private static void Number(IncrementalHash hash, float value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(float)];
        BitConverter.TryWriteBytes(bytes, value);
        hash.AppendData(bytes);
    }
}
