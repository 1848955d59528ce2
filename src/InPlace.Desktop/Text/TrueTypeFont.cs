using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// Loads a TrueType or OpenType file as a raylib font at one pixel size, its
/// glyphs packed by <see cref="GlyphPacker"/> into a premultiplied atlas built
/// on the CPU and uploaded once.
/// </summary>
public static unsafe class TrueTypeFont
{
    /// <summary>
    /// Clear pixels round each glyph. Raylib draws a glyph's quad out to this
    /// padding, and bilinear filtering reads up to a texel and a half past the
    /// quad's edge, so three keep every neighbour out of sight.
    /// </summary>
    public const int Padding = 3;

    /// <summary>The font, or null when the file cannot be read or is not a font raylib understands.</summary>
    public static Font? Load(string path, int size, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return null;
        }

        var count = codepoints.Length;
        var sizes = new (int Width, int Height)[count];
        for (var i = 0; i < count; i++)
        {
            ref var image = ref glyphs[i].Image;
            if (image.Data is not null && image.Format != PixelFormat.UncompressedGrayscale)
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayscale);
            }

            sizes[i] = image.Data is null ? (0, 0) : (image.Width, image.Height);
        }

        var layout = GlyphPacker.Pack(sizes, Padding);
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * count));
        var pixels = new byte[layout.Width * layout.Height * 2];
        for (var i = 0; i < count; i++)
        {
            var (x, y) = layout.Positions[i];
            var (w, h) = sizes[i];
            recs[i] = new Rectangle(x, y, w, h);
            var coverage = new ReadOnlySpan<byte>(glyphs[i].Image.Data, w * h);
            for (var row = 0; row < h; row++)
            {
                for (var column = 0; column < w; column++)
                {
                    // White glyphs, premultiplied: the grey is the alpha.
                    var c = coverage[(row * w) + column];
                    var at = (((y + row) * layout.Width) + x + column) * 2;
                    pixels[at] = c;
                    pixels[at + 1] = c;
                }
            }
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = layout.Width,
                Height = layout.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }

        FontSampling.Apply(ref texture);
        return new Font
        {
            BaseSize = size,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }
}
