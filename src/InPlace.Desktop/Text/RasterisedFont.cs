using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// A font at one size as far as the CPU takes it: raylib's glyph records
/// (native memory the font takes over once uploaded) and the packed atlas,
/// premultiplied grey and alpha, waiting to become a texture.
/// </summary>
public sealed unsafe class RasterisedFont(int size, int count, GlyphInfo* glyphs, Rectangle* recs, byte[] pixels, int width, int height)
{
    public int Size { get; } = size;

    public int Count { get; } = count;

    public GlyphInfo* Glyphs { get; } = glyphs;

    public Rectangle* Recs { get; } = recs;

    public byte[] Pixels { get; } = pixels;

    public int Width { get; } = width;

    public int Height { get; } = height;
}
