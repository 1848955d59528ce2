using Raylib_cs;

namespace InPlace.Desktop.Rendering;

/// <summary>How every texture of the renderer is sampled: smooth at any scale, no wrap-around seams.</summary>
public static class TextureSampling
{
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
