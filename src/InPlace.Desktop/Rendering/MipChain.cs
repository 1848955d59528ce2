namespace InPlace.Desktop.Rendering;

/// <summary>
/// A texture's mipmaps made on the CPU, on any thread: each level half the
/// last (rounded down, never below one), each pixel the mean of the two by two
/// it covers, as the GPU's own would be. A software renderer makes them on the
/// thread that draws, slowly; made here, they reach it ready to upload.
/// </summary>
public sealed class MipChain
{
    private MipChain(byte[] pixels, int width, int height, int levels)
    {
        Pixels = pixels;
        Width = width;
        Height = height;
        Levels = levels;
    }

    /// <summary>Every level's RGBA pixels, the full size first, one after the other.</summary>
    public byte[] Pixels { get; }

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    /// <param name="rgba">The full-size level: premultiplied RGBA, four bytes a pixel.</param>
    public static MipChain Build(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{width} x {height} RGBA pixels take {width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        }

        var sizes = new List<(int Width, int Height)> { (width, height) };
        var total = rgba.Length;
        while (sizes[^1] is { } last && (last.Width > 1 || last.Height > 1))
        {
            var next = (Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2));
            sizes.Add(next);
            total += next.Item1 * next.Item2 * 4;
        }

        var pixels = new byte[total];
        rgba.CopyTo(pixels, 0);
        var from = 0;
        for (var level = 1; level < sizes.Count; level++)
        {
            var (sw, sh) = sizes[level - 1];
            var (dw, dh) = sizes[level];
            var to = from + (sw * sh * 4);
            Halve(pixels.AsSpan(from, sw * sh * 4), sw, sh, pixels.AsSpan(to, dw * dh * 4), dw, dh);
            from = to;
        }

        return new MipChain(pixels, width, height, sizes.Count);
    }

    private static void Halve(ReadOnlySpan<byte> source, int sw, int sh, Span<byte> target, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            // An odd last row or column is paired with itself.
            var row0 = Math.Min(2 * y, sh - 1) * sw;
            var row1 = Math.Min((2 * y) + 1, sh - 1) * sw;
            for (var x = 0; x < dw; x++)
            {
                var col0 = Math.Min(2 * x, sw - 1);
                var col1 = Math.Min((2 * x) + 1, sw - 1);
                var a = (row0 + col0) * 4;
                var b = (row0 + col1) * 4;
                var c = (row1 + col0) * 4;
                var d = (row1 + col1) * 4;
                var t = ((y * dw) + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    target[t + channel] = (byte)((source[a + channel] + source[b + channel] + source[c + channel] + source[d + channel] + 2) / 4);
                }
            }
        }
    }
}
