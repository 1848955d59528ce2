using InPlace.Desktop.Rendering;
using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// Loads a TrueType or OpenType file as a raylib font whose glyph atlas is
/// premultiplied and mipmapped. The atlas is built on the CPU here rather than
/// by LoadFontEx, so it can be premultiplied before its one upload instead of
/// being read back from the GPU.
/// </summary>
public static unsafe class TrueTypeFont
{
    /// <summary>Space round each glyph in the atlas, so smaller mipmap levels do not bleed into neighbours.</summary>
    public const int Padding = 4;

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

        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        PremultiplyWhite(atlas);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        TextureSampling.Apply(ref texture);
        return new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>The atlas is white glyphs in grey-alpha pairs: premultiplied, the grey is the alpha.</summary>
    private static void PremultiplyWhite(Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            throw new InvalidOperationException($"Expected a grey-alpha glyph atlas, got {atlas.Format}");
        }

        var pixels = new Span<byte>(atlas.Data, atlas.Width * atlas.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = pixels[i + 1];
        }
    }
}
