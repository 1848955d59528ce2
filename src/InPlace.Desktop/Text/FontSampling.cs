using Raylib_cs;

namespace InPlace.Desktop.Text;

/// <summary>
/// How glyph atlases are sampled: bilinear, without mipmaps, clamped. A
/// mipmap texel spans many atlas pixels and would pull a neighbouring glyph's
/// edge into view as a hairline; <see cref="FontLadder"/> keeps text close
/// enough to its atlas size that no mipmaps are needed.
/// </summary>
public static class FontSampling
{
    public static void Apply(ref Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
