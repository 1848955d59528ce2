using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Serving;

/// <summary>
/// An RGBA pixel buffer, top row first, with the few shapes the ad pictures
/// need. Shapes are painted with their edges anti-aliased: a pixel the edge
/// crosses takes the share of the shape's colour that the shape covers of it,
/// so edges stay smooth when the picture is drawn larger than it was made.
/// </summary>
internal sealed class PixelCanvas
{
    private readonly byte[] _rgba;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _rgba = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public void VerticalGradient(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            var colour = Color.Lerp(top, bottom, Height == 1 ? 0f : y / (float)(Height - 1));
            for (var x = 0; x < Width; x++)
            {
                Set(x, y, colour);
            }
        }
    }

    /// <summary>A rectangle, its corners rounded by <paramref name="cornerRadius"/> (at most half its shorter side).</summary>
    public void FillRect(float left, float top, float width, float height, Color colour, float cornerRadius = 0f)
    {
        var halfW = width / 2f;
        var halfH = height / 2f;
        var r = Math.Clamp(cornerRadius, 0f, MathF.Min(halfW, halfH));
        var cx = left + halfW;
        var cy = top + halfH;
        Paint(left, top, left + width, top + height, colour, (x, y) =>
        {
            // Signed distance to the rounded rectangle: negative inside.
            var qx = MathF.Abs(x - cx) - halfW + r;
            var qy = MathF.Abs(y - cy) - halfH + r;
            var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
            return outside + MathF.Min(MathF.Max(qx, qy), 0f) - r;
        });
    }

    public void FillCircle(float centreX, float centreY, float radius, Color colour) =>
        Paint(centreX - radius, centreY - radius, centreX + radius, centreY + radius, colour, (x, y) => Distance(x - centreX, y - centreY) - radius);

    /// <summary>
    /// A new texture over the pixels. Every texture made from one canvas shares
    /// them, so nothing is painted on the canvas after the first.
    /// </summary>
    public Texture ToTexture(string name)
    {
        var texture = new Texture(name, Width, Height);
        texture.SetPixels(_rgba);
        return texture;
    }

    private static float Distance(float dx, float dy) => MathF.Sqrt((dx * dx) + (dy * dy));

    /// <summary>
    /// Lays <paramref name="colour"/> over the pixels of a box by how much of
    /// each the shape covers, judged from the signed distance of the pixel's
    /// centre to the shape's edge (negative inside): a pixel the edge halves gets half.
    /// </summary>
    private void Paint(float left, float top, float right, float bottom, Color colour, Func<float, float, float> signedDistance)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(left) - 1);
        var y0 = Math.Max(0, (int)MathF.Floor(top) - 1);
        var x1 = Math.Min(Width, (int)MathF.Ceiling(right) + 1);
        var y1 = Math.Min(Height, (int)MathF.Ceiling(bottom) + 1);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var coverage = Math.Clamp(0.5f - signedDistance(x + 0.5f, y + 0.5f), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, colour, coverage);
                }
            }
        }
    }

    private void Blend(int x, int y, Color colour, float coverage)
    {
        var i = ((y * Width) + x) * 4;
        var a = colour.A * coverage;
        var under = _rgba[i + 3] / 255f;
        var outA = a + (under * (1f - a));
        if (outA <= 0f)
        {
            return;
        }

        float Mix(float top, byte below) => ((top * a) + (below / 255f * under * (1f - a))) / outA;
        _rgba[i] = ToByte(Mix(colour.R, _rgba[i]));
        _rgba[i + 1] = ToByte(Mix(colour.G, _rgba[i + 1]));
        _rgba[i + 2] = ToByte(Mix(colour.B, _rgba[i + 2]));
        _rgba[i + 3] = ToByte(outA);
    }

    private void Set(int x, int y, Color colour)
    {
        var i = ((y * Width) + x) * 4;
        _rgba[i] = ToByte(colour.R);
        _rgba[i + 1] = ToByte(colour.G);
        _rgba[i + 2] = ToByte(colour.B);
        _rgba[i + 3] = ToByte(colour.A);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
