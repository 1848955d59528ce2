namespace InPlace.Desktop.Rendering;

/// <summary>
/// Puts RGBA pixels (top row first, straight alpha) into the form every GPU
/// texture of the renderer has: bottom row first, so texture coordinate v = 0
/// is the picture's bottom as it is for baked render textures, and premultiplied.
/// </summary>
public static class PixelUpload
{
    public static byte[] ToBottomUpPremultiplied(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * 4;
        if (rgba.Length != stride * height)
        {
            throw new ArgumentException($"{width} x {height} RGBA pixels take {stride * height} bytes, not {rgba.Length}", nameof(rgba));
        }

        var result = new byte[rgba.Length];
        for (var row = 0; row < height; row++)
        {
            var from = rgba.Slice(row * stride, stride);
            var to = result.AsSpan((height - 1 - row) * stride, stride);
            for (var i = 0; i < stride; i += 4)
            {
                var a = from[i + 3];
                to[i] = Premultiply(from[i], a);
                to[i + 1] = Premultiply(from[i + 1], a);
                to[i + 2] = Premultiply(from[i + 2], a);
                to[i + 3] = a;
            }
        }

        return result;
    }

    private static byte Premultiply(byte c, byte a) => (byte)(((c * a) + 127) / 255);
}
