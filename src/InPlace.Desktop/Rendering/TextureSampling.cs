using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>How every texture of the renderer is sampled: smooth at any scale, no wrap-around seams.</summary>
public static class TextureSampling
{
    /// <summary>Smooth, with mipmaps made now: for a texture painted anew as the game goes (a cover being worn away).</summary>
    public static void Apply(ref Texture2D texture)
    {
        Smooth(texture);
        AddMipmaps(ref texture);
    }

    /// <summary>Mipmaps, sampled trilinearly: edges stay smooth however small the texture is drawn.</summary>
    public static void AddMipmaps(ref Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    /// <summary>
    /// Bilinear and clamped: smooth down to half size, and ready at once; the
    /// texture cache adds mipmaps with trilinear filtering for anything drawn
    /// smaller (a window is often half the logical canvas).
    /// </summary>
    public static void Smooth(Texture2D texture)
    {
        // Clamping stops rotated sprites picking up a line of the opposite edge.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
